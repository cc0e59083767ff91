namespace BrambleGlade.Entities;

static class ChosenClip
{
    /// <summary>Plays one particular clip of an entry on the game channel, with the entry's volume and pitch.</summary>
    public static AudioPlayer? PlayClip(this AudioEntry entry, int index) =>
        Audio.Play(entry.clips[index], Channel.Game)?.SetVolume(entry.defaultVolume).SetPitch(entry.defaultPitch);
}
