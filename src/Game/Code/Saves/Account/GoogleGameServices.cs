namespace BrambleGlade.Saves;

/// <summary>A sign-in to the games service that remembers nothing and calls back whatever the outcome.</summary>
public static class GoogleGameServices
{
    public static void SignIn(Action? callback)
    {
        if (Platform.GamesService.IsSignedIn)
        {
            callback?.Invoke();
            return;
        }
        Background.Run(
            Platform.GamesService.SignIn,
            signedIn =>
            {
                Log.Info(
                    signedIn ? $"Welcome {SaveManager.currentSave.onlineProfile?.nickname}" : "Authentication failed."
                );
                callback?.Invoke();
            }
        );
    }
}
