using System.Runtime.Versioning;

namespace BrambleGlade.Desktop;

/// <summary>
/// Keeps two games off one data folder. The first holds a lock file, which the system frees however
/// the process ends; a later start leaves its link in an inbox beside it.
/// </summary>
public sealed class SingleInstance : IDisposable
{
    const string LockFile = "instance.lock";
    const string InboxFolder = "Inbox";
    const string LetterEnding = ".link";
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    // A letter that came just as the game was closing must not surprise the player days later.
    static readonly TimeSpan LetterLifetime = TimeSpan.FromMinutes(1);

    readonly FileStream held;
    readonly DirectoryInfo inbox;

    SingleInstance(FileStream held, DirectoryInfo inbox) => (this.held, this.inbox) = (held, inbox);

    /// <summary>Takes the folder. When a running game has it, hands the link to that one and answers null.</summary>
    public static SingleInstance? ClaimOrHandOver(string dataFolder, string? link)
    {
        var inbox = OperatingSystem.IsWindows()
            ? Directory.CreateDirectory(Path.Combine(dataFolder, InboxFolder))
            : Directory.CreateDirectory(Path.Combine(dataFolder, InboxFolder), OwnerOnly);
        if (!OperatingSystem.IsWindows())
            MakePrivate(new(dataFolder));
        var lockPath = Path.Combine(dataFolder, LockFile);
        try
        {
            // Reading is enough to lock, and works on a disk that has become read-only.
            return new(new(lockPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None), inbox);
        }
        catch (IOException) when (File.Exists(lockPath))
        {
            var draft = Path.Combine(inbox.FullName, $"{DateTime.UtcNow.Ticks}-{Environment.ProcessId}");
            File.WriteAllText(draft, link);
            File.Move(draft, draft + LetterEnding);
            return null;
        }
    }

    /// <summary>
    /// The data folder holds the save, the account's token and the server's secrets: it and every folder below it are
    /// the owner's alone, made so or set so at each start, also those that an older version left open to others.
    /// </summary>
    /// <remarks>
    /// A link is left alone, with whatever it leads to: the player put it there. A folder whose rights cannot be set, on
    /// a disk that has become read-only or one that is another's, keeps them, and the game plays on.
    /// </remarks>
    [UnsupportedOSPlatform("windows")]
    static void MakePrivate(DirectoryInfo folder)
    {
        try
        {
            if (folder.UnixFileMode != OwnerOnly)
                folder.UnixFileMode = OwnerOnly;
            foreach (var below in folder.EnumerateDirectories())
                if (below.LinkTarget is null)
                    MakePrivate(below);
        }
        catch (Exception refusal) when (refusal is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The rights of {folder.FullName} stay as they are: {refusal.Message}");
        }
    }

    /// <summary>The link of the oldest later start not yet heard: empty when it had none, null when there was no start.</summary>
    public string? TakeHandOver()
    {
        try
        {
            foreach (
                var letter in inbox
                    .EnumerateFiles("*" + LetterEnding)
                    .OrderBy(file => file.Name, StringComparer.Ordinal)
            )
            {
                var isFresh = DateTime.UtcNow - letter.LastWriteTimeUtc < LetterLifetime;
                var link = File.ReadAllText(letter.FullName);
                letter.Delete();
                if (isFresh)
                    return link;
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The inbox was removed or is busy: there is nothing to hear this time.
        }
        return null;
    }

    public void Dispose() => held.Dispose();
}
