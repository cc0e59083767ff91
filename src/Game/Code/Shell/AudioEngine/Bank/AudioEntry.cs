namespace BrambleGlade.Shell;

/// <summary>One sound of the bank: its clips and how they are played.</summary>
public sealed class AudioEntry
{
    /// <summary>The clips not drawn since the last refill.</summary>
    readonly List<AudioClip> pool = [];

    public AudioClip[] clips { get; init; } = [];
    public float defaultVolume { get; init; } = 1;
    public float defaultPitch { get; init; } = 1;
    public bool loop { get; init; }

    /// <summary>Draws every clip once, in random order, before any repeats. None when there are no clips.</summary>
    public AudioClip? randomClip
    {
        get
        {
            if (pool.Count == 0)
                Refill();
            if (pool.Count == 0)
                return null;
            int index = Rng.Range(0, pool.Count);
            var clip = pool[index];
            pool.RemoveAt(index);
            return clip;
        }
    }

    public void Refill()
    {
        if (clips.Length == 0)
            Log.Error("No clips have been added to entry!");
        pool.Clear();
        pool.AddRange(clips);
    }
}
