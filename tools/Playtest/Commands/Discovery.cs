namespace BrambleGlade.Playtest;

/// <summary>Finds commands, shots and benchmarks, so that adding one changes no other file.</summary>
static class Discovery
{
    public static List<T> All<T>() =>
        [
            .. typeof(Discovery)
                .Assembly.GetTypes()
                .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];

    /// <summary>The items whose names begin with one of the comma-separated prefixes; all of them without any.</summary>
    public static List<T> Only<T>(this IEnumerable<T> items, string? prefixes, Func<T, string> nameOf)
    {
        string[] wanted = (prefixes ?? "").Split(',');
        var chosen = items
            .Where(item => wanted.Any(prefix => nameOf(item).StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
            .ToList();
        return chosen.Count > 0 ? chosen : throw new UsageException($"No name begins with \"{prefixes}\".");
    }
}
