namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that opens the credits.</summary>
public sealed class CreditsButton : Component
{
    public static void OnClick() => DialogCanvas.instance.ShowCredithWindow();

    protected override void OnAttach() =>
        Box.TextButton(TranslationKey.Menu_Credits_Header, Theme.Cream, OnClick, icon: "heart");
}
