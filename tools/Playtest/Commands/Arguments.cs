/*
 * Parses a command's words by taking them out of one shared list. Flag, Option and Size remove
 * what they recognise, so Rest, called last, sees only the positional words and whatever nobody
 * asked for. Bad input ends in a UsageException.
 */
using System.Globalization;

namespace BrambleGlade.Playtest;

/// <summary>A command's words. Take the options out first, then end with <see cref="Rest"/>.</summary>
public sealed class Arguments(IEnumerable<string> all)
{
    readonly List<string> words = [.. all];

    public bool IsEmpty => words.Count == 0;

    /// <summary>
    /// Removes the first match only, so a flag given twice leaves one behind for Rest to reject.
    /// </summary>
    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        int index = words.IndexOf(name);
        if (index < 0)
            return null;
        string value = words.ElementAtOrDefault(index + 1) ?? throw new UsageException($"{name} needs a value.");
        words.RemoveRange(index, 2);
        return value;
    }

    public T Option<T>(string name, T fallback)
        where T : IParsable<T> =>
        Option(name) is not { } text ? fallback
        : T.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value
        : throw new UsageException($"{name} cannot be {text}.");

    /// <summary>
    /// "540x960" splits into two positive integers; "540", "0x960" and "540x" all reach the last
    /// case and throw.
    /// </summary>
    public Vector2Int Size(string name, Vector2Int fallback) =>
        Option(name)?.Split('x') switch
        {
            null => fallback,
            [var w, var h]
                when int.TryParse(w, out int width) && int.TryParse(h, out int height) && width > 0 && height > 0 =>
                new(width, height),
            _ => throw new UsageException($"{name} takes a size such as 540x960."),
        };

    /// <summary>The words that are no options, which must be as many as the names given for them.</summary>
    public IReadOnlyList<string> Rest(params string[] names)
    {
        // Finds a leftover option first, otherwise the first word beyond the expected names.
        if ((words.Find(word => word.StartsWith("--")) ?? words.ElementAtOrDefault(names.Length)) is { } stray)
            throw new UsageException($"Unexpected {stray}.");
        // With too few words, their count is the index of the first name left unfilled.
        return words.Count == names.Length ? words : throw new UsageException($"{names[words.Count]} is missing.");
    }
}
