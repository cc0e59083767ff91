using System.Globalization;

namespace BrambleGlade.Saves;

/// <summary>Brings an older save up to date, through one step for each version that changed something.</summary>
public static class MigrationManager
{
    const string OldWorkInProgressFile = "wip.json";

    static Save Current => SaveManager.currentSave;

    static IMigrationHelp help = null!;

    /// <summary>Runs the steps that the save is older than, one after the other.</summary>
    public static void Migrate(IMigrationHelp help, Action OnComplete)
    {
        MigrationManager.help = help;
        Action<Action>[] steps =
        [
            UpdateTo_0_79,
            UpdateTo_0_83,
            UpdateTo_0_84,
            UpdateTo_0_89,
            UpdateTo_0_97,
            UpdateTo_1_3,
            UpdateTo_1_4,
        ];
        RunFrom(0);

        void RunFrom(int index) => steps[index](index + 1 < steps.Length ? () => RunFrom(index + 1) : OnComplete);
    }

    static void UpdateTo_0_79(Action next) => Step("0.79", () => Current.needsToUpdateServer = true, next);

    static void UpdateTo_0_83(Action next) =>
        ProfileStep(
            "0.83",
            (stored, answer) => (stored.nickname, stored.identifier) = (answer.Nickname, answer.Identifier),
            next
        );

    static void UpdateTo_0_84(Action next) =>
        ProfileStep("0.84", (stored, answer) => stored.color = answer.Color, next);

    static void UpdateTo_0_89(Action next) => Step("0.89", () => { }, next);

    static void UpdateTo_0_97(Action next) =>
        Step("0.97", () => Current.gameSpeed = MathF.Min(Current.gameSpeed, Save.DefaultGameSpeed), next);

    /// <summary>
    /// Stamped only once the level has moved. One that could not be moved stays due at every later start, also once
    /// the later steps have stamped theirs.
    /// </summary>
    static void UpdateTo_1_3(Action next)
    {
        if (Begin("1.3") || SaveManager.oldWorkInProgressPending)
        {
            bool hasMoved = MoveOldWorkInProgress();
            if (!hasMoved)
                SaveManager.oldWorkInProgressPending = true;
            else if (SaveManager.oldWorkInProgressPending)
                SaveManager.oldWorkInProgressPending = false;
            if (hasMoved)
                Stamp("1.3");
        }
        next();
    }

    static void UpdateTo_1_4(Action next) =>
        Step(
            "1.4",
            () =>
            {
                (Current.lowPowerMode, Current.gameSpeed) = (false, Save.DefaultGameSpeed);
                foreach (var level in Current.campaignProgress.SelectMany(world => world))
                    level.SetHighscore(new(level.localHighscore));
            },
            next
        );

    static void Step(string version, Action change, Action next)
    {
        if (Begin(version))
        {
            change();
            Stamp(version);
        }
        next();
    }

    /// <summary>Copies from the server what older saves did not keep of the profile. A failure skips the step.</summary>
    static void ProfileStep(string version, Action<Profile, ProfileResponse> copy, Action next)
    {
        if (Current.onlineProfile is not { } profile)
            Step(version, () => { }, next);
        else if (!Begin(version))
            next();
        else
        {
            var watch = new AbandonedCallWatch(help, next);
            help.FetchProfile(
                profile.userId,
                (success, answer) =>
                {
                    if (success && answer is not null)
                    {
                        copy(profile, answer);
                        Stamp(version);
                    }
                    watch.GoOn();
                }
            );
        }
    }

    static bool Begin(string version)
    {
        if (Current.saveVersion.IsNewerThanOrEqual(new(version)))
            return false;
        Log.Info($"Migrating to: v{version}");
        return true;
    }

    static void Stamp(string version)
    {
        if (Current.saveVersion.IsOlderThan(new(version)))
            Current.saveVersion = new(version);
        SaveManager.Save();
        Log.Info($"Migration to {version} Complete!");
    }

    /// <summary>The one unfinished level of older versions joins the others. It is deleted only once its copy is whole.</summary>
    /// <returns>Whether the level is with the others now, or there was none.</returns>
    static bool MoveOldWorkInProgress()
    {
        string name = Time.Now.ToString("HH:mm - dd / MMM / yyyy", CultureInfo.CurrentCulture);
        try
        {
            if (!Platform.Files.Exists(OldWorkInProgressFile))
                return true;
            string level = Platform.Files.ReadText(OldWorkInProgressFile);
            Platform.Files.WriteText(
                help.WorkInProgressLevelPath(name),
                StringCipher.Encrypt(level, Globals.workInProgressPassPhrase, SaveManager.CipherBlockSize)
            );
        }
        catch (IOException failure)
        {
            Log.Error($"{OldWorkInProgressFile} could not be moved, and stays for the next start: {failure.Message}");
            return false;
        }
        SaveManager.currentWorkInProgressName = name;
        try
        {
            Platform.Files.Delete(OldWorkInProgressFile);
        }
        catch (IOException failure)
        {
            // The copy is whole, so moving it again would only make a second one.
            Log.Warning($"{OldWorkInProgressFile} has been copied but could not be deleted: {failure.Message}");
        }
        return true;
    }
}
