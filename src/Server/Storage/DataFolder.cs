using System.Diagnostics.CodeAnalysis;
using System.Text;
using Newtonsoft.Json;

namespace BrambleGlade.Server;

/// <summary>
/// The files of a server, and the folders that hold them. Only their owner can read them, and only one server at a
/// time: it holds the folder's lock from its start until it has stopped.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "The server's one way to its data folder on the disk.")]
sealed class DataFolder : IDisposable
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    const UnixFileMode OwnerOnlyFolder = OwnerOnly | UnixFileMode.UserExecute;

    readonly string root;
    readonly FileStream held;

    public DataFolder(string path)
    {
        root = Path.GetFullPath(path);
        MakeOwnFolder(root);
        held = Lock(root);
    }

    public string DatabaseFile => Path.Combine(root, "server.db");
    public string ClientFile => Path.Combine(root, "client.json");
    public string SecretsFile => Path.Combine(root, "secrets.json");

    public bool HasDatabaseFile => File.Exists(DatabaseFile);

    /// <summary>The bytes of the database's write-ahead log, or 0 while it has none.</summary>
    public long LogLength()
    {
        var log = new FileInfo(DatabaseFile + "-wal");
        return log.Exists ? log.Length : 0;
    }

    /// <summary>The secrets of earlier starts, or null before the first.</summary>
    public ServerSecrets? ReadSecrets()
    {
        if (!File.Exists(SecretsFile))
            return null;
        // New secrets would lock every player out, so a damaged file is left for its owner to put right.
        return
            Wire.Read<ServerSecrets>(File.ReadAllText(SecretsFile))
                is { TokenPassPhrase.Length: > 0, Salt.Length: > 0, PrivateKey.Length: > 0 } secrets
            && secrets.HasSoundKey()
            ? secrets
            : throw new ServerDataException(
                $"{SecretsFile} is damaged. Put back a copy of it: new secrets would lock every player out."
            );
    }

    public void WriteSecrets(ServerSecrets secrets) => Replace(SecretsFile, secrets);

    /// <summary>Makes the empty file of a new database, which only its owner can read.</summary>
    public void CreateDatabaseFile()
    {
        // The database's journal files take their permissions from it.
        if (!File.Exists(DatabaseFile))
            Open(DatabaseFile, FileMode.CreateNew).Dispose();
    }

    /// <summary>The port of the last start, or 0 when there was none.</summary>
    public int LastPort() =>
        File.Exists(ClientFile)
        && Uri.TryCreate(
            Wire.Read<ServerAccess>(File.ReadAllText(ClientFile))?.serverUrl,
            UriKind.Absolute,
            out var address
        )
            ? Math.Max(address.Port, 0)
            : 0;

    public void WriteClientFile(ServerAccess access) => Replace(ClientFile, access);

    public void Dispose() => held.Dispose();

    /// <summary>
    /// Takes the folder for this server. A second one would write into the same database and point client.json at
    /// itself, so it is refused before it has read or written anything.
    /// </summary>
    static FileStream Lock(string folder)
    {
        var file = Path.Combine(folder, "server.lock");
        var options = new FileStreamOptions
        {
            Mode = FileMode.OpenOrCreate,
            Access = FileAccess.ReadWrite,
            Share = FileShare.None,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        try
        {
            return new FileStream(file, options);
        }
        catch (IOException inUse) when (File.Exists(file) && !Refusal.IsDiskFull(inUse))
        {
            throw new ServerDataException(
                $"Another server is running on the data folder {folder}. Stop it first, or start this one with "
                    + "another --data folder."
            );
        }
    }

    /// <summary>The folder in which uploads wait while they are read, emptied of what a stopped server left there.</summary>
    public static string EmptyUploadsFolder(string dataFolder)
    {
        var folder = Path.Combine(Path.GetFullPath(dataFolder), "uploads");
        MakeOwnFolder(folder);
        foreach (var file in Directory.EnumerateFiles(folder))
            File.Delete(file);
        return folder;
    }

    /// <summary>A new file in a folder of the server's, which only its owner can read and which goes when it is closed.</summary>
    public static Stream Scratch(string folder, int bufferSize)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.ReadWrite,
            Options = FileOptions.DeleteOnClose | FileOptions.Asynchronous,
            BufferSize = bufferSize,
        };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(Path.Combine(folder, Path.GetRandomFileName()), options);
    }

    /// <summary>Makes a folder, or takes one that is there, so that only its owner can list and open what it holds.</summary>
    static void MakeOwnFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(folder);
            return;
        }
        Directory.CreateDirectory(folder, OwnerOnlyFolder);
        if (File.GetUnixFileMode(folder) != OwnerOnlyFolder)
            File.SetUnixFileMode(folder, OwnerOnlyFolder);
    }

    static void Replace(string path, object record)
    {
        var temporary = path + ".tmp";
        using (var file = Open(temporary, FileMode.Create))
        {
            file.Write(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(record, Formatting.Indented)));
            file.Flush(flushToDisk: true);
        }
        File.Move(temporary, path, overwrite: true);
    }

    static FileStream Open(string path, FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = OwnerOnly;
        return new FileStream(path, options);
    }
}
