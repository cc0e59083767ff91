using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Online;

/// <summary>
/// The server no longer knows the save's account, as when its operator put back a copy of its data from before the
/// player signed up. Nothing that the player does online can work again with it, so the player is offered a new account
/// on the same server, which keeps everything on this machine.
/// </summary>
static class LostAccount
{
    static bool isAsking;
    static bool hasAsked;

    /// <summary>Whether a failure is this one. It is then dealt with, and <paramref name="then"/> runs once.</summary>
    /// <param name="failSilently">
    /// A silent call, such as those of the menu's start, asks only once in a run and never in a level, and its caller
    /// goes on at once; a call that the player made asks again.
    /// </param>
    public static bool Heard(WebError error, bool failSilently, Action then)
    {
        if (
            Refusals.Parse(error.refusal) != RefusalReason.UnknownAccount
            || !SaveManager.currentSave.HasOnlineProfile()
        )
            return false;
        Log.Warning("The server does not know this save's account.");
        if (isAsking || failSilently && (hasAsked || Scene.Name == SceneLoader.NameOf(BrambleScene.Game)))
        {
            then();
            return true;
        }
        (isAsking, hasAsked) = (true, true);
        if (failSilently)
            then();
        else
            Overlays.Hide();
        Prompt.Ask(
            new Dialog(Generic_Error, Error_UnknownAccount_Body)
                .AddNegativeButton(Generic_Cancel, Answered)
                .AddPositiveButton(
                    Cloudsaving_GooglePlayGames_Preregistration_Error_NoKey_CreateAccount,
                    StartAgain,
                    true
                ),
            unanswered: Answered
        );
        return true;

        void Answered()
        {
            isAsking = false;
            if (!failSilently)
                then();
        }

        void StartAgain()
        {
            Answered();
            SaveManager.currentSave.StartNewAccount(_ => { });
        }
    }
}
