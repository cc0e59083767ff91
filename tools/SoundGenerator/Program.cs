/*
 * Runs one of three commands on a folder: render the effects, render the music, or inspect. The
 * exit code is 0 for success, 1 for a failure and 2 for wrong arguments.
 */
using System.ComponentModel;
using BrambleGlade.SoundGenerator;

const int EffectQuality = 5;
const int MusicQuality = 4;

if (args is not [("effects" or "music" or "check") and var command, var folder])
{
    Console.Error.WriteLine("Usage: SoundGenerator effects|music|check FOLDER");
    return 2;
}

try
{
    switch (command)
    {
        case "effects":
            foreach (var effect in Effect.All())
                OggFile.Write(Path.Combine(folder, effect.File), EffectQuality, effect.Render());
            return 0;
        case "music":
            foreach (var recording in Recording.All())
                OggFile.Write(Path.Combine(folder, recording.File), MusicQuality, recording.Render());
            return 0;
        // Only "check" arrives here, as the pattern above has turned away other words.
        default:
            return new Inspection(folder).Run() ? 0 : 1;
    }
}
catch (Win32Exception)
{
    Console.Error.WriteLine("oggenc could not be started. It comes with the vorbis-tools package.");
    return 1;
}
catch (IOException failure)
{
    // This includes the exception that OggFile.Write throws when oggenc reports an error.
    Console.Error.WriteLine(failure.Message);
    return 1;
}
