using System.Security.Cryptography;
using BrambleGlade.Protocol;

namespace BrambleGlade.Desktop;

/// <summary>
/// The desktop's games service: each saved game is an enciphered file in a folder that may lie on a
/// synced drive. The pass phrase is the game's, so that another machine can read it.
/// </summary>
public sealed class BackupFolder(string folder, string passPhrase) : IGamesService
{
    const int BlockBits = 256;

    readonly DiskFolder files = new(folder);

    public bool IsSignedIn { get; private set; }

    public bool SignIn()
    {
        try
        {
            // A folder made here is the owner's alone, like its files; one that the player named keeps its rights.
            IsSignedIn = (
                OperatingSystem.IsWindows()
                    ? Directory.CreateDirectory(folder)
                    : Directory.CreateDirectory(
                        folder,
                        UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute
                    )
            ).Exists;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            IsSignedIn = false;
        }
        return IsSignedIn;
    }

    public byte[] Read(string name)
    {
        // A drive that went away must not look like a backup that was never made.
        if (!Directory.Exists(folder))
            throw new DirectoryNotFoundException($"The backup folder {folder} is gone.");
        if (!files.Exists(FileOf(name)))
            return [];
        try
        {
            return Convert.FromBase64String(StringCipher.Decrypt(files.ReadText(FileOf(name)), passPhrase, BlockBits));
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            throw new IOException($"The backup {name} is damaged.", failure);
        }
    }

    public void Write(string name, byte[] data) =>
        files.WriteText(FileOf(name), StringCipher.Encrypt(Convert.ToBase64String(data), passPhrase, BlockBits));

    public void Delete(string name) => files.Delete(FileOf(name));

    static string FileOf(string name) => Uri.EscapeDataString(name) + ".backup";
}
