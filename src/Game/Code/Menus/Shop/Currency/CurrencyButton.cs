using System.Globalization;

namespace BrambleGlade.Menus;

/// <summary>
/// The menu's banana counter. It appears once the server has told the balance, and goes when the connection has; a
/// tap explains it.
/// </summary>
public sealed class CurrencyButton : Singleton<CurrencyButton>
{
    public static readonly Vector2 Size = new(116, 44);

    const float FadeSeconds = 0.5f;

    CanvasGroup canvasGroup = null!;
    Tween? tween;
    Tween? punchTween;

    public Label amountTextMesh { get; private set; } = null!;

    public void TryShow(int coins)
    {
        UpdateCoins(coins);
        FadeTo(1);
        canvasGroup.Interactable = canvasGroup.BlocksTouches = true;
    }

    /// <summary>Without the server the stored balance may be out of date, so none is shown.</summary>
    public void Hide()
    {
        FadeTo(0);
        canvasGroup.Interactable = canvasGroup.BlocksTouches = false;
    }

    public void UpdateCoins(int coins) => amountTextMesh.Text = coins.ToString(CultureInfo.InvariantCulture);

    public void OnClick()
    {
        // A second tap starts the punch again, and the dialog still comes only once.
        punchTween?.Kill();
        Box.Scale = Vector2.One;
        punchTween = Tweens.PunchScale(Box, new(0.1f, 0.2f), 0.3f, vibrato: 1).Then(Explain);
    }

    protected override void OnAttach()
    {
        canvasGroup = Object.Add(
            new CanvasGroup
            {
                Alpha = 0,
                Interactable = false,
                BlocksTouches = false,
            }
        );
        Box.Card(radius: Size.Y / 2).FlatButton(OnClick);
        Box.AddRect("Banana").At(Anchor.Left, 8, 0, 34, 34).Icon(Wallet.BananaArt);
        amountTextMesh = Box.AddRect("Amount").Inset(42, 2, 12, 2).Text("", 24, FontType.Stylized).Plain();
    }

    protected override void OnEnable()
    {
        // A merge brings the server's balance; a registration makes the profile button ask for it.
        Listen(Save.OnMergeComplete, Refresh);
        if (canvasGroup.Interactable && SaveManager.currentSave.onlineProfile is { } profile)
            UpdateCoins(profile.coins);
    }

    void FadeTo(float alpha)
    {
        tween?.Kill();
        tween = Tweens.Fade(canvasGroup, alpha, FadeSeconds);
    }

    static void Explain() =>
        new Dialog(TranslationKey.Menu_Currency_Button_Title, TranslationKey.Menu_Currency_Button_Body)
            .AddNeutralButton(TranslationKey.Generic_Ok, isPreferedButton: true)
            .Show();

    void Refresh()
    {
        if (SaveManager.currentSave.onlineProfile is { } profile)
            TryShow(profile.coins);
    }
}
