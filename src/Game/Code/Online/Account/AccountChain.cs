/*
 * Finds a profile for everybody who waits, by restoring an old account or registering a new one.
 * The caller who joins an empty list starts the chain; later ones only wait. Join checks the
 * connection, then looks for a restore token in the cloud or asks the player about an earlier
 * account, and StartFresh leads into the registration steps. The chain finishes either in End,
 * which answers all who wait, or with the list emptied and nobody answered.
 */
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Online;

/// <summary>
/// The way to an account: first the offers to restore an old one, then the steps of registering a new one.
/// Everybody who asks for a profile meanwhile waits for the same chain.
/// </summary>
sealed partial class AccountChain(Save save)
{
    /// <summary>
    /// Doubles as the sign that a chain is under way. Each way out has to empty it, or the next
    /// caller would join a chain that no longer moves.
    /// </summary>
    readonly List<Action<Profile?>> waiting = [];

    public void Join(Action<Profile?> callback)
    {
        // Added before the check starts, so that this caller is answered even if the chain ends at
        // once.
        waiting.Add(callback);
        if (waiting.Count == 1)
            // A server that cannot be reached is told before the player answers a single question for an account on it.
            WebWorkerFactory
                .HireWorker()
                .CheckInternetConnection(
                    failSilently: false,
                    (connected, _) =>
                    {
                        if (connected)
                            AndroidAutoRestore();
                        else
                            End(null);
                    }
                );
    }

    /// <summary>Joins the chain, which begins with the steps of a new account when it is not under way yet.</summary>
    public void JoinFresh(Action<Profile?> callback)
    {
        // If a chain is already under way, the caller takes whatever it yields, which may be a
        // restored profile and not a new one.
        waiting.Add(callback);
        if (waiting.Count == 1)
            StartFresh();
    }

    void AndroidAutoRestore()
    {
        if (!Platform.GamesService.IsSignedIn)
        {
            AndroidManualRestore();
            return;
        }
        Overlays.ShowLoading();
        // A failed load says nothing about an old account, so the player is asked. A load that
        // succeeds with a blank token means there is none to restore, and registration starts
        // without a question.
        AndroidCloudSave.LoadRestoreTokenFromCloud(
            (success, token) =>
            {
                if (!success)
                    AndroidManualRestore();
                else if (string.IsNullOrWhiteSpace(token))
                    StartFresh();
                else
                    Ask(
                        new Dialog(Cloudsaving_Restore_Title, Cloudsaving_Restore_Body)
                            .AddNegativeButton(Generic_No, () => OfferLastChance(() => save.Restore(token, End)))
                            .AddPositiveButton(Generic_Yes, () => save.Restore(token, End), true)
                    );
            }
        );
    }

    /// <summary>
    /// No goes straight to the age check and not through StartFresh, so stored restore keys are
    /// left as they are.
    /// </summary>
    void AndroidManualRestore() =>
        Ask(
            new Dialog(
                Cloudsaving_GooglePlayGames_Preregistration_PlayedBefore_Title,
                Cloudsaving_GooglePlayGames_Preregistration_PlayedBefore_Body
            )
                .AddNegativeButton(Generic_No, AgeVerification)
                .AddPositiveButton(Generic_Yes, AndroidAttemptRestore)
        );

    /// <summary>
    /// The retry buttons lead back here, so each attempt shows the overlay again, which Ask had
    /// hidden, and repeats the sign-in.
    /// </summary>
    void AndroidAttemptRestore()
    {
        Overlays.ShowLoading();
        AndroidCloudSave.Authenticate(signedIn =>
        {
            if (signedIn)
                AndroidCloudSave.LoadRestoreTokenFromCloud(Loaded);
            else
                OfferRetry(
                    Cloudsaving_GooglePlayGames_Preregistration_Error_SignIn_Title,
                    Cloudsaving_GooglePlayGames_Preregistration_Error_SignIn_Body
                );
        });

        // The player has already said that there is an old account, so a token is restored without
        // asking again, and a blank one is reported instead of leading silently to a new account.
        void Loaded(bool success, string token)
        {
            if (!success)
                OfferRetry(
                    Cloudsaving_GooglePlayGames_Preregistration_Error_Fetch_Title,
                    Cloudsaving_GooglePlayGames_Preregistration_Error_Fetch_Body
                );
            else if (!string.IsNullOrWhiteSpace(token))
                save.Restore(token, End);
            else
                Ask(
                    new Dialog(
                        Cloudsaving_GooglePlayGames_Preregistration_Error_NoKey_Title,
                        Cloudsaving_GooglePlayGames_Preregistration_Error_NoKey_Body
                    )
                        .AddNegativeButton(Generic_Cancel, () => End(null))
                        .AddNegativeButton(
                            Cloudsaving_GooglePlayGames_Preregistration_Error_NoKey_CreateAccount,
                            () => OfferLastChance(AndroidAttemptRestore)
                        )
                );
        }
    }

    void OfferRetry(TranslationKey title, TranslationKey body) =>
        Ask(
            new Dialog(title, body)
                .AddNeutralButton(Generic_TryAgain, AndroidAttemptRestore)
                .AddNegativeButton(Generic_Cancel, () => End(null))
        );

    /// <summary>
    /// The pause lets the dialog just answered close first. The restore action differs by route:
    /// one restores a token already loaded, the other repeats the whole attempt.
    /// </summary>
    void OfferLastChance(Action restore) =>
        AfterPause(() =>
            Ask(
                new Dialog(Cloudsaving_Restore_LastChance_Title, Cloudsaving_Restore_LastChance_Body)
                    .AddDestructiveButton(Cloudsaving_Restore_LastChance_Negative, StartFresh)
                    .AddPositiveButton(Cloudsaving_Restore_LastChance_Positive, restore)
            )
        );

    void StartFresh()
    {
        // Both deletions come before the age check, not after a successful registration, so they
        // hold even if the player then abandons the steps.
        Platform.Keychain.Delete(SaveManager.RestoreTokenKey);
        AndroidCloudSave.DeleteRestoreKey();
        AgeVerification();
    }

    void Ask(Dialog dialog)
    {
        Overlays.HideLoading();
        // A dialog that goes away without an answer empties the list and calls nobody, which lets
        // the next Join start a new chain.
        Prompt.Ask(dialog, unanswered: waiting.Clear);
    }

    void End(Profile? profile)
    {
        // Copied and cleared before anybody is called: a callback may join again, which then
        // starts a new chain instead of changing the list during the loop.
        var callbacks = waiting.ToArray();
        waiting.Clear();
        // Whoever asked may have shown the overlay, and a caller that gets no profile goes no further.
        Overlays.HideLoading();
        foreach (var callback in callbacks)
            Log.Guard(() => callback(profile));
        // Raised after the callbacks, and also when the profile is null, so listeners cannot take
        // it as a sign of success.
        Save.On_RegistrationEnded.Raise();
    }

    /// <summary>Ends the chain without a result.</summary>
    void Abandon()
    {
        // Unlike End with null, this neither calls those who wait nor raises the event.
        waiting.Clear();
        Overlays.Release();
    }
}
