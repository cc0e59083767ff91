using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>A toolbar item. Dragging it puts its entity under the finger; a tap only says so.</summary>
public sealed class LevelEntityButton(EntityKind template) : Component
{
    const float HintSeconds = 0.2f;
    const float LargeCaption = 15;
    const float SmallCaption = 11.5f;

    /// <summary>Share of the card's height that the caption takes below the icon, on one line and on two.</summary>
    const float CaptionTop = 0.33f;
    const float RoomyCaptionTop = 0.5f;

    /// <summary>Between the card and the cell, on both sides together; and between the caption and the card.</summary>
    const float CardInset = 4;
    const float CaptionInset = 1;

    UIRect dragMe = null!;
    UIRect icon = null!;
    Label text = null!;

    public void OnBeginDrag(PointerEvent pointer)
    {
        // The page may be on its way out.
        if (!EditorFocus.CanEdit(template))
            return;
        var entity = template.unique ? LevelBuilder.instance.levelEntities.Find(each => each.kind == template) : null;
        entity ??= template.Spawn();
        entity.SetPositon(Camera.Main!.ScreenToWorld(Canvas.ToScreen(pointer.Position)));
        entity.gizmo.AssignFinger(pointer.FingerId);
        entity.OnTouchStart();
    }

    public void OnClick()
    {
        dragMe.KillTweens();
        (dragMe.Scale, dragMe.Active) = (Vector2.Zero, true);
        Tweens.Scale(dragMe, 1, HintSeconds).Ease(EaseCurve.OutBack);
    }

    /// <summary>
    /// Small enough that most captions fit unshrunk, and so look alike across a page. The cards of a single row are
    /// tall enough for a caption of two lines. A roomy card gives its caption half its height, for two lines of a
    /// wide font, and its icon the other half.
    /// </summary>
    internal void FitCaption(bool isCrowded, bool roomy)
    {
        float top = roomy ? RoomyCaptionTop : CaptionTop;
        icon.Between(new(0.1f, top), new(0.9f, 0.95f));
        text.Box.Between(new(0, 0.03f), new(1, top), left: CaptionInset, right: CaptionInset);
        (text.FontSize, text.Wraps) = isCrowded ? (SmallCaption, roomy) : (LargeCaption, true);
    }

    /// <summary>Whether the caption, as it is laid out now, keeps most of its size.</summary>
    internal bool IsLegible => CaptionShares.IsLegible(text);

    /// <summary>The width of card that shows the caption, as it is laid out now, at its full size.</summary>
    internal float CaptionWidth => Box.Width + CaptionShares.Shortfall(text);

    protected override void OnAttach()
    {
        var card = Box.AddRect("Card").Inset(CardInset / 2);
        card.Add(new Panel(Theme.Sand, 9));
        icon = card.AddRect("Icon");
        icon.Add(new Image(template.Icon));
        text = card.AddRect("Caption").Text(template.caption, LargeCaption, FontType.Stylized);
        (text.Wraps, text.LeastScale) = (false, 0.4f);
        var grip = card.AddRect("Grip").At(Anchor.TopLeft, 3, -6, 8, 14).Add(new DotGripHandle());

        var area = Object.Add(new DragArea());
        area.DragBegan.Add(OnBeginDrag);
        area.Clicked.Add(OnClick);
        area.Down.Add(() => grip.TweenAlpha(1, 0));
        area.Up.Add(() => grip.TweenAlpha(DotGripHandle.RestingAlpha, HintSeconds));

        dragMe = Box.AddRect("Drag me").Inset(2);
        dragMe.Active = false;
        dragMe.Add(new Panel(Theme.Ink, 9));
        dragMe.AddRect("Arrow").Between(new(0, 0.5f), new(1, 0.92f)).Icon("Editor/drag-hint", Theme.Yellow);
        dragMe
            .AddRect("Text")
            .Between(Vector2.Zero, new(1, 0.5f), left: 3, right: 3)
            .Text(TranslationKey.Editor_DragMe, 16, FontType.Stylized, Color.White);
    }

    protected override void OnEnable() => Listen(TouchInput.On_TouchStart, HideHint);

    void HideHint()
    {
        if (dragMe.Active)
            Tweens.Scale(dragMe, 0, HintSeconds).Then(() => dragMe.Active = false);
    }
}
