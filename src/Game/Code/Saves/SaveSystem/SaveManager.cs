using System.Security.Cryptography;
using Newtonsoft.Json;

namespace BrambleGlade.Saves;

/// <summary>Owns the save for the whole run. Whoever changes it calls <see cref="Save(bool)"/>; nothing else writes it.</summary>
public static partial class SaveManager
{
    public const string RestoreTokenKey = "RestoreToken";
    public const int CipherBlockSize = 256;

    const string SaveKey = "Save";
    const string LastGoodKey = "LastGoodSave";
    const string DamagedKey = "DamagedSave";

    static Save? save;

    /// <summary>Loaded on first use.</summary>
    public static Save currentSave
    {
        get
        {
            if (save is null)
                Load();
            return save!;
        }
        set => save = value;
    }

    /// <summary>Whether this run found a save that it could not read, and set it aside.</summary>
    public static bool WasDamaged { get; private set; }

    public static string? RestoreToken => Platform.Keychain.Get(RestoreTokenKey);

    /// <summary>Reads the stored save, enciphered or plain. Without one a new save is made, but not yet stored.</summary>
    public static void Load()
    {
        LogInDevelopment("<color=Yellow>Loading Savegame</color>");
        // The two are written together, so a last good copy beside no save means that the save was lost.
        string text = Preferences.GetText(SaveKey) ?? "";
        save =
            text != "" ? Read(SaveKey, text) ?? Recover(text)
            : Preferences.Has(LastGoodKey) ? Recover(text)
            : null;
        if (save is null)
            CreateNewSave();
    }

    /// <returns>Whether the save is on the disk. A failure has been reported through <see cref="Preferences.WriteFailed"/>.</returns>
    public static bool Save(bool encrypted = true)
    {
        LogInDevelopment("<color=Green>Saving!</color>");
        string text = JsonConvert.SerializeObject(currentSave);
        if (encrypted)
            text = StringCipher.Encrypt(text, Globals.savePassPhrase, CipherBlockSize);
        Preferences.SetString(SaveKey, text);
        Preferences.SetString(LastGoodKey, text);
        return Preferences.Flush();
    }

    public static void CreateNewSave()
    {
        LogInDevelopment("Creating new save!");
        save = new() { saveVersion = new(Application.Version) };
    }

    public static bool SaveExsists() => Preferences.Has(SaveKey);

    public static bool IsEncryped() => IsCipherText(Preferences.GetString(SaveKey));

    /// <summary>Where the game's private folder lies on this machine.</summary>
    public static string GetSavePath() => Platform.Files.FullPath(".");

    static bool IsCipherText(string text) => text is [not '{', ..];

    /// <summary>A save is stored as text. Any other value under its key is damage, however well it reads as JSON.</summary>
    static Save? Read(string key, string text) => Preferences.IsText(key) ? Parse(text) : null;

    static Save? Parse(string text)
    {
        try
        {
            if (IsCipherText(text))
                text = StringCipher.Decrypt(text, Globals.savePassPhrase, CipherBlockSize);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            return null;
        }
        var parsed = Wire.Read<Save>(text);
        parsed?.Migrate();
        return parsed;
    }

    /// <summary>
    /// Keeps an unreadable save under a key of its own, and falls back on the last good copy. When that cannot be read
    /// either, it is kept aside too, so that the next write overwrites nothing that was not read.
    /// </summary>
    static Save? Recover(string damaged)
    {
        Log.Warning("The save cannot be read.");
        WasDamaged = true;
        if (damaged != "")
            SetAside(damaged);

        string lastGood = Preferences.GetText(LastGoodKey) ?? "";
        var recovered = Read(LastGoodKey, lastGood);
        if (recovered is null)
        {
            if (lastGood != "" && lastGood != damaged)
                SetAside(lastGood);
            (recovered, string? spare) = FromSpare();
            if (spare is null)
            {
                Preferences.Delete(SaveKey);
                Preferences.Delete(LastGoodKey);
            }
            else
                Preferences.SetString(LastGoodKey, lastGood = spare);
        }
        if (recovered is not null)
            Preferences.SetString(SaveKey, lastGood);
        Preferences.Flush();
        return recovered;
    }

    /// <summary>
    /// Both copies in the file are damaged, while the file reads: the spare copy of the file, written beside it each
    /// time, may still hold a good one.
    /// </summary>
    static (Save?, string?) FromSpare()
    {
        foreach (string key in (string[])[SaveKey, LastGoodKey])
            if (Preferences.GetSpareText(key) is { Length: > 0 } text && Parse(text) is { } save)
            {
                Log.Warning("The save is taken from the spare copy of the preferences.");
                return (save, text);
            }
        return (null, null);
    }

    static void SetAside(string damaged)
    {
        string aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => DamagedKey + n)
            .First(key => !Preferences.Has(key));
        Log.Warning($"An unreadable save is kept in the preferences as {aside}.");
        Preferences.SetString(aside, damaged);
    }

    static void LogInDevelopment(string message)
    {
        if (Application.IsDevelopment)
            Log.Info(message);
    }
}
