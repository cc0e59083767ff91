/*
 * Parses and compares two-part versions, with which Client decides whether this build is older
 * than the earliest one served.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace BrambleGlade.Online;

/// <summary>A version of the client. One with no positive part is never as new as any other.</summary>
public sealed record ClientVersion(int Major, int Minor)
{
    bool Counts => Major > 0 || Minor > 0;

    public static bool Parse(string? raw, [NotNullWhen(true)] out ClientVersion? version)
    {
        // Exactly two whole numbers are accepted: "1.2" parses, while null, "1" and "1.2.3" give
        // null.
        version =
            raw?.Split('.') is [var first, var second]
            && int.TryParse(first, CultureInfo.InvariantCulture, out int major)
            && int.TryParse(second, CultureInfo.InvariantCulture, out int minor)
                ? new(major, minor)
                : null;
        return version is not null;
    }

    /// <summary>
    /// Major decides first, then minor as a number, so 1.10 is newer than 1.9.
    /// </summary>
    public bool IsNewerThan(ClientVersion other) => Counts && (Major, Minor).CompareTo((other.Major, other.Minor)) > 0;

    public bool IsEqual(ClientVersion other) => Counts && this == other;

    public bool IsNewerThanOrEqual(ClientVersion other) => IsNewerThan(other) || IsEqual(other);

    public override string ToString() => $"{Major}.{Minor}";
}
