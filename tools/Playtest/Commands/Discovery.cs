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

    /// <summary>
    /// The items whose names begin with one of the comma-separated prefixes; all of them without any. A prefix that is a
    /// whole name takes that item only, so that "World_1/level_1" leaves out "World_1/level_10".
    /// </summary>
    public static List<T> Only<T>(this IEnumerable<T> items, string? prefixes, Func<T, string> nameOf)
    {
        var all = items.ToList();
        string[] wanted = (prefixes ?? "").Split(',');
        var chosen = all.Where(item => wanted.Any(prefix => Matches(nameOf(item), prefix))).ToList();
        return chosen.Count > 0 ? chosen : throw new UsageException($"No name begins with \"{prefixes}\".");

        bool Matches(string name, string prefix) =>
            name.Equals(prefix, StringComparison.OrdinalIgnoreCase)
            || (
                name.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)
                && !all.Any(other => nameOf(other).Equals(prefix, StringComparison.OrdinalIgnoreCase))
            );
    }
}
