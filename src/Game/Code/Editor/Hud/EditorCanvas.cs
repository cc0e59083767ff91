using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Editor;

/// <summary>The editor's whole interface. During a test run only the button that stops it is left.</summary>
public sealed class EditorCanvas : Singleton<EditorCanvas>
{
    /// <summary>Above the play area and its HUD, below the popups.</summary>
    const int Order = 50;

    const float Margin = 10;
    const float Side = 52;
    const float Gap = 8;
    const float MeterGap = 12;
    const float MeterHeight = 24;

    /// <summary>Between the buttons and a line that stops short of them.</summary>
    const float Clearance = 4;

    CanvasGroup topMenuCanvasGroup = null!;
    CanvasGroup toolbarCanvasGroup = null!;

    public static EditorCanvas Spawn() =>
        Scene.Build(() => Canvas.Create("EditorCanvas", Order).Add(new EditorCanvas()));

    /// <summary>
    /// The part of the world that the buttons at the top and those above the toolbar leave in sight, or that of the bar
    /// of an open link overlay, which takes the toolbar's place.
    /// </summary>
    public Rect FreeArea()
    {
        float top = Canvas.Size.Y - Margin - Side - MeterGap - MeterHeight - Clearance;
        float bottom = Toolbar.instance.isHidden
            ? LinkOverlays.BarHeight
            : Toolbar.instance.Top + LinkOverlays.ButtonsReach;
        var camera = Camera.Main!;
        return Rect.Between(
            camera.ScreenToWorld(Canvas.ToScreen(new(0, bottom + Clearance))),
            camera.ScreenToWorld(Canvas.ToScreen(new(Canvas.Size.X, top)))
        );
    }

    protected override void OnAttach()
    {
        new SceneObject("Level outline").Add(new LevelOutliner());
        Object.Add(new EntitySelector());
        Object.Add(new EntitySpy());
        Object.Add(new WorkKeeper());

        Box.AddRect("Logic overlay").Add(new LogicCanvas());
        Box.AddRect("Rail overlay").Add(new RailCanvas());

        var bottom = Box.AddRect("Bottom");
        toolbarCanvasGroup = bottom.Add(new CanvasGroup());
        var toolbar = bottom.AddRect("Toolbar").Add(new Toolbar());
        bottom.AddRect("Destroy area").Add(new DestroyArea(toolbar));

        var top = Box.AddRect("Top");
        top.Add(new SafeArea());
        topMenuCanvasGroup = AddTopMenu(top.AddRect("Top menu")).Add(new CanvasGroup());
        top.AddRect("Test").At(Anchor.TopRight, -Margin, -Margin, Side, Side).Add(new TestButton());
    }

    protected override void OnEnable()
    {
        Listen(GameMaster.On_EnterPlayMode, () => ShowBars(false));
        Listen(GameMaster.On_ExitPlayMode, () => ShowBars(true));
    }

    protected override void OnDestroy() => EditorFocus.Clear();

    static UIRect AddTopMenu(UIRect menu)
    {
        menu.AddRect("Menu").At(Anchor.TopLeft, Margin, -Margin, Side, Side).Add(new LevelEditorMenuButton());
        var settings = menu.AddRect("Settings").AlongTop(Side, gap: Margin, inset: Margin + Side).AsRow(Gap);
        settings.AddRect("Palette").Sized(Side, Side).Add(new ColorButton());
        settings.AddRect("Floor").Sized(Side, Side).Add(new FloorButton());
        settings.AddRect("Wallpaper").Sized(Side, Side).Add(new WallpaperButton());
        settings.AddRect("Music").Sized(Side, Side).Add(new MusicButton());
        settings.AddRect("Room").Sized(Side, Side).Add(new RoomButton());
        menu.AddRect("Meter")
            .At(Anchor.TopLeft, Margin, -Margin - Side - MeterGap, 100, MeterHeight)
            .Add(new ResourceMeter());
        menu.AddRect("Rooms").At(Anchor.Top, 0, -130, 260, 84).Add(new RoomViewer());
        return menu;
    }

    void ShowBars(bool show)
    {
        topMenuCanvasGroup.Alpha = toolbarCanvasGroup.Alpha = show ? 1 : 0;
        topMenuCanvasGroup.BlocksTouches = toolbarCanvasGroup.BlocksTouches = show;
    }
}
