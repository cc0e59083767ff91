/*
 * Fish removes a random element from a working copy and refills that copy from the source once it
 * is empty.
 */
namespace BrambleGlade.Shell;

/// <summary>A shuffle bag: every element comes once before any comes again.</summary>
public sealed class Pool<T>
{
    readonly T[] source;
    readonly List<T> pool = [];

    public Pool(T[]? source)
    {
        if (source is null or [])
            Log.Error("Source array cannot be null or empty!");
        this.source = source ?? [];
        Refill();
    }

    /// <summary>
    /// Called in mid-round, it drops what is left and starts a full round.
    /// </summary>
    public void Refill()
    {
        pool.Clear();
        pool.AddRange(source);
    }

    public T Fish()
    {
        // The last element of one round may be the first of the next.
        if (pool.Count == 0)
            Refill();
        int index = Rng.Range(0, pool.Count);
        var caught = pool[index];
        pool.RemoveAt(index);
        return caught;
    }
}
