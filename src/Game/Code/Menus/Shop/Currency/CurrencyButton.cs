using System.Globalization;
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>
/// The menu's banana counter. It follows the wallet: it shows the balance while the server's word on it holds, and
/// goes while it is in doubt or the server is gone. A tap explains it.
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
        if (!canvasGroup.Interactable)
            FadeTo(1);
        canvasGroup.Interactable = canvasGroup.BlocksTouches = true;
    }

    /// <summary>Without the server's word the stored balance may be out of date, so none is shown.</summary>
    public void Hide()
    {
        if (canvasGroup.Interactable)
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
        Box.AddRect("Banana").At(Anchor.Left, 8, 0, 34, 34).Icon(Banana.Art);
        amountTextMesh = Box.AddRect("Amount").Inset(42, 2, 12, 2).Text("", 24, FontType.Stylized).Plain();
    }

    protected override void OnEnable()
    {
        Listen(Wallet.On_Changed, Follow);
        // A registration brings a profile, and with it a balance to ask for.
        Listen(Save.On_RegistrationEnded, Ask);
        Follow();
        Ask();
    }

    void FadeTo(float alpha)
    {
        tween?.Kill();
        // Unscaled, for it follows the wallet under a dialog too, which pauses the game.
        tween = Tweens.Fade(canvasGroup, alpha, FadeSeconds).Unscaled();
    }

    static void Explain() =>
        new Dialog(TranslationKey.Menu_Currency_Button_Title, TranslationKey.Menu_Currency_Button_Body)
            .AddNeutralButton(TranslationKey.Generic_Ok, isPreferedButton: true)
            .Show();

    void Follow()
    {
        if (Wallet.IsKnown)
            TryShow(Wallet.Bananas);
        else
            Hide();
    }

    static void Ask()
    {
        if (!Wallet.IsKnown)
            Wallet.Refresh();
    }
}
