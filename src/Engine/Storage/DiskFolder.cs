namespace BrambleGlade.Engine;

/// <summary>A folder on the disk.</summary>
public sealed class DiskFolder(string root) : IFileStore
{
    const string UnfinishedSuffix = ".tmp";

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
        Attempt(() => Directory.CreateDirectory(Path.GetDirectoryName(target)!));
        try
        {
            using (var stream = Attempt(() => File.Create(unfinished)))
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

    public void Move(string from, string to) => Attempt(() => File.Move(FullPath(from), FullPath(to)));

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
