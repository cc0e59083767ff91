namespace BrambleGlade.Saves;

/// <summary>
/// Makes its element an adult's way to the privacy choices: the consent window where the law asks for one, and
/// elsewhere the analytics service's own page.
/// </summary>
public sealed class ConsentButton : Component
{
    const int AdultAge = 18;

    public static void OnClick()
    {
        if (ConsentManager.LawApplies)
            DialogCanvas.instance.ShowConsentWindow(skipIfHasConsent: false);
        else
            DataPrivacyOptInFlow.OpenPrivacyPage(warning =>
                new Dialog(
                    TranslationKey.Generic_Error,
                    warning,
                    Globals.localizationConstants.defaultLanguage,
                    messageIsRTL: false
                )
                    .AddNeutralButton(TranslationKey.Generic_Ok)
                    .Show()
            );
    }

    protected override void OnAttach()
    {
        if (ConsentManager.LawApplies)
            Box.TextButton(TranslationKey.Menu_Consent_Button, Theme.Cream, OnClick, icon: "eye");
        else if (Globals.webConstants.analyticsLabel != "")
            Box.TextButton(Globals.webConstants.analyticsLabel, Theme.Cream, OnClick, icon: "eye");
        else
            Box.TextButton(TranslationKey.Menu_Options_Analytics, Theme.Cream, OnClick, icon: "eye");
        Object.Active = SaveManager.age >= AdultAge;
    }
}
