using static System.Environment;

namespace BrambleGlade.Desktop;

/// <summary>Where the game writes: by the system's convention, or all below one chosen folder.</summary>
public sealed class UserFolders(string? chosen)
{
    const string Name = "BrambleGlade";

    public string Data { get; } =
        Path.GetFullPath(chosen ?? Path.Combine(PathOf(SpecialFolder.LocalApplicationData), Name));

    public string Pictures => chosen is null ? PathOf(SpecialFolder.MyPictures) : Path.Combine(Data, "Pictures");

    public string Server => Path.Combine(Data, "Server");

    public string Keychain => Path.Combine(Data, "Keychain");

    /// <summary>Beside the data folder, so that it outlasts it, unless the setting names a place.</summary>
    public string Backup(string? setting) =>
        chosen is not null ? Path.Combine(Data, "Backup")
        : string.IsNullOrWhiteSpace(setting) ? Data + "Backup"
        : Path.GetFullPath(setting, PathOf(SpecialFolder.UserProfile));

    static string PathOf(SpecialFolder folder) => GetFolderPath(folder, SpecialFolderOption.DoNotVerify);
}
