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

    CanvasGroup topMenuCanvasGroup = null!;
    CanvasGroup toolbarCanvasGroup = null!;

    public static EditorCanvas Spawn() =>
        Scene.Build(() => Canvas.Create("EditorCanvas", Order).Add(new EditorCanvas()));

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
        menu.AddRect("Meter").At(Anchor.TopLeft, Margin, -Margin - Side - 12, 100, 24).Add(new ResourceMeter());
        menu.AddRect("Rooms").At(Anchor.Top, 0, -130, 260, 84).Add(new RoomViewer());
        return menu;
    }

    void ShowBars(bool show)
    {
        topMenuCanvasGroup.Alpha = toolbarCanvasGroup.Alpha = show ? 1 : 0;
        topMenuCanvasGroup.BlocksTouches = toolbarCanvasGroup.BlocksTouches = show;
    }
}
