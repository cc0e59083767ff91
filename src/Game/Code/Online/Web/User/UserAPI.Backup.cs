namespace BrambleGlade.Online;

// The server's copy of the player's progress.
public static partial class UserAPI
{
    /// <summary>Sends the campaign's progress, if it has changed since it was last sent.</summary>
    public static void UploadBackup(Action<bool>? onComplete = null)
    {
        var save = SaveManager.currentSave;
        if (!save.needsToUpdateServer)
        {
            onComplete?.Invoke(false);
            return;
        }
        var sent = ProgressOf(save);
        new ServerCall("user/upload-backup")
        {
            SilentGate = true,
            Body = new() { ["UserCampaignLevelData"] = sent },
        }.Send(success =>
        {
            if (success)
            {
                // A level beaten while the request was under way is still owed to the server.
                save.needsToUpdateServer = Wire.Write(ProgressOf(save)) != Wire.Write(sent);
                SaveManager.Save();
            }
            onComplete?.Invoke(success);
        });
    }

    /// <summary>
    /// Merges the server's backup into the save, and hands its balance to the wallet. It never starts a registration.
    /// </summary>
    public static void DownloadBackup(Action<bool>? onComplete, bool failSilently)
    {
        int doubtsBefore = Wallet.DoubtsSoFar;
        new ServerCall("user/download-backup")
        {
            Gate = Gate.Profile,
            SilentGate = true,
            Silent = failSilently,
        }.Fetch<SaveDataDTO>(
            (success, backup) =>
            {
                if (backup is not null)
                {
                    SaveManager.currentSave.Merge(backup);
                    Wallet.Resynced(backup.Coins, doubtsBefore);
                }
                onComplete?.Invoke(success);
            },
            ReportUnreadableBackup,
            // Any JSON object reads as a backup with everything locked.
            backup => backup.Nickname != ""
        );
    }

    static void ReportUnreadableBackup(string text, bool isSilent, Action fail)
    {
        if (isSilent)
        {
            fail();
            return;
        }
        Prompt.TellFailure(Prompt.Error("Unable to deserialize SaveDataDTO"), fail, urgent: true);
    }

    static List<UserCampaignLevelDataDTO> ProgressOf(Save save) =>
        [
            .. save.campaignProgress.SelectMany(
                (levels, world) =>
                    levels.Select(
                        (level, index) =>
                            new UserCampaignLevelDataDTO
                            {
                                World = world,
                                Index = index,
                                Beaten = level.beaten,
                                Seconds = level.seconds,
                                Milliseconds = level.milliseconds,
                            }
                    )
            ),
        ];
}
