/*
 * Moves sounds between memory and Ogg files. Write pipes interleaved 16-bit samples into an oggenc
 * process and waits for its verdict; Read decodes a whole file and splits it into one Sound per
 * channel again.
 */
using System.Diagnostics;
using NVorbis;

namespace BrambleGlade.SoundGenerator;

/// <summary>Writes Ogg files through <c>oggenc</c> and reads them with the game's own decoder.</summary>
static class OggFile
{
    public static void Write(string path, int quality, params Sound[] channels)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // With a fixed serial number, an unchanged recipe gives an unchanged file.
        var options = $"--quiet --raw --raw-chan={channels.Length} --raw-rate={Sound.Rate} --serial=1 -q {quality}";
        // The path is added after the split, so a space in it does not break it into two
        // arguments.
        using var encoder = Process.Start(
            new ProcessStartInfo("oggenc", [.. options.Split(' '), "-o", path, "-"]) { RedirectStandardInput = true }
        )!;
        // Disposing the writer flushes it and closes the pipe. Without that end of input, oggenc
        // would go on waiting, and so would WaitForExit.
        using (var pcm = new BinaryWriter(new BufferedStream(encoder.StandardInput.BaseStream)))
        {
            // The first channel sets the length, so the others must be at least as long.
            for (var i = 0; i < channels[0].Samples.Length; i++)
                foreach (var channel in channels)
                    pcm.Write((short)Math.Round(Math.Clamp(channel.Samples[i], -1, 1) * short.MaxValue));
        }
        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new IOException($"oggenc could not write {path}.");
    }

    public static Sound[] Read(string path)
    {
        // Unclipped samples let a caller see peaks beyond 1.
        using var reader = new VorbisReader(path) { ClipSamples = false };
        var channels = reader.Channels;
        var samples = new float[reader.TotalSamples * channels];
        reader.ReadSamples(samples, 0, samples.Length);
        return
        [
            .. Enumerable.Range(0, channels).Select(c => new Sound([.. samples.Where((_, i) => i % channels == c)])),
        ];
    }
}
