namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that opens the privacy policy in the browser.</summary>
public sealed class PrivacyPolicyButton : Component
{
    public static void OnClick() => Website.Open(Website.Privacy);

    protected override void OnAttach() =>
        Box.TextButton(TranslationKey.Menu_PrivacyPolicy_Button, Theme.Cream, OnClick, icon: "page");
}
