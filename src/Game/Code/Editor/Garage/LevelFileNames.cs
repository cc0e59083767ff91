using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace BrambleGlade.Editor;

/// <summary>Between a level's name and the name of its file.</summary>
static partial class LevelFileNames
{
    const string Extension = ".wip";

    /// <summary>The asterisk is among them because some file systems refuse it.</summary>
    static ReadOnlySpan<byte> Escaped => "!\"#$%&'+,/:;<=>?@[\\]^`{|}*"u8;

    public static bool IsLevel(string fileName) => fileName.EndsWith(Extension, StringComparison.OrdinalIgnoreCase);

    public static string ToLevelName(string fileName) => WebUtility.UrlDecode(fileName[..^Extension.Length]);

    /// <summary>The file that holds the level already, however it is spelled, or else a name that clashes with no other.</summary>
    public static string Find(string levelName, IReadOnlyList<string> files)
    {
        if (files.FirstOrDefault(file => IsLevel(file) && ToLevelName(file) == levelName) is { } stored)
            return stored;
        string plain = Escape(levelName, letters: false);
        // Escaped letters keep it apart from a name in another case, and from the names of devices.
        return files.Contains(plain, StringComparer.OrdinalIgnoreCase) || DeviceName().IsMatch(plain)
            ? Escape(levelName, letters: true)
            : plain;
    }

    static string Escape(string levelName, bool letters) =>
        string.Concat(
            Encoding
                .UTF8.GetBytes(levelName)
                .Select(code =>
                    code == ' ' ? "+"
                    : code is < 0x20 or > 0x7E || Escaped.Contains(code) || letters && char.IsAsciiLetter((char)code)
                        ? $"%{code:x2}"
                    : $"{(char)code}"
                )
        ) + Extension;

    [GeneratedRegex(@"^(con|prn|aux|nul|com\d|lpt\d)\.", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName();
}
