using System.Security.Cryptography;
using BrambleGlade.Levels;
using BrambleGlade.Play;
using BrambleGlade.Protocol;
using BrambleGlade.Recording;

namespace BrambleGlade.Editor;

/// <summary>The unfinished levels on the device, one enciphered file each.</summary>
public static partial class Garage
{
    /// <summary>Below <see cref="Platform.Files"/>.</summary>
    public const string directoryPath = "WIP";

    static string passPhrase => Globals.workInProgressPassPhrase;

    public static string GetSavePath() => Platform.Files.FullPath(".");

    public static string GetWorkInProgressLevelPath(string levelName) =>
        $"{directoryPath}/{LevelFileNames.Find(levelName, Files())}";

    public static bool HasWorkInProgress() => Files().Count > 0;

    public static bool CurrentWorkInProgressExsists(string levelName) =>
        FetchWorkInProgressLevels().Contains(levelName);

    public static List<string> FetchWorkInProgressLevels() =>
        [.. Files().Where(LevelFileNames.IsLevel).Select(LevelFileNames.ToLevelName).Distinct()];

    /// <summary>Saves the edited level under the current name. A new level gets one.</summary>
    /// <returns>Whether it is on the disk. Telling the player otherwise is up to the caller.</returns>
    public static bool SaveWorkInProgressLevel()
    {
        string name = SaveManager.currentWorkInProgressName;
        if (string.IsNullOrWhiteSpace(name))
            name = LevelNames.NewDefault(FetchWorkInProgressLevels());
        if (!SaveWorkInProgressLevel(name))
            return false;
        SaveManager.currentWorkInProgressName = name;
        return true;
    }

    public static bool SaveWorkInProgressLevel(string levelName)
    {
        ThumbnailCamera.instance.Snap();
        string content = StringCipher.Encrypt(LevelSerializer.Save(), passPhrase, SaveManager.CipherBlockSize);
        return TryOnDisk(() => Platform.Files.WriteText(GetWorkInProgressLevelPath(levelName), content));
    }

    public static bool DeleteWorkInProgressLevel() => DeleteWorkInProgressLevel(SaveManager.currentWorkInProgressName);

    /// <summary>Its upload goes with it, first: a level whose file is left is still kept, but an upload alone is not.</summary>
    /// <returns>Whether there is no such file any more.</returns>
    public static bool DeleteWorkInProgressLevel(string levelName)
    {
        ForgetPendingUpload(levelName);
        return TryOnDisk(() => Platform.Files.Delete(GetWorkInProgressLevelPath(levelName)));
    }

    /// <summary>The file's text, or nothing.</summary>
    public static string GetWorkInProgress(string levelName)
    {
        string text = "";
        if (CurrentWorkInProgressExsists(levelName))
            TryOnDisk(() => text = Platform.Files.ReadText(GetWorkInProgressLevelPath(levelName)));
        else
            Log.Error("Level not found!");
        return text;
    }

    /// <summary>Opens a stored level in the editor. For one that is missing or damaged it shows a dialog, and the open level stays.</summary>
    public static void LoadWorkInProgress(string levelName, bool encrypted = true)
    {
        string text = GetWorkInProgress(levelName);
        if (LevelSerializer.TryDeserializeLevel(encrypted ? Decipher(text) : text) is { } level)
        {
            SaveManager.currentWorkInProgressName = levelName;
            GameMaster.instance.LoadLevel(level);
            return;
        }
        // The file may yet be rescued, so the open level must not be saved over it.
        if (SaveManager.currentWorkInProgressName == levelName)
            SaveManager.currentWorkInProgressName = "";
        Dialog.Tell(TranslationKey.Generic_Error, TranslationKey.Error_LevelDamaged);
    }

    static string Decipher(string text)
    {
        try
        {
            return StringCipher.Decrypt(text, passPhrase, SaveManager.CipherBlockSize);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return "";
        }
    }

    static IReadOnlyList<string> Files()
    {
        IReadOnlyList<string> files = [];
        TryOnDisk(() => files = Platform.Files.List(directoryPath));
        return files;
    }

    static bool TryOnDisk(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (IOException exception)
        {
            Log.Warning($"The garage could not use its folder. {exception.Message}");
            return false;
        }
    }
}
