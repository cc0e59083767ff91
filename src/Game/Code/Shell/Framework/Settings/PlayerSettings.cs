namespace BrambleGlade.Shell;

/// <summary>The player's choices that the shell follows. The save carries them, and hands them down.</summary>
public readonly record struct PlayerSettings(
    Language language,
    bool music,
    bool sfx,
    bool lowPowerMode,
    bool openDyslexic
)
{
    /// <summary>What holds while nobody hands settings down: the first start's.</summary>
    public static readonly PlayerSettings Defaults = new(Language.English, music: true, sfx: true, false, false);

    static Func<PlayerSettings>? owner;

    /// <summary>The settings in force, asked of their owner afresh each time.</summary>
    public static PlayerSettings Current => owner?.Invoke() ?? Defaults;

    /// <summary>Makes whatever <paramref name="settings"/> gives the settings in force, for the rest of the run.</summary>
    public static void HandDownFrom(Func<PlayerSettings> settings) => owner = settings;
}
