/*
 * Takes a new player through the age check, both agreements and the nickname, each step calling
 * the next on success. The agreements share Agree, which skips a window already accepted. A
 * refusal at any step goes to Abandon, so the waiting callers are not called; a nickname goes to
 * the save's registration, which reports to End.
 */
namespace BrambleGlade.Online;

// Age, terms, privacy policy, nickname.
sealed partial class AccountChain
{
    const int MinimumAge = 13;
    const float PauseSeconds = 0.2f;

    /// <summary>
    /// Kept as long as this chain object lives, so a player who stops at the nickname and tries
    /// again is not shown the terms a second time.
    /// </summary>
    bool hasAcceptedTermsOfServiceThisSession;
    bool hasAcceptedPrivacyPolicyThisSession;

    void AgeVerification()
    {
        // A missing age compares as false and is turned away just as 12 is; 13 passes.
        if (SaveManager.age >= MinimumAge)
        {
            TermsOfServiceRegistration();
            return;
        }
        Log.Error("User not old enough!");
        // The chain is over before the dialog opens, which is why its button needs no action.
        Abandon();
        Prompt.Ask(
            new Dialog(TranslationKey.Generic_Error, TranslationKey.Age_VerificationFailed).AddNeutralButton(
                TranslationKey.Generic_Ok,
                null,
                true
            )
        );
    }

    void TermsOfServiceRegistration() =>
        Agree(
            hasAcceptedTermsOfServiceThisSession,
            Prompt.Agreement<TermsOfServiceWindow>,
            "User did not accept terms of service.",
            () =>
            {
                hasAcceptedTermsOfServiceThisSession = true;
                AfterPause(PrivacyPolicyRegistration);
            }
        );

    void PrivacyPolicyRegistration() =>
        Agree(
            hasAcceptedPrivacyPolicyThisSession,
            Prompt.Agreement<PrivacyPolicyWindow>,
            "User did not accept privacy policy.",
            () =>
            {
                hasAcceptedPrivacyPolicyThisSession = true;
                AfterPause(NickNameRegistration);
            }
        );

    void NickNameRegistration() =>
        Prompt.Nickname(nickname =>
        {
            if (nickname is null)
                Abandon();
            else
                save.Register(nickname, End);
        });

    void Agree(bool hasAccepted, Action<Action<bool>> showWindow, string declinedLog, Action onAccepted)
    {
        // An earlier acceptance runs the same continuation as a fresh one, including its pause
        // before the next step.
        if (hasAccepted)
            onAccepted();
        else
            showWindow(Answered);

        void Answered(bool accepted)
        {
            if (accepted)
            {
                onAccepted();
                return;
            }
            Log.Error(declinedLog);
            Abandon();
        }
    }

    /// <summary>Lets one window go before the next comes. The timer outlives the scene, so the chain cannot stall in it.</summary>
    static void AfterPause(Action next) => TweenSet.OfRun.Delay(PauseSeconds, next).Unscaled();
}
