using Newtonsoft.Json;

namespace BrambleGlade.Shell;

/// <summary>The game's settings, read once from Resources/Globals.json. Read them where they are used and keep no copy.</summary>
public static class Globals
{
    const string FILENAME = "Globals";

    static Asset? _instance;

    public static GameConstants gameConstants => instance.gameConstants;
    public static MusicConstants musicConstants => instance.musicConstants;
    public static LocalizationConstants localizationConstants => instance.localizationConstants;
    public static AccessibilityConstants accessibilityConstants => instance.accessibilityConstants;
    public static ClientSecret clientSecret => instance.clientSecret;
    public static WebConstants webConstants => instance.webConstants;
    public static GifConstants gifConstants => instance.gifConstants;
    public static GifHostConstants gifHostConstants => instance.gifHostConstants;
    public static DebugConstants debugConstants => instance.debugConstants;

    /// <summary>What the save is enciphered with. Never log it.</summary>
    public static string savePassPhrase => instance.savePassPhrase;

    /// <summary>What unfinished levels are enciphered with. Never log it.</summary>
    public static string workInProgressPassPhrase => instance.workInProgressPassPhrase;

    /// <summary>Where the account's backup goes, such as a synced drive. Empty for a folder beside the game's data.</summary>
    public static string backupFolder => instance.backupFolder;

    static Asset instance => _instance ??= Load();

    static Asset Load()
    {
        if (Resources.Text($"{FILENAME}.json") is { } text && JsonConvert.DeserializeObject<Asset>(text) is { } asset)
            return asset;
        Log.Warning($"The configuration asset \"{FILENAME}\" was not found among the resources.");
        return new();
    }

    sealed class Asset
    {
        public string savePassPhrase = "";
        public string workInProgressPassPhrase = "";
        public string backupFolder = "";
        public GameConstants gameConstants = new();
        public MusicConstants musicConstants = new();
        public LocalizationConstants localizationConstants = new();
        public AccessibilityConstants accessibilityConstants = new();
        public ClientSecret clientSecret = new();
        public WebConstants webConstants = new();
        public GifConstants gifConstants = new();
        public GifHostConstants gifHostConstants = new();
        public DebugConstants debugConstants = new();
    }
}
