namespace BrambleGlade.Play;

/// <summary>The draw behind the random animal and the random hat.</summary>
public static class Wardrobe
{
    /// <summary>An owned item from index <paramref name="first"/> on, but not the previous one. Without a choice, the current one.</summary>
    public static int DrawAnother(bool[] unlocked, int first, int current, int? previous)
    {
        var owned = Enumerable.Range(first, unlocked.Length - first).Where(index => unlocked[index]).ToList();
        if (owned.Count < 2)
            return current;
        owned.Remove(previous ?? current);
        return Rng.Pick(owned);
    }
}
