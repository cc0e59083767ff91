using System.Globalization;

namespace BrambleGlade.Online;

/// <summary>Puts values into paths so that none of them can lead the request somewhere else.</summary>
public static class ServerPath
{
    /// <summary>A value escaped as one path segment; null for "." and "..", which cannot be escaped.</summary>
    public static string? Segment(string value) => value is "." or ".." ? null : Uri.EscapeDataString(value);

    /// <summary>A path with its placeholders filled; null when a value is missing or refused.</summary>
    public static string? Format(string path, params object?[] values)
    {
        string?[] segments =
        [
            .. values.Select(value => Segment(Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")),
        ];
        return segments.Any(string.IsNullOrEmpty) ? null : string.Format(CultureInfo.InvariantCulture, path, segments);
    }

    /// <summary>A path followed by segments that the caller has escaped and joined. What was left unescaped is escaped here.</summary>
    public static string? Append(string path, string prepared)
    {
        string?[] segments = [.. prepared.Split('/').Select(segment => Segment(Uri.UnescapeDataString(segment)))];
        return segments.Contains(null) ? null : path + string.Join('/', segments);
    }
}
