namespace BrambleGlade.Engine;

/// <summary>
/// An element of the UI: a rectangle hung between two anchors in its parent's. Its size is the anchors' span plus
/// <see cref="SizeDelta"/>. A new one fills its parent.
/// </summary>
public sealed class UIRect : SceneObject
{
    Vector2 anchorMin;
    Vector2 anchorMax = Vector2.One;
    Vector2 pivot = Anchor.Center;
    Vector2 anchoredPosition;
    Vector2 sizeDelta;

    public UIRect(string name, SceneObject? parent)
        : base(name, parent) => Refit();

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point of the rectangle that is its origin, about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from its place between the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    /// <summary>In its own coordinates, around the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>In canvas units from the screen's lower left corner.</summary>
    public Rect WorldRect => Rect.Transformed(ToWorld);

    public Vector2 Size
    {
        get => Rect.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => SizeDelta = sizeDelta with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Rect.Height;
        set => SizeDelta = sizeDelta with { Y = value - AnchorSpan.Y };
    }

    /// <summary>The anchored x.</summary>
    public float X
    {
        get => anchoredPosition.X;
        set => AnchoredPosition = anchoredPosition with { X = value };
    }

    /// <summary>The anchored y.</summary>
    public float Y
    {
        get => anchoredPosition.Y;
        set => AnchoredPosition = anchoredPosition with { Y = value };
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => anchoredPosition + sizeDelta * (Vector2.One - pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector2 LocalPosition
    {
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Whether a touch stops here. Buttons, lists and the other controls switch it on for their element.</summary>
    public bool TakesTouches { get; set; }

    /// <summary>In a row or column: this element's share of the room that the others leave. 0 keeps its own size.</summary>
    public float Flex { get; set; }

    /// <summary>Keeps its own anchors within a row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    Rect ParentRect => (Parent as UIRect)?.Rect ?? default;

    Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);

    Vector2 AnchorPoint => ParentRect.PointAt(anchorMin) + AnchorSpan * pivot;

    /// <summary>A child element that fills this one.</summary>
    public UIRect AddRect(string name) => new(name, this);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        sizeDelta = max - min;
        anchoredPosition = min + sizeDelta * pivot;
        Refit();
    }

    /// <summary>Lays out this element and all below it now, instead of at the end of the frame's updates.</summary>
    public void LayOutNow() => Layouts.Run(this);

    internal void Set(Vector2 anchorMin, Vector2 anchorMax, Vector2 pivot, Vector2 position, Vector2 size)
    {
        (this.anchorMin, this.anchorMax, this.pivot, anchoredPosition, sizeDelta) = (
            anchorMin,
            anchorMax,
            pivot,
            position,
            size
        );
        Refit();
    }

    internal override void OnParentRectChanged() => Refit();

    void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        Refit();
    }

    void Refit()
    {
        Place(AnchorPoint + anchoredPosition);
        var size = AnchorSpan + sizeDelta;
        var rect = new Rect(-size * pivot, size * (Vector2.One - pivot));
        if (rect == Rect)
            return;
        Rect = rect;
        for (int i = 0; i < Children.Count; i++)
            Children[i].OnParentRectChanged();
    }
}
