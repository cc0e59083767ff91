namespace BrambleGlade.Menus;

/// <summary>The main page's way into the level browser.</summary>
public sealed class BrowserButton : Component
{
    public void OnClick() =>
        this.WithProfile(_ =>
        {
            var canvas = PopupCanvas.instance;

            // A fresh bar is on this tab already, and so would leave an earlier visit's tab to return to.
            GlobalSingleton.browserIndex = (int)BrowserTab.Featured;
            canvas.browserView.ShowRememberedTab();
            canvas.TintLikeScene();
            canvas.browserView.Show();
        });

    protected override void OnAttach() =>
        Box.TextButton(TranslationKey.BrowserView_Header, Theme.Blue, OnClick, icon: "globe");
}
