using System.Diagnostics.CodeAnalysis;
using System.Runtime.Versioning;

namespace BrambleGlade.Engine;

/// <summary>
/// A folder on the disk. Unless it is shared, what it writes is for the owner alone, for it may hold secrets. On
/// Windows the user's own folders already keep others out.
/// </summary>
/// <param name="isShared">For files that the user hands on, such as pictures, which get the system's usual rights.</param>
[SuppressMessage(
    "ApiDesign",
    "RS0030",
    Justification = "The engine's one way to the disk, for the hosts' file stores."
)]
public sealed class DiskFolder(string root, bool isShared = false) : IFileStore
{
    const string UnfinishedSuffix = ".tmp";
    const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerOnlyFolder = OwnerOnlyFile | UnixFileMode.UserExecute;

    readonly string root = Path.TrimEndingDirectorySeparator(Path.GetFullPath(root)) + Path.DirectorySeparatorChar;

    public string FullPath(string path)
    {
        string full = Attempt(() => Path.GetFullPath(path, root));
        return (full + Path.DirectorySeparatorChar).StartsWith(root, StringComparison.Ordinal)
            ? full
            : throw new IOException($"The path {path} leads out of its folder.");
    }

    public bool Exists(string path) => File.Exists(FullPath(path));

    public Stream OpenRead(string path) => Attempt(() => File.OpenRead(FullPath(path)));

    public void Write(string path, ReadOnlySpan<byte> content, bool overwrite = true)
    {
        string target = FullPath(path);
        string unfinished = target + UnfinishedSuffix;
        Attempt(() => CreateFolder(Path.GetDirectoryName(target)!));
        try
        {
            using (var stream = Attempt(() => Create(unfinished)))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }
            Attempt(() => File.Move(unfinished, target, overwrite));
        }
        catch (IOException) when (File.Exists(unfinished))
        {
            Attempt(() => File.Delete(unfinished));
            throw;
        }
    }

    public void Move(string from, string to) =>
        Attempt(() =>
        {
            File.Move(FullPath(from), FullPath(to));
            // A file from an older version may still be open to everyone.
            if (IsPrivate)
                File.SetUnixFileMode(FullPath(to), OwnerOnlyFile);
        });

    public void Delete(string path)
    {
        if (Exists(path))
            Attempt(() => File.Delete(FullPath(path)));
    }

    public IReadOnlyList<string> List(string folder) =>
        Directory.Exists(FullPath(folder))
            ?
            [
                .. Attempt(() => Directory.GetFiles(FullPath(folder)))
                    .Select(file => Path.GetFileName(file))
                    .Where(name => !name.EndsWith(UnfinishedSuffix, StringComparison.Ordinal))
                    .Order(StringComparer.Ordinal),
            ]
            : [];

    [UnsupportedOSPlatformGuard("windows")]
    bool IsPrivate => !isShared && !OperatingSystem.IsWindows();

    void CreateFolder(string path)
    {
        if (IsPrivate)
            Directory.CreateDirectory(path, OwnerOnlyFolder);
        else
            Directory.CreateDirectory(path);
    }

    /// <summary>The rights are set before any content is written, also on a file left over from a crash.</summary>
    FileStream Create(string path)
    {
        if (!IsPrivate)
            return File.Create(path);
        var stream = new FileStream(
            path,
            new FileStreamOptions
            {
                Mode = FileMode.Create,
                Access = FileAccess.Write,
                UnixCreateMode = OwnerOnlyFile,
            }
        );
        try
        {
            File.SetUnixFileMode(stream.SafeFileHandle, OwnerOnlyFile);
            return stream;
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    static void Attempt(Action operation) =>
        Attempt(() =>
        {
            operation();
            return 0;
        });

    static T Attempt<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception refusal) when (refusal is UnauthorizedAccessException or ArgumentException)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
