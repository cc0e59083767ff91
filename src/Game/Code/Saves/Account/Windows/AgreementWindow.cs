/*
 * Puts a legal page before the player and reports a yes or no to whoever opened the window. The
 * abstract class holds the layout and the flow, while the two sealed classes supply the texts and
 * the page. Show stores the callback and opens the window; either answer button goes through
 * Answer, which closes it and hands the result over.
 */
namespace BrambleGlade.Saves;

/// <summary>Asks the player to read a page of the web site and to accept or decline it.</summary>
public abstract class AgreementWindow(TranslationKey title, TranslationKey body, TranslationKey readButton, string page)
    : ModalWindow
{
    Action<bool>? onCallback;

    /// <param name="callback">Gets whether the player accepted.</param>
    public void Show(Action<bool> callback)
    {
        onCallback = callback;
        Host.HideLoading();
        Open();
    }

    public void OnClickAccept() => Answer(true);

    public void OnClickDecline() => Answer(false);

    protected override void Build()
    {
        AddTitle(title);
        AddBody(body);
        // Reading opens the page but answers nothing, so the window stays and the player still has
        // to choose.
        window.AddLine("Read").TextButton(readButton, Theme.Blue, () => Website.Open(page), icon: "page");
        var buttons = AddButtonRow();
        buttons
            .AddRect("Decline")
            .Flexible()
            .TextButton(TranslationKey.Generic_Decline, Theme.Sand, OnClickDecline)
            .AsBackButton();
        buttons.AddRect("Accept").Flexible().TextButton(TranslationKey.Generic_Accept, Theme.Green, OnClickAccept);
    }

    void Answer(bool accepted)
    {
        // Closes first, so that this Close cannot come after a window which the callback opens.
        Close();
        onCallback?.Invoke(accepted);
    }
}

public sealed class TermsOfServiceWindow()
    : AgreementWindow(
        TranslationKey.TermsOfService_Title,
        TranslationKey.TermsOfService_Body,
        TranslationKey.TermsOfService_ReadButton,
        Website.Terms
    );

public sealed class PrivacyPolicyWindow()
    : AgreementWindow(
        TranslationKey.PrivacyPolicy_Title,
        TranslationKey.PrivacyPolicy_Body,
        TranslationKey.PrivacyPolicy_ReadButton,
        Website.Privacy
    );

public static class AgreementWindowOpening
{
    extension(DialogCanvas canvas)
    {
        public void ShowTermsOfService(Action<bool> callback) => canvas.Window<TermsOfServiceWindow>().Show(callback);

        public void ShowPrivacyPolicy(Action<bool> callback) => canvas.Window<PrivacyPolicyWindow>().Show(callback);
    }
}
