using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace BrambleGlade.Desktop;

/// <summary>One sealed file an entry, in a folder that only its owner may enter.</summary>
public sealed class SealedKeychain(string folder) : IKeychain
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    readonly DiskFolder files = new(folder);
    IDataProtectionProvider? provider;

    public string? Get(string key)
    {
        try
        {
            return files.Exists(FileOf(key)) ? ProtectorOf(key).Unprotect(files.ReadText(FileOf(key))) : null;
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            Log.Warning($"The keychain's {key} cannot be read: {failure.Message}");
            return null;
        }
    }

    public bool Set(string key, string value) =>
        Change(key, () => files.WriteText(FileOf(key), ProtectorOf(key).Protect(value)));

    public void Delete(string key) => Change(key, () => files.Delete(FileOf(key)));

    static bool Change(string key, Action change)
    {
        try
        {
            change();
            return true;
        }
        catch (Exception failure) when (IsExpected(failure))
        {
            Log.Error($"The keychain's {key} cannot be changed: {failure.Message}");
            return false;
        }
    }

    // Made on first use: it is slow to load, and most starts never need it.
    IDataProtector ProtectorOf(string key) => (provider ??= CreateProvider()).CreateProtector(key);

    IDataProtectionProvider CreateProvider()
    {
        var directory = Directory.CreateDirectory(folder);
        if (!OperatingSystem.IsWindows())
            directory.UnixFileMode = OwnerOnly;
        return DataProtectionProvider.Create(
            directory,
            builder =>
            {
                // Left out, the name would be the program's path, and moving the game would lock the keychain.
                builder.SetApplicationName("BrambleGlade");
                if (OperatingSystem.IsWindows())
                    builder.ProtectKeysWithDpapi();
            }
        );
    }

    static string FileOf(string key) => Uri.EscapeDataString(key) + ".sealed";

    static bool IsExpected(Exception failure) =>
        failure is IOException or UnauthorizedAccessException or CryptographicException;
}
