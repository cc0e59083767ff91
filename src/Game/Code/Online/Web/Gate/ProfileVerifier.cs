/*
 * Runs two consent checks, the terms of service and then the privacy policy, and reports one
 * combined result. Each check is a static Agreement, so overlapping calls share its answer and its
 * waiting list. VerifyProfile starts the second check only from the first one's callback, once the
 * terms are agreed to.
 */
namespace BrambleGlade.Online;

/// <summary>Makes sure that the player has agreed to the terms of service and to the privacy policy.</summary>
public static class ProfileVerifier
{
    public static bool hasAgreedToTermsOfService => Terms.IsGiven;

    public static bool hasAgreedToPrivacyPolicy => Privacy.IsGiven;

    /// <summary>
    /// Built on first use and then kept: a new instance on each read would forget the answer and
    /// the waiting calls.
    /// </summary>
    static Agreement Terms =>
        field ??= new(
            UserAPI.FetchTermsOfServiceStatus,
            UserAPI.UpdateTermsOfServiceStatus,
            Prompt.Agreement<TermsOfServiceWindow>,
            notAgreedLog: "Failed Silently: User has not agreed to ToS",
            notRecordedLog: "Unable to update terms of service agreement"
        );

    static Agreement Privacy =>
        field ??= new(
            UserAPI.FetchPrivacyPolicyStatus,
            UserAPI.UpdatePrivacyPolicyStatus,
            Prompt.Agreement<PrivacyPolicyWindow>,
            notAgreedLog: "Failed Silently: User has not agreed to Privacy Policy",
            notRecordedLog: "Unable to update privacy policy agreement"
        );

    public static void VerifyProfile(Profile profile, Action<bool> onComplete, bool failSilently)
    {
        if (!failSilently)
            Overlays.ShowLoading();
        VerifyTermsOfServiceAgreement(
            profile,
            failSilently,
            agreed =>
            {
                if (agreed)
                    VerifyPrivacyPolicyAgreement(profile, failSilently, Report);
                else
                    Report(false);
            }
        );

        void Report(bool agreed)
        {
            // After success the overlay stays up for the caller's next step. A decline in the
            // window does not get here unless the call is silent: Agreement drops the others and
            // releases the overlays itself.
            if (!agreed && !failSilently)
                Overlays.HideLoading();
            onComplete(agreed);
        }
    }

    public static void VerifyTermsOfServiceAgreement(Profile profile, bool failSilently, Action<bool> onComplete) =>
        Terms.Verify(profile, failSilently, onComplete);

    public static void VerifyPrivacyPolicyAgreement(Profile profile, bool failSilently, Action<bool> onComplete) =>
        Privacy.Verify(profile, failSilently, onComplete);
}
