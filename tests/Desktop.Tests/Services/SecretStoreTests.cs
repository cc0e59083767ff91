/*
 * Checks the two keepers of secrets: SealedKeychain, which seals them in a folder, and
 * BackupFolder, which enciphers them under a phrase. A second object opened over the same folder
 * plays the next run or another machine, so nothing needed for reading may live in memory alone.
 * xUnit builds the class anew for each test and disposes it, which gives each a TempFolder of its
 * own.
 */
using System.Runtime.Versioning;
using System.Text;

namespace BrambleGlade.Desktop.Tests;

public sealed class SecretStoreTests : IDisposable
{
    const string Key = "RestoreToken";
    /// <summary>
    /// The ø lies outside ASCII, so a wrong encoding on the way would spoil the comparison.
    /// </summary>
    const string Token = "tøken-that-opens-the-account";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_keychain_keeps_a_secret_sealed_and_to_its_owner()
    {
        Assert.True(new SealedKeychain(folder["keys"]).Set(Key, Token));
        var nextRun = new SealedKeychain(folder["keys"]);

        Assert.Equal(Token, nextRun.Get(Key));
        Assert.All(Directory.GetFiles(folder["keys"]), file => Assert.DoesNotContain(Token, File.ReadAllText(file)));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(0b111_000_000, (int)File.GetUnixFileMode(folder["keys"]));
        nextRun.Delete(Key);
        Assert.Null(nextRun.Get(Key));
    }

    [Fact]
    public void A_damaged_or_blocked_keychain_says_so_without_throwing()
    {
        var keychain = new SealedKeychain(folder["keys"]);
        keychain.Set(Key, Token);
        File.WriteAllText(folder[$"keys/{Key}.sealed"], "? not sealed ?");
        // A folder cannot be made below a plain file, which is what blocks file/keys.
        File.WriteAllText(folder["file"], "");

        Assert.Null(keychain.Get(Key));
        Assert.False(new SealedKeychain(folder["file/keys"]).Set(Key, Token));
    }

    [Fact]
    public void A_backup_is_enciphered_and_readable_on_another_machine()
    {
        var backup = new BackupFolder(folder["backup"], "phrase");
        Assert.True(backup.SignIn());
        Assert.Empty(backup.Read(Key));

        backup.Write(Key, Encoding.UTF8.GetBytes(Token));
        // The move plays the sync to another machine and also pulls the folder from under the
        // first backup, whose next Read has to throw.
        Directory.Move(folder["backup"], folder["synced"]);

        Assert.Equal(Token, Encoding.UTF8.GetString(new BackupFolder(folder["synced"], "phrase").Read(Key)));
        Assert.Throws<IOException>(() => new BackupFolder(folder["synced"], "another").Read(Key));
        Assert.ThrowsAny<IOException>(() => backup.Read(Key));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_backup_and_the_folders_made_for_it_are_the_owners_alone()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "The user's folders keep others out there.");
        var backup = new BackupFolder(folder["made/backup"], "phrase");
        Assert.True(backup.SignIn());
        // Left by a crash in the middle of a write, with the system's usual rights.
        File.WriteAllText(folder["made/backup/RestoreToken.backup.tmp"], "");

        // The finished backup must not take over the wider rights of the leftover file.
        backup.Write(Key, Encoding.UTF8.GetBytes(Token));

        Assert.Equal(
            [("backup", 0b111_000_000), ("RestoreToken.backup", 0b110_000_000)],
            new[] { folder["made/backup"], folder["made/backup/RestoreToken.backup"] }.Select(path =>
                (Path.GetFileName(path), (int)File.GetUnixFileMode(path))
            )
        );
    }
}
