namespace BrambleGlade.Shell;

/// <summary>One sound of the bank: its clips and how they are played.</summary>
public sealed class AudioEntry
{
    Pool<AudioClip>? pool;

    public AudioClip[] clips { get; init; } = [];
    public float defaultVolume { get; init; } = 1;
    public float defaultPitch { get; init; } = 1;
    public bool loop { get; init; }

    /// <summary>Draws every clip once, in random order, before any repeats. None when there are no clips.</summary>
    public AudioClip? randomClip
    {
        get
        {
            if (pool is null)
                Refill();
            return pool?.Fish();
        }
    }

    public void Refill()
    {
        if (clips.Length == 0)
            Log.Error("No clips have been added to entry!");
        else
            pool = new(clips);
    }
}
