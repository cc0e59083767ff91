using System.Text;

namespace BrambleGlade.Saves;

/// <summary>Keeps a copy of the restore token with the games service. It logs its failures and shows no dialog.</summary>
public static class AndroidCloudSave
{
    const string SavedGame = "RestoreToken";
    const string SignedInKey = "GooglePlayGamesEnabled";

    public static bool playerHasPreviouslySignedIn
    {
        get => SaveManager.GetFlag(SignedInKey);
        set => SaveManager.SetFlag(SignedInKey, value);
    }

    public static void Authenticate(Action<bool>? callback = null)
    {
        if (Platform.GamesService.IsSignedIn)
        {
            callback?.Invoke(true);
            return;
        }
        Background.Run(
            Platform.GamesService.SignIn,
            signedIn =>
            {
                if (signedIn)
                {
                    Log.Info("Login successful!");
                    playerHasPreviouslySignedIn = true;
                }
                else
                    Log.Error("Failed to sign in with Google Play Games.");
                callback?.Invoke(signedIn);
            }
        );
    }

    /// <summary>A missing token is a failure: writing it would wipe out the copy that is there.</summary>
    public static void SaveRestoreTokenToCloud(string? restoreToken, Action<bool> callback)
    {
        if (string.IsNullOrWhiteSpace(restoreToken))
        {
            callback(false);
            return;
        }
        Use(
            service => service.Write(SavedGame, Encoding.UTF8.GetBytes(restoreToken)),
            "Error saving google play savegame: ",
            success =>
            {
                if (success)
                    Log.Info($"google play savegame {SavedGame} written");
                callback(success);
            }
        );
    }

    /// <param name="callback">Gets an empty token when there is none, and after a failure.</param>
    public static void LoadRestoreTokenFromCloud(Action<bool, string> callback)
    {
        byte[] data = [];
        Use(
            service => data = service.Read(SavedGame),
            "Error loading google play savegame: ",
            success =>
            {
                if (success && data.Length == 0)
                    Log.Info("No data saved to the cloud yet...");
                callback(success, Encoding.UTF8.GetString(data));
            }
        );
    }

    /// <param name="callback">Gets whether the service answered, and whether it holds a token.</param>
    public static void HasBackup(Action<bool, bool> callback) =>
        LoadRestoreTokenFromCloud((success, token) => callback(success, !string.IsNullOrWhiteSpace(token)));

    public static void DeleteRestoreKey(Action<bool>? callback = null)
    {
        if (Platform.GamesService.IsSignedIn)
            Use(service => service.Delete(SavedGame), "Error opening game: ", success => callback?.Invoke(success));
        else
            callback?.Invoke(false);
    }

    /// <summary>Signs in, then runs the job off the main thread: the service may be a slow drive.</summary>
    static void Use(Action<IGamesService> job, string errorPrefix, Action<bool> callback)
    {
        var service = Platform.GamesService;
        Authenticate(signedIn =>
        {
            if (signedIn)
                Background.Run(Attempt, callback);
            else
                callback(false);
        });

        bool Attempt()
        {
            try
            {
                job(service);
                return true;
            }
            catch (IOException failure)
            {
                Log.Error(errorPrefix + failure.Message);
                return false;
            }
        }
    }
}
