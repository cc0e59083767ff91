/*
 * Asks the analytics question by itself, apart from the slides of ConsentWindow. Show stores the
 * continuation and opens the window; each of the three answers goes to Answer, which records it,
 * closes and continues. Reading about analytics answers nothing.
 */
namespace BrambleGlade.Saves;

/// <summary>The analytics question with three answers. What is collected is anonymous, so two of them mean yes.</summary>
public sealed class AnalyticsWindow : ModalWindow
{
    Action? onComplete;

    public void Show(Action? onComplete)
    {
        this.onComplete = onComplete;
        Open();
    }

    public void OnClickAccept() => Answer(true);

    public void OnClickAnonymous() => Answer(true);

    public void OnClickDecline() => Answer(false);

    public static void OnClickReadAnalytics() => DataPrivacyOptInFlow.OpenPrivacyPage();

    protected override void Build()
    {
        CentersInLandscape = false;
        AddTitle(TranslationKey.Analytics_Consent_Header);
        AddBody(TranslationKey.Analytics_Consent_Description);
        window
            .AddLine("Read")
            .TextButton(TranslationKey.Analytics_Consent_ReadMore, Theme.Blue, OnClickReadAnalytics, icon: "page");
        var buttons = AddButtonRow();
        buttons.AddRect("Decline").Flexible().TextButton(TranslationKey.Generic_Decline, Theme.Sand, OnClickDecline);
        buttons.AddRect("Anonymous").Sized(64, 0).IconButton("eye", Theme.Teal, OnClickAnonymous);
        buttons.AddRect("Accept").Flexible().TextButton(TranslationKey.Generic_Accept, Theme.Green, OnClickAccept);
    }

    /// <summary>
    /// The continuation gets no answer, so consent is recorded before it runs and can be read from
    /// ConsentManager by then. A yes ends as a refusal there when the player is under 19.
    /// </summary>
    void Answer(bool consent)
    {
        ConsentManager.SetConsent(PrivacyConsentPurpose.Analytics, consent);
        Close();
        onComplete?.Invoke();
    }
}
