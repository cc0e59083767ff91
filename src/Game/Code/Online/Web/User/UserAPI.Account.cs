/*
 * Creates an account, restores one from its token, and keeps that token in two places, the
 * keychain and the cloud save. Register stores the token and then goes through OfferBackup, which
 * copies it to the cloud at once or asks first; only afterwards is the new profile delivered.
 * EnableRestore fetches a token and stores it without copying it. AndroidUploadRestoreToken takes
 * the token from SaveManager and not from a parameter, so it must be stored before the copy
 * starts.
 */
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Online;

// Registration, and the token with which an account is restored.
public static partial class UserAPI
{
    public static void Register(string nickname, Action<Profile?> onComplete) =>
        new ServerCall("user/register")
        {
            Gate = Gate.None,
            IdentifiesClient = true,
            Body = new() { ["Nickname"] = nickname },
        }.Fetch<NewUserResponse>(
            (_, user) =>
            {
                // Covers a failed call, where user is null, as well as an answer without save
                // data, from which the profile below is built.
                if (user is not { saveData: { } data })
                {
                    onComplete(null);
                    return;
                }
                // Must come before OfferBackup, whose copy reads the stored token. A failed store
                // is logged but does not hold back the profile.
                StoreRestoreToken(user.restoreToken);
                OfferBackup(() =>
                    onComplete(new(user.userId, user.token, data.Nickname, data.Identifier, data.Color, data.Coins))
                );
            },
            OnInvalid.NoticeFailureOnOk,
            user => user is { saveData: not null, userId: not "", token: not "" }
        );

    /// <summary>
    /// Needs no profile beforehand, hence Gate.None: the token in the body stands for the account,
    /// and the profile is built from the answer.
    /// </summary>
    public static void Restore(string restoreToken, Action<bool, Profile?> onComplete) =>
        new ServerCall("user/restore")
        {
            Gate = Gate.None,
            Body = new() { ["ClientId"] = Client.clientId, ["RestoreToken"] = restoreToken },
        }.Fetch<ProfileRestoreResponse>(
            (success, user) =>
                onComplete(
                    success,
                    user is null
                        ? null
                        : new(user.UserId, user.Token, user.Nickname, user.Identifier, user.Color, user.Coins)
                ),
            OnInvalid.NoticeThenFailure,
            user => user is { UserId: not "", Token: not "" }
        );

    /// <summary>Fetches a restore token into the keychain.</summary>
    public static void EnableRestore(Action<bool>? onComplete) =>
        new ServerCall("user/enable-restore") { Loading = Loading.DuringRequest }.Read(
            text => string.IsNullOrWhiteSpace(text) ? null : text,
            token =>
            {
                // The keychain is tried only when a token came. The dialog below is likewise only
                // for a token that came and was not stored; a failed call is left to OnInvalid.
                bool isStored = token is not null && StoreRestoreToken(token);
                if (token is not null && !isStored)
                    ReportFailedBackup();
                onComplete?.Invoke(isStored);
            },
            OnInvalid.NoticeThenFailure
        );

    /// <summary>Copies the keychain's restore token to the cloud. A silent copy tells only of failures.</summary>
    public static void AndroidUploadRestoreToken(bool silent, Action? onComplete)
    {
        Overlays.ShowLoading();
        AndroidCloudSave.Authenticate(signedIn =>
        {
            if (!signedIn)
                Finish(() =>
                    Prompt.Tell(
                        new(
                            Cloudsaving_GooglePlayGames_Postregistration_Error_SignIn_Title,
                            Cloudsaving_GooglePlayGames_Postregistration_Error_SignIn_Body
                        )
                    )
                );
            else
                AndroidCloudSave.SaveRestoreTokenToCloud(
                    SaveManager.RestoreToken,
                    saved =>
                        Finish(
                            !saved ? ReportFailedBackup
                            : silent ? null
                            : ReportBackup
                        )
                );
        });

        // Both sign-in failure and the end of the upload lead here. The overlay goes down before a
        // dialog is put up, and onComplete is not told which outcome it was.
        void Finish(Action? report)
        {
            Overlays.HideLoading();
            report?.Invoke();
            onComplete?.Invoke();
        }
    }

    /// <summary>
    /// Only logs a failure; telling the player is left to the caller, as EnableRestore does.
    /// </summary>
    static bool StoreRestoreToken(string token)
    {
        bool isStored = Platform.Keychain.Set(SaveManager.RestoreTokenKey, token);
        if (!isStored)
            Log.Error("The restore token could not be stored in the keychain.");
        return isStored;
    }

    /// <summary>
    /// Each way out leads to onComplete: the silent copy when already signed in, a cancel, the
    /// confirmed copy, or a question left unanswered. Register relies on this to deliver the
    /// profile.
    /// </summary>
    static void OfferBackup(Action onComplete)
    {
        if (Platform.GamesService.IsSignedIn)
        {
            AndroidUploadRestoreToken(silent: true, onComplete);
            return;
        }
        Overlays.HideLoading();
        var offer = new Dialog(Cloudsaving_Restore_Enable_Title, Cloudsaving_Restore_Enable_Body)
            .AddNegativeButton(Generic_Cancel, onComplete)
            .AddPositiveButton(Generic_Confirm, () => AndroidUploadRestoreToken(silent: false, onComplete), true);
        // The account exists by now, so it is delivered whatever becomes of the question.
        Prompt.Ask(offer, unanswered: onComplete);
    }

    static void ReportBackup() =>
        Prompt.Ask(
            new Dialog(Cloudsaving_Restore_Enabled_Title, Cloudsaving_Restore_Enabled_Body).AddPositiveButton(
                Generic_Ok
            )
        );

    static void ReportFailedBackup() =>
        Prompt.Tell(
            new(
                Cloudsaving_GooglePlayGames_Postregistration_Error_FailedUpload_Title,
                Cloudsaving_GooglePlayGames_Postregistration_Error_FailedUpload_Body
            )
        );
}
