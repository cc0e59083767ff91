namespace BrambleGlade.Engine;

/// <summary>
/// A folder of files, named by relative paths with forward slashes. Every failure, also a refused access or a path
/// that leads out of the folder, is an <see cref="IOException"/>.
/// </summary>
public interface IFileStore
{
    /// <summary>Where a file lies on the machine, for showing to the user.</summary>
    string FullPath(string path);

    bool Exists(string path);

    Stream OpenRead(string path);

    /// <summary>Writes a whole file, making its folder. After a failure or a crash the old content is still whole.</summary>
    void Write(string path, ReadOnlySpan<byte> content, bool overwrite = true);

    /// <summary>Fails when there is a file at <paramref name="to"/>.</summary>
    void Move(string from, string to);

    /// <summary>A missing file is no failure.</summary>
    void Delete(string path);

    /// <summary>The names of the files in a folder, in ordinal order; none for a missing folder.</summary>
    IReadOnlyList<string> List(string folder);
}
