/*
 * Adds whole-file reading and writing to any IFileStore, over the stream it opens for reading and
 * the byte span it takes for writing.
 */
using System.Text;

namespace BrambleGlade.Engine;

/// <summary>Whole files as bytes or as UTF-8 text.</summary>
public static class FileStoreExtensions
{
    public static byte[] ReadBytes(this IFileStore files, string path)
    {
        using var stream = files.OpenRead(path);
        using var bytes = new MemoryStream();
        stream.CopyTo(bytes);
        return bytes.ToArray();
    }

    public static string ReadText(this IFileStore files, string path)
    {
        // Disposing the reader closes the stream too; a byte order mark is dropped from the text.
        using var reader = new StreamReader(files.OpenRead(path), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    public static void WriteText(this IFileStore files, string path, string text) =>
        files.Write(path, Encoding.UTF8.GetBytes(text));
}
