/*
 * Turns a player's answer into saved flags and, for analytics, into the switches of the analytics
 * service. SetConsent applies the age limit and then picks one of the four Approve and Refuse
 * methods; HasConsent reads the saved flags back. Each purpose has two flags, asked and given, so
 * a refusal differs from a question not yet put.
 */
namespace BrambleGlade.Saves;

/// <summary>Keeps the player's answers about analytics and marketing. A yes counts only from a certain age.</summary>
public static class ConsentManager
{
    const int AgeOfConsent = 19;

    /// <summary>Whether the player's country has a law that asks for consent.</summary>
    public static bool LawApplies => SaveManager.country is { } country && CountryUtil.GDPRLawApplies(country);

    public static void SetConsent(PrivacyConsentPurpose purpose, bool consent)
    {
        // A yes at 18 becomes a refusal here, and 19 is the first age that passes. The Approve
        // methods do not check the age, so a raw answer has to come through this method.
        consent &= SaveManager.age >= AgeOfConsent;
        Action record = (purpose, consent) switch
        {
            (PrivacyConsentPurpose.Analytics, true) => ApproveAnalytics,
            (PrivacyConsentPurpose.Analytics, false) => RefuseAnalytics,
            (_, true) => ApproveMarketing,
            (_, false) => RefuseMarketing,
        };
        record();
        if (Globals.debugConstants.verboseLogging)
            Log.Info($"User has consented to {purpose} equals: {consent}");
    }

    public static void ApproveAnalytics()
    {
        DataPrivacyOptInFlow.UserHasOptedIntoLimitedDataCollection_LetsResumeAnalyticsInitialization();
        (SaveManager.analyticsConsentRequested, SaveManager.analyticsConsentGiven) = (true, true);
    }

    /// <summary>
    /// Also marks the question as asked, so a consent window that skips answered questions counts
    /// it.
    /// </summary>
    public static void RefuseAnalytics()
    {
        DataPrivacyOptInFlow.UserHasOptedOutOfAllDataCollection();
        (SaveManager.analyticsConsentRequested, SaveManager.analyticsConsentGiven) = (true, false);
    }

    public static void ApproveMarketing() =>
        (SaveManager.marketingConsentRequested, SaveManager.marketingConsentGiven) = (true, true);

    public static void RefuseMarketing() =>
        (SaveManager.marketingConsentRequested, SaveManager.marketingConsentGiven) = (true, false);

    public static bool HasConsent(PrivacyConsentPurpose purpose)
    {
        // Without this test an undefined value would fall through to the marketing flag.
        if (Enum.IsDefined(purpose))
            return purpose == PrivacyConsentPurpose.Analytics
                ? SaveManager.analyticsConsentGiven
                : SaveManager.marketingConsentGiven;
        Log.Error("Purpose not found!");
        return false;
    }
}
