namespace BrambleGlade.Online;

/// <summary>The gate that nearly every call passes: a profile first, then the player's agreements.</summary>
public static class WebRequestMiddleware
{
    /// <summary>
    /// Unless silent, it registers the player when there is no profile, and leaves the loading overlay up when it passes.
    /// A player who declines ends the call: nothing is reported.
    /// </summary>
    public static void FetchAndVerifyProfile(bool failSilently, Action<bool, Profile?> onComplete) =>
        SaveManager.currentSave.FetchOnlineProfile(
            profile =>
            {
                if (profile is null)
                    onComplete(false, null);
                else
                    ProfileVerifier.VerifyProfile(profile, agreed => onComplete(agreed, profile), failSilently);
            },
            failSilently
        );
}
