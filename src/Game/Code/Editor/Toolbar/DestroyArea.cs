using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>Takes the toolbar's place while an entity is dragged. What is dropped on it is deleted.</summary>
public sealed class DestroyArea(Toolbar toolbar) : Singleton<DestroyArea>
{
    const float Height = 100;
    const float SlideSeconds = 0.3f;

    /// <summary>Goes by the zone's size, whether or not it has slid in yet.</summary>
    public static bool PositionInsideDestroyArea(Vector2 viewPortPostion) =>
        viewPortPostion.Y <= Height / Canvas.Size.Y;

    public void Show()
    {
        SlideTo(0);
        toolbar.HideToolbar();
    }

    public void Hide()
    {
        SlideTo(-Height);
        toolbar.ShowToolbar();
    }

    protected override void OnAttach()
    {
        Box.AlongBottom(Height, gap: -Height).Add(new Panel(Theme.Red.SetAlpha(0.85f)));
        Box.AddRect("Edge").AlongTop(4).Add(new Panel(Theme.Cream));
        Box.AddRect("Bin").At(Anchor.Top, 0, -14, 44, 44).Icon("bin");
        Box.AddRect("Text")
            .AlongBottom(32, gap: 8, inset: 20)
            .Text(TranslationKey.Editor_DestroyArea, 22, FontType.Stylized, Color.White);
    }

    protected override void OnEnable()
    {
        EditorFocus.DeleteArea = PositionInsideDestroyArea;
        Listen(EntitySpy.OnSomeEntityStartedMoving, Show);
        Listen(EntitySpy.OnAllEntitiesStoppedMoving, Hide);
    }

    void SlideTo(float y)
    {
        Tweens.Kill();
        Tweens.SlideY(Box, y, SlideSeconds).Ease(EaseCurve.InOutQuad);
    }
}
