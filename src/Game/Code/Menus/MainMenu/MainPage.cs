namespace BrambleGlade.Menus;

/// <summary>The menu's first page: the title screen, and after it the logo, the player's animal and the ways into the game.</summary>
public sealed class MainPage
{
    const float ButtonsWidth = 402;

    public MainPage(UIRect page, ScreenScroller scroller)
    {
        Root = page;
        var backdrop = page.AddBackdrop(MenuColors.Main, "Menu/scenery-main", patternAlpha: 0.16f);
        var titlePicture = page.AddRect("Title");
        var clouds = Glade.Build(titlePicture, TitleRun.Pace);
        titlePicture.AddRect("Run").AlongBottom(0, gap: Glade.GroundHeight).Add(new TitleRun());
        // As high as its text, so that a long one, or a wide font, takes a second line over the scenery.
        var startText = titlePicture
            .AddRect("StartText")
            .AlongBottom(60, gap: 14, inset: 20)
            .Text(TranslationKey.Menu_TouchToStart, 40, FontType.Stylized_Outlined)
            .Growing();
        Stage = page.AddRect("Stage");

        MenuCanvas = page.AddRect("MenuCanvas").Add(new MenuCanvas());
        var logo = MenuCanvas.Box.AddRect("LogoHolder").At(Anchor.Center, 0, 240, 380, 226);
        var punch = logo.AddRect("Logo").Add(new Logo()).Object.Add(new PunchButton());
        var buttons = MenuCanvas.Box.AddRect("Buttons");
        buttons
            .AddRect("Profile")
            .At(Anchor.TopLeft, 14, -14, ProfileButton.Size.X, ProfileButton.Size.Y)
            .Add(new ProfileButton());

        var rows = buttons.AddRect("Rows").At(Anchor.Bottom, 0, PageLook.Margin, ButtonsWidth, 0).AsColumn(spacing: 12);
        AddPlayButton(rows.AddLine("Play", 88), scroller);
        LevelsRow = rows.AddLine("Levels", 66).AsRow(spacing: 12);
        LevelsRow.AddRect("Create").Flexible().Add(new LoadEditorButton());
        LevelsRow.AddRect("Browse").Flexible().Add(new BrowserButton());
        PlayerRow = rows.AddLine("Player", 60).AsRow(spacing: 12);
        PlayerRow
            .AddRect("Options")
            .Flexible()
            .TextButton(TranslationKey.Menu_Options, Theme.Purple, OpenOptions, icon: "gear");

        Options = page.AddRect("OptionsCanvas").Add(new OptionsCanvas(CloseOptions));

        var tapArea = page.AddRect("TouchToStart").Blocking();
        var flash = page.AddRect("Flash").Add(new Panel(Color.White));
        titlePicture.Active = tapArea.Active = flash.Object.Active = false;
        var parts = new TitleParts(
            titlePicture,
            tapArea,
            clouds,
            startText,
            flash,
            logo.Add(new CanvasGroup()),
            punch,
            buttons.Add(new CanvasGroup()),
            Stage,
            backdrop
        );
        // On an object of its own, so that it neither wakes nor hides anything unless the player lands on the title.
        Title = new SceneObject("IntroView") { Active = false }.Add(new IntroView(parts));
    }

    public UIRect Root { get; }
    public IntroView Title { get; }
    public MenuCanvas MenuCanvas { get; }
    public OptionsCanvas Options { get; }

    /// <summary>As large as the page and behind its buttons, for the player's animal. It is inactive on the title screen and under the options.</summary>
    public UIRect Stage { get; }

    /// <summary>The row of flexible buttons that the editor's entry is in.</summary>
    public UIRect LevelsRow { get; }

    /// <summary>The row of flexible buttons that the options' entry is in.</summary>
    public UIRect PlayerRow { get; }

    static void AddPlayButton(UIRect element, ScreenScroller scroller)
    {
        var face = element.BlankButton(Theme.Green, scroller.Next, radius: 22).surface;
        face.AddRect("Icon").At(Anchor.Left, 28, 0, 46, 46).Icon("play");
        face.AddRect("Caption").Inset(84, 4).Text(TranslationKey.Menu_Play, 44, FontType.Stylized, Color.White);
    }

    void OpenOptions()
    {
        Stage.Active = false;
        MenuCanvas.GiveWayTo(Options);
    }

    void CloseOptions()
    {
        Options.GiveWayTo(MenuCanvas);
        MenuCanvas.Tweens.Delay(0.3f, () => Stage.Active = true);
    }
}
