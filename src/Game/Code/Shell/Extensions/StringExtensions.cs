/*
 * Capitalises, encodes and copies texts.
 */
using System.Text;

namespace BrambleGlade.Shell;

/// <summary>Small operations on texts.</summary>
public static class StringExtensions
{
    /// <summary>
    /// Empty text is returned as it is, since text[0] would throw; "abc" becomes "Abc".
    /// </summary>
    public static string FirstLetterToUpper(this string text) =>
        text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    public static byte[] ToByte(this string text) => Encoding.UTF8.GetBytes(text);

    public static void CopyToClipboard(this string text) => Platform.System.Clipboard = text;
}
