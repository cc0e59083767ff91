namespace BrambleGlade.Saves;

/// <summary>The switches of the analytics service, and its page about data. The desktop keeps the switches and sends nothing.</summary>
public static class DataPrivacyOptInFlow
{
    /// <summary>Covers analytics, device statistics and performance reports.</summary>
    public static bool IsCollecting { get; private set; }
    public static bool LimitsUserTracking { get; private set; }

    public static void UserHasOptedIntoLimitedDataCollection_LetsResumeAnalyticsInitialization() =>
        (LimitsUserTracking, IsCollecting) = (true, true);

    public static void UserHasOptedOutOfAllDataCollection() => IsCollecting = false;

    /// <param name="onFailure">Gets the warning that was logged.</param>
    public static void OpenPrivacyPage(Action<string>? onFailure = null)
    {
        if (ExternalLink.Open(Globals.webConstants.analyticsPrivacyUrl))
            return;
        const string Warning = "Failed to get data privacy url: the settings name no web page";
        Log.Warning(Warning);
        onFailure?.Invoke(Warning);
    }
}
