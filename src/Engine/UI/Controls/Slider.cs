namespace BrambleGlade.Engine;

/// <summary>A value from 0 to 1, chosen along its element's width. The handle is a child of that element.</summary>
public sealed class Slider(UIRect handle) : Control, ILayout
{
    /// <summary>Raised by the user's moves, not by setting <see cref="Value"/>.</summary>
    public Signal<float> Changed { get; } = new();

    public float Value
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    bool ILayout.SizesItsElement => false;

    void ILayout.LayOut() => handle.Set(new(Value, 0.5f), new(Value, 0.5f), Anchor.Center, default, handle.SizeDelta);

    protected internal override bool TakesDrag(Vector2 way) => true;

    protected internal override void OnDown(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void OnDrag(PointerEvent pointer)
    {
        float before = Value;
        Value = Maths.InverseLerp(Box.Rect.Left, Box.Rect.Right, Object.WorldToLocal(pointer.Position).X);
        if (Value != before)
            Changed.Raise(Value);
    }
}
