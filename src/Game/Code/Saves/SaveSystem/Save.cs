using Newtonsoft.Json;

namespace BrambleGlade.Saves;

/// <summary>
/// All of the player's own data. Its public fields and properties, by name and in order, are the stored form, but for
/// the <see cref="settings"/> that it hands down to the shell.
/// </summary>
public sealed partial class Save
{
    public const int Worlds = 3;
    public const int LevelsPerWorld = 12;

    /// <summary>The speed that the player sees as 100%.</summary>
    public const float DefaultGameSpeed = 0.9f;
    public const float MinGameSpeed = 0.6f;
    public const float MaxGameSpeed = 1;

    /// <summary>The server's backup was merged in.</summary>
    public static readonly Signal OnMergeComplete = new();

    /// <summary>An <see cref="Animal"/>.</summary>
    public int currentCharacter;
    public bool[] unlockedCharacter = Flags<Animal>([]);

    /// <summary>A <see cref="Hat"/>.</summary>
    public int currentHat;
    public bool[] unlockedHats = Flags<Hat>([]);

    /// <summary>By world and level.</summary>
    public CampaignLevel[][] campaignProgress = Progress([]);
    public bool music = true;
    public bool sfx = true;
    public bool useRandomCharacter;
    public bool useRandomHat;
    public Language language;
    public float gameSpeed = DefaultGameSpeed;
    public bool openDyslexic;

    /// <summary>High contrast.</summary>
    public bool monoChromatic;
    public bool lowPowerMode;
    public bool noBrightFlashesMode;

    /// <summary>The version that created the save or last migrated it.</summary>
    public GameVersion saveVersion = new("0.0");

    /// <summary>The campaign has moved on since the last backup to the server.</summary>
    public bool needsToUpdateServer;
    public Profile? onlineProfile;

    /// <summary>What the shell follows, as the save holds it now.</summary>
    [JsonIgnore]
    public PlayerSettings settings => new(language, music, sfx, lowPowerMode, openDyslexic);

    /// <summary>The ids of the online levels played, as the server's backup lists them.</summary>
    public List<string> levelsPlayed { get; set; } = [];

    /// <summary>
    /// The animals and hats that the player had when their server lost their account. They stay the player's, though
    /// the backups of the new account do not list them. Null, and not stored, while no account was lost.
    /// </summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public bool[]? keptCharacters { get; set; }

    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public bool[]? keptHats { get; set; }

    public bool HasOnlineProfile() => onlineProfile is not null;

    public bool IsLocalUser(string? userId) => !string.IsNullOrWhiteSpace(userId) && onlineProfile?.userId == userId;

    public int CountBeaten(World world) => campaignProgress[(int)world].Count(level => level.beaten);

    public int CountBeaten() => Enum.GetValues<World>().Sum(CountBeaten);

    /// <summary>Brings a loaded save into range: one from a version with fewer animals, or one edited by hand.</summary>
    public void Migrate()
    {
        unlockedCharacter = Flags<Animal>(unlockedCharacter);
        unlockedHats = Flags<Hat>(unlockedHats);
        campaignProgress = Progress(campaignProgress);
        if (!Enum.IsDefined((Animal)currentCharacter))
            currentCharacter = 0;
        if (!Enum.IsDefined((Hat)currentHat))
            currentHat = 0;
        if (!Enum.IsDefined(language))
            language = Globals.localizationConstants.defaultLanguage;
        if (gameSpeed is not (>= MinGameSpeed and <= MaxGameSpeed))
            gameSpeed = DefaultGameSpeed;
    }

    /// <summary>One flag for each member. The first animal and the bare head are always owned.</summary>
    static bool[] Flags<T>(bool[] stored)
        where T : struct, Enum => [.. Enum.GetValues<T>().Select((_, i) => i == 0 || stored.ElementAtOrDefault(i))];

    static CampaignLevel[][] Progress(CampaignLevel[][] stored) =>
        [.. Enumerable.Range(0, Worlds).Select(world => Levels(stored.ElementAtOrDefault(world) ?? []))];

    static CampaignLevel[] Levels(CampaignLevel[] stored) =>
        [.. Enumerable.Range(0, LevelsPerWorld).Select(index => stored.ElementAtOrDefault(index) ?? new())];
}
