namespace BrambleGlade.Shell;

/// <summary>Operations on sequences.</summary>
public static class IEnumerableExtensions
{
    /// <summary>Shuffles afresh, by the run's seed, each time it is enumerated. LINQ's method of this name is unseeded.</summary>
    public static IEnumerable<T> Shuffle<T>(IEnumerable<T> source)
    {
        var rest = source.ToList();
        for (int i = 0; i < rest.Count; i++)
        {
            int drawn = Rng.Range(i, rest.Count);
            yield return rest[drawn];
            rest[drawn] = rest[i];
        }
    }
}
