namespace BrambleGlade.Engine;

/// <summary>A value chosen along its element's width. The handle is a child of that element.</summary>
public sealed class Slider(UIRect handle) : Control, ILayout
{
    /// <summary>Raised by the user's moves, not by setting <see cref="Value"/>.</summary>
    public Signal<float> Changed { get; } = new();

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Math.Clamp(field, Min, MathF.Max(Min, Max));
        set => field = WholeNumbers ? MathF.Round(value) : value;
    }

    /// <summary>A child that reaches from the left end to the handle.</summary>
    public UIRect? Fill { get; init; }

    void ILayout.LayOut()
    {
        float share = Maths.InverseLerp(Min, Max, Value);
        handle.Set(new(share, 0.5f), new(share, 0.5f), Anchor.Center, default, handle.SizeDelta);
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
    }

    protected internal override bool TakesDrag(Vector2 way) => true;

    protected internal override void OnDown(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        float before = Value;
        Value = Maths.Lerp(
            Min,
            Max,
            Maths.InverseLerp(Box.Rect.Left, Box.Rect.Right, Object.WorldToLocal(pointer.Position).X)
        );
        if (Value != before)
            Changed.Raise(Value);
    }
}
