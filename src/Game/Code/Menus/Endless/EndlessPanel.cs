/*
 * Builds the endless page and keeps one shared colour on each registered backdrop. OnAttach
 * creates the page's elements, and only then can AddButtons and ShowScore be called, since both
 * use fields that it fills. A new level's colour enters through Tint, which fades towards it by
 * calling Paint. Paint stores the colour on show, so a later fade or a page registered later
 * starts from what the player sees.
 */
namespace BrambleGlade.Menus;

/// <summary>The look of endless mode's page. It and the leaderboard's page take the colour of the level on show.</summary>
public sealed class EndlessPanel : Component
{
    const float TintSeconds = 0.3f;
    /// <summary>
    /// How much vibrance the pattern loses against its background, which is what sets the two
    /// apart.
    /// </summary>
    const float PatternDarkening = 0.02f;

    readonly List<(Panel Background, TiledImage Pattern)> backdrops = [];
    Color color = Theme.Teal;
    Label personalScore = null!;
    UIRect details = null!;
    UIRect content = null!;

    public LevelPreview levelPreview { get; private set; } = null!;

    /// <summary>Gives a page a background that follows this one's colour.</summary>
    public void AddBackdropTo(UIRect page)
    {
        var backdrop = page.AddRect("Backdrop");
        backdrops.Add(
            (backdrop.Add(new Panel(color)), backdrop.Add(new TiledImage(Sprite.Load("Menu/pattern"), new(170))))
        );
        // The pattern was created without a colour, so painting at once gives it its shade; pages
        // registered earlier are just repainted in the colour they have.
        Paint(color);
    }

    public void AddButtons(EndlessManager endless, LeaderboardManager leaderboard, ScreenScroller scroller)
    {
        details.AddLine("Play", 80).MainButton(TranslationKey.Menu_Play, "play", endless.Play);
        details
            .AddLine("Skip")
            .TextButton(TranslationKey.Endless_RerollButton, Theme.Orange, endless.SkipChallenge, "skip");
        content.AddBackArrow(scroller.Previous);
        content
            .AddRect("ShowLeaderboard")
            .At(Anchor.BottomRight, 0, PageLook.Margin, PageLook.ArrowWidth, PageLook.ArrowHeight)
            .IconButton("trophy", Theme.Cream, leaderboard.ShowLeaderboard, LevelViewLook.Radius);
    }

    public void ShowScore(int score) => personalScore.Text = $"x{score}";

    public void Tint(Color to)
    {
        // An unfinished fade is stopped first, or two of them would paint the same backdrops in
        // turn. The new one sets out from the colour reached so far, and alpha is forced to 1 to
        // keep the page opaque.
        Tweens.Kill();
        Tweens.Value(() => color, Paint, to.SetAlpha(1), TintSeconds);
    }

    protected override void OnAttach()
    {
        AddBackdropTo(Box);
        content = Box.AddContent(PreviewLayout.WideWidth);
        var title = content.AddRect("Title").At(Anchor.Top, 0, -18, 240, 44).Card(Theme.Ink, radius: 22);
        title.AddRect("Icon").At(Anchor.Left, 18, 0, 34, 34).Icon("infinity", Theme.Yellow);
        title
            .AddRect("Text")
            .Inset(58, 2, 20, 2)
            .Text(TranslationKey.Endless_Title, 28, FontType.Stylized, Color.White);

        var layout = content
            .AddRect("Level")
            .Inset(0, PageLook.ArrowHeight + PageLook.Margin + 18, 0, 72)
            .Add(new PreviewLayout());
        (levelPreview, details) = (layout.Preview, layout.Details);

        var score = content
            .AddRect("Score")
            .At(Anchor.Bottom, 0, PageLook.Margin + 10, 160, 56)
            .Card(Theme.Ink, radius: 28);
        score.AddRect("Icon").At(Anchor.Left, 22, 0, 32, 32).Icon("flag", Theme.Green);
        personalScore = score
            .AddRect("Count")
            .Inset(58, 2, 18, 2)
            .Text("x0", 32, FontType.Stylized, Color.White)
            .Plain();
    }

    void Paint(Color shown)
    {
        color = shown;
        // Clamping keeps the pattern's vibrance from going below zero: 0.5 becomes 0.48, while
        // 0.01 becomes 0.
        foreach (var (background, pattern) in backdrops)
            (background.Color, pattern.Color) = (
                shown,
                shown.SetVibrance(Maths.Clamp01(shown.GetVibrance() - PatternDarkening))
            );
    }
}
