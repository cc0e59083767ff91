using BrambleGlade.Online;

namespace BrambleGlade.Saves;

// Getting the online profile, and taking the server's backup in.
public sealed partial class Save
{
    /// <summary>The way to an account has ended with a result, so the menu's profile button may have something to show.</summary>
    public static readonly Signal On_RegistrationEnded = new();

    AccountChain? chain;

    AccountChain Chain => chain ??= new(this);

    /// <summary>The stored profile at once; without one, see <see cref="StartRegistration"/>.</summary>
    public void FetchOnlineProfile(Action<Profile?> callback, bool failSilently = false)
    {
        if (onlineProfile is null)
            StartRegistration(callback, failSilently);
        else
            callback(onlineProfile);
    }

    /// <summary>
    /// Leads the player to an old or a new account; a silent call gets null at once. A player who is too young, or who
    /// declines a window, ends it: there is no callback then, and nothing is left on the screen.
    /// </summary>
    public void StartRegistration(Action<Profile?> callback, bool failSilently = false)
    {
        if (failSilently)
            callback(null);
        else
            Chain.Join(callback);
    }

    public void Register(string nickname, Action<Profile?> callback)
    {
        Overlays.ShowLoading();
        UserAPI.Register(
            nickname,
            profile =>
            {
                if (profile is not null)
                    Adopt(profile);
                Overlays.HideLoading();
                callback(profile);
            }
        );
    }

    /// <summary>Restores the account of a token and merges its backup. Without a token there is only a dialog.</summary>
    public void Restore(string? restoreToken, Action<Profile?> callback)
    {
        if (string.IsNullOrWhiteSpace(restoreToken))
        {
            Prompt.Tell(
                new(TranslationKey.Generic_Error, TranslationKey.Cloudsaving_Restore_Error_MissingRestoreKey_Body)
            );
            return;
        }
        Overlays.ShowLoading();
        UserAPI.Restore(
            restoreToken,
            (_, profile) =>
            {
                if (profile is null)
                {
                    Log.Error("Restore failed.");
                    Finish(null);
                    return;
                }
                Adopt(profile);
                UserAPI.DownloadBackup(_ => Finish(onlineProfile), failSilently: false);
            }
        );

        void Finish(Profile? profile)
        {
            Overlays.HideLoading();
            callback(profile);
        }
    }

    /// <summary>The backup's profile and possessions replace the save's; of the campaign, the better of both remains.</summary>
    public void Merge(SaveDataDTO backup)
    {
        if (onlineProfile is { } profile)
            (profile.nickname, profile.identifier, profile.color, profile.coins) = (
                backup.Nickname,
                backup.Identifier,
                backup.Color,
                backup.Coins
            );
        unlockedCharacter = [.. Enum.GetValues<Animal>().Select(animal => animal == Animal.Pepe || backup.Has(animal))];
        unlockedHats = [.. Enum.GetValues<Hat>().Select(backup.Has)];
        levelsPlayed = backup.LevelsPlayed;

        foreach (var entry in backup.UserCampaignLevelData.Where(entry => entry.Beaten))
        {
            if (campaignProgress.ElementAtOrDefault(entry.World)?.ElementAtOrDefault(entry.Index) is not { } level)
                continue;
            level.beaten = true;
            var time = new Highscore(entry.Seconds, entry.Milliseconds);
            if (time.IsSet && time is not (0, 0) && time.IsLowerThan(level.GetHighscore()))
                level.SetHighscore(time);
        }
        OnMergeComplete.Raise();
    }

    void Adopt(Profile profile)
    {
        onlineProfile = profile;
        ServerLink.BindAccount();
        SaveManager.Save();
    }
}
