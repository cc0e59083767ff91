using System.Globalization;

namespace BrambleGlade.Shell;

/// <summary>A "major.minor" version. Both parts are whole numbers, so 0.8 is older than 0.73.</summary>
public sealed class GameVersion
{
    public int major;
    public int minor;

    /// <summary>A part that cannot be read is logged, and it and what follows it stay 0.</summary>
    public GameVersion(string? version)
    {
        if (version?.Split('.') is not [var first, var second])
            Log.Error("Could not parse string!");
        else if (!int.TryParse(first, CultureInfo.InvariantCulture, out major))
            Log.Error("Could not parse first segment!");
        else if (!int.TryParse(second, CultureInfo.InvariantCulture, out minor))
            Log.Error("Could not parse second segment!");
    }

    public bool IsEqual(GameVersion other) => Compare(other) == 0;

    public bool IsOlderThan(GameVersion other) => Compare(other) < 0;

    public bool IsNewerThan(GameVersion other) => Compare(other) > 0;

    public bool IsNewerThanOrEqual(GameVersion other) => Compare(other) >= 0;

    public bool IsOlderOrEqual(GameVersion other) => Compare(other) <= 0;

    public override string ToString() => $"{major}.{minor}";

    int Compare(GameVersion other) => (major, minor).CompareTo((other.major, other.minor));
}
