namespace BrambleGlade.Saves;

// Taking the server's backup in. The way to an account is the server's: see `SaveAccount`.
public sealed partial class Save
{
    /// <summary>The way to an account has ended with a result, so the menu's profile button may have something to show.</summary>
    public static readonly Signal On_RegistrationEnded = new();

    /// <summary>
    /// The backup's profile and possessions replace the save's; of the campaign, the better of both remains. The
    /// balance is the wallet's to take.
    /// </summary>
    public void Merge(SaveDataDTO backup)
    {
        if (onlineProfile is { } profile)
            (profile.nickname, profile.identifier, profile.color) = (backup.Nickname, backup.Identifier, backup.Color);
        unlockedCharacter =
        [
            .. Enum.GetValues<Animal>()
                .Select(animal => animal == Animal.Pepe || backup.Has(animal) || IsKept(keptCharacters, (int)animal)),
        ];
        unlockedHats = [.. Enum.GetValues<Hat>().Select(hat => backup.Has(hat) || IsKept(keptHats, (int)hat))];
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

    /// <summary>Keeps what the player has, for an account that the server lost. The campaign goes to the next one.</summary>
    public void LeaveLostAccount()
    {
        keptCharacters = [.. unlockedCharacter];
        keptHats = [.. unlockedHats];
        onlineProfile = null;
        needsToUpdateServer = true;
    }

    static bool IsKept(bool[]? kept, int index) => kept?.ElementAtOrDefault(index) == true;
}
