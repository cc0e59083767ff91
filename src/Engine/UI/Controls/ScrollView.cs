namespace BrambleGlade.Engine;

/// <summary>
/// Shows a longer content through its element. The content follows a drag, glides on after it, and springs back from
/// beyond its ends. The wheel scrolls too, and at the end it counts as a pull.
/// </summary>
public class ScrollView(bool horizontal = false) : Control, ILayout
{
    const float WheelStride = 70;
    const float WheelPull = 45;
    const float WheelPullSeconds = 0.3f;
    const float LongestWheelPull = 120;

    /// <summary>Rates a second: of a glide's slowing, the spring's return, the wheel's easing and a drag's measured speed.</summary>
    const float Friction = 2.5f,
        Spring = 12,
        WheelEasing = 18,
        SpeedSmoothing = 20;

    const float RubberBand = 0.55f;
    const float LeastSpeed = 5;
    const float ShortestHandle = 0.08f;

    bool isHeld;
    float dragStartOffset;
    Vector2 dragStartPoint;
    float wheelWay;
    float wheelPullLeft;
    float lastOffset;

    /// <summary>Hung along the top, or the left side. Give it a layout that fits its content.</summary>
    public UIRect Content { get; private set; } = null!;

    /// <summary>An element that is stretched over the shown share of its parent, the track.</summary>
    public UIRect? ScrollBarHandle { get; set; }

    /// <summary>Raised in every frame in which the content moved.</summary>
    public Signal Scrolled { get; } = new();

    /// <summary>How far it is scrolled from the start; below 0 or above <see cref="Range"/> while pulled.</summary>
    public float Offset
    {
        get => horizontal ? -Content.X : Content.Y;
        set => Content.AnchoredPosition = horizontal ? new(-value, Content.Y) : new(Content.X, value);
    }

    public float Range => MathF.Max(0, Along(Content.Size) - Along(Box.Size));

    /// <summary>1 at the top and 0 at the bottom; for a horizontal view, 0 at the left.</summary>
    public float NormalizedPosition
    {
        get => Flip(Range > 0 ? Offset / Range : 0);
        set => JumpTo(Flip(value) * Range);
    }

    /// <summary>Of the offset, in units a second.</summary>
    public float Velocity { get; set; }

    /// <summary>A finger holds the content, or the wheel pulls it past its end.</summary>
    public bool IsDragging => isHeld || wheelPullLeft > 0;

    /// <summary>Lets go of the content although the finger is still down.</summary>
    public void EndDrag() => (isHeld, wheelPullLeft) = (false, 0);

    public void JumpTo(float offset) => (Offset, lastOffset, Velocity, wheelWay) = (offset, offset, 0, 0);

    bool ILayout.SizesItsElement => false;

    void ILayout.LayOut()
    {
        if (ScrollBarHandle is not { } handle)
            return;
        handle.Active = Range > 0;
        float shown = MathF.Max(ShortestHandle, Along(Box.Size) / (Along(Box.Size) + Range + 1));
        float start = Maths.Clamp01(NormalizedPosition) * (1 - shown);
        handle.AnchorMin = horizontal ? new(start, 0) : new(0, start);
        handle.AnchorMax = horizontal ? new(start + shown, 1) : new(1, start + shown);
    }

    protected override void OnAttach()
    {
        base.OnAttach();
        Object.Add(new Mask());
        Content = horizontal ? Box.AddRect("Content").AlongLeft(0) : Box.AddRect("Content").AlongTop(0);
    }

    protected override void OnDisable()
    {
        EndDrag();
        (Velocity, wheelWay) = (0, 0);
    }

    protected override void LateUpdate()
    {
        float seconds = Time.UnscaledDelta;
        wheelPullLeft -= seconds;
        if (isHeld && seconds > 0)
            Velocity = Maths.Lerp(Velocity, (Offset - lastOffset) / seconds, SpeedSmoothing * seconds);
        else if (!IsDragging)
            Glide(seconds);

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled.Raise();
    }

    protected internal override bool TakesDrag(Vector2 way) => MathF.Abs(way.X) > MathF.Abs(way.Y) == horizontal;

    protected internal override void OnDown(PointerEvent pointer) => (Velocity, wheelWay) = (0, 0);

    protected internal override void OnBeginDrag(PointerEvent pointer) =>
        (isHeld, dragStartOffset, dragStartPoint, Velocity, wheelWay) = (
            true,
            Offset,
            pointer.Position - pointer.Delta,
            0,
            0
        );

    protected internal override void OnDrag(PointerEvent pointer)
    {
        if (!isHeld)
            return;
        var way = Object.WorldToLocal(pointer.Position) - Object.WorldToLocal(dragStartPoint);
        float wanted = dragStartOffset + (horizontal ? -way.X : way.Y);
        float beyond = wanted - Math.Clamp(wanted, 0, Range);
        float length = MathF.Max(1, Along(Box.Size));
        Offset =
            wanted - beyond + MathF.Sign(beyond) * length * (1 - 1 / (MathF.Abs(beyond) * RubberBand / length + 1));
    }

    protected internal override void OnEndDrag(PointerEvent pointer) => isHeld = false;

    protected internal override bool OnWheel(float notches)
    {
        if (Range <= 0)
            return false;
        Velocity = 0;
        if (notches < 0 && Offset >= Range - 1)
            (Offset, wheelPullLeft, wheelWay) = (
                MathF.Min(Offset - notches * WheelPull, Range + LongestWheelPull),
                WheelPullSeconds,
                0
            );
        else
            (wheelPullLeft, wheelWay) = (0, Math.Clamp(Offset + wheelWay - notches * WheelStride, 0, Range) - Offset);
        return true;
    }

    float Along(Vector2 size) => horizontal ? size.X : size.Y;

    float Flip(float share) => horizontal ? share : 1 - share;

    void Glide(float seconds)
    {
        float wheelStep = MathF.Abs(wheelWay) < 1 ? wheelWay : wheelWay * Maths.Clamp01(WheelEasing * seconds);
        wheelWay -= wheelStep;
        float offset = Offset + wheelStep + Velocity * seconds;
        float inside = Math.Clamp(offset, 0, Range);
        Velocity =
            MathF.Abs(Velocity) < LeastSpeed
                ? 0
                : Velocity * MathF.Exp(-(offset == inside ? Friction : 2 * Spring) * seconds);
        Offset = MathF.Abs(offset - inside) < 0.1f ? inside : inside + (offset - inside) * MathF.Exp(-Spring * seconds);
    }
}
