using System.Globalization;

namespace BrambleGlade.Saves;

// The small values kept beside the save. Each is read on every use and flushed when it is set.
public static partial class SaveManager
{
    public static bool firstBoot
    {
        get => GetFlag("FirstBoot", whenMissing: true);
        set => SetFlag("FirstBoot", value);
    }

    public static bool discordAdHidden
    {
        get => GetFlag("DiscordAdHidden");
        set => SetFlag("DiscordAdHidden", value);
    }

    public static bool analyticsConsentRequested
    {
        get => GetFlag("AnalyticsConsentRequested");
        set => SetFlag("AnalyticsConsentRequested", value);
    }

    public static bool marketingConsentRequested
    {
        get => GetFlag("MarketingConsentRequested");
        set => SetFlag("MarketingConsentRequested", value);
    }

    public static bool analyticsConsentGiven
    {
        get => GetFlag("AnalyticsConsentGiven");
        set => SetFlag("AnalyticsConsentGiven", value);
    }

    public static bool marketingConsentGiven
    {
        get => GetFlag("MarketingConsentGiven");
        set => SetFlag("MarketingConsentGiven", value);
    }

    public static bool hasAskedForReview
    {
        get => GetFlag("HasAskedForReview");
        set => SetFlag("HasAskedForReview", value);
    }

    public static bool autoOrientationEnabled
    {
        get => GetFlag("AutoOrientationEnabled");
        set => SetFlag("AutoOrientationEnabled", value);
    }

    public static int? age
    {
        get => GetNumber("Age");
        set => SetNumber("Age", value);
    }

    public static Country? country
    {
        get => (Country?)GetNumber("Country");
        set => SetNumber("Country", (int?)value);
    }

    /// <summary>The name of the unfinished level being edited; empty when there is none.</summary>
    public static string currentWorkInProgressName
    {
        get => Preferences.GetString("CurrentWorkInProgressName");
        set => SetText("CurrentWorkInProgressName", value);
    }

    /// <summary>
    /// An answer about bananas was lost, and the server has not said since what the player holds: kept beside the save,
    /// so that a restart asks it before anything is sold again.
    /// </summary>
    public static bool walletInDoubt
    {
        get => GetFlag("WalletInDoubt");
        set => SetFlag("WalletInDoubt", value);
    }

    /// <summary>The unfinished level of a version before 1.3 could not be moved yet.</summary>
    public static bool oldWorkInProgressPending
    {
        get => GetFlag("OldWorkInProgressPending");
        set => SetFlag("OldWorkInProgressPending", value);
    }

    public static bool GetFlag(string key, bool whenMissing = false) =>
        Preferences.Has(key) ? Preferences.GetString(key) == "true" : whenMissing;

    public static void SetFlag(string key, bool value) => SetText(key, value ? "true" : "false");

    static void SetText(string key, string value)
    {
        Preferences.SetString(key, value);
        Preferences.Flush();
    }

    /// <summary>A value that is no whole number counts as none, so that it is asked for again rather than taken as 0.</summary>
    static int? GetNumber(string key) =>
        int.TryParse(Preferences.GetText(key), NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : null;

    static void SetNumber(string key, int? value)
    {
        if (value is { } number)
            Preferences.SetInt(key, number);
        else
            Preferences.Delete(key);
        Preferences.Flush();
    }
}
