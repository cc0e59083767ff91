namespace BrambleGlade.Menus;

/// <summary>The slot machine's lever, seen from the front. It follows the finger down and springs back up.</summary>
public sealed class Crank(UIRect Ball, UIRect TopShaft, UIRect BottomShaft) : Control
{
    /// <summary>How far a locked lever gives, and where a free one clicks.</summary>
    public const float Catch = 0.6f;

    const float FarEnough = 0.59f;
    const float speed = 2;
    const float handleMinSize = 1;
    const float handleMaxSize = 1.3f;

    bool isDragging;
    bool hasCranked;

    /// <summary>Off while the bet cannot be paid. The lever still moves, but only as far as the catch.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>From 0 at rest to 1 fully pulled.</summary>
    public float Value { get; private set; }

    public Signal<float> Moved { get; } = new();

    public Signal Released { get; } = new();

    /// <summary>The lever was released far enough down.</summary>
    public Signal OnCrank { get; } = new();

    /// <summary>The way of the ball's centre.</summary>
    float Travel => Box.Height - Ball.Height;

    protected override void OnEnable()
    {
        (isDragging, Value) = (false, 0);
        UpdateCrank();
    }

    protected override void Update()
    {
        if (!isDragging)
            OnValueChanged(Maths.MoveTowards(Value, 0, speed * Time.Delta));
    }

    protected override bool TakesDrag(Vector2 way) => true;

    protected override void OnDown(PointerEvent pointer)
    {
        isDragging = true;
        OnDrag(pointer);
    }

    protected override void OnDrag(PointerEvent pointer)
    {
        float belowMiddle = Box.Rect.Center.Y - Object.WorldToLocal(pointer.Position).Y;
        OnValueChanged(Math.Clamp(0.5f + belowMiddle / Travel, 0, interactable ? 1 : Catch));
    }

    protected override void OnUp(PointerEvent pointer)
    {
        isDragging = false;
        Released.Raise();
        hasCranked = Value > FarEnough;
        if (hasCranked)
            OnCrank.Raise();
    }

    /// <summary>A plain click pulls the lever all the way, or a locked one as far as the catch.</summary>
    protected override void OnClick(PointerEvent pointer)
    {
        if (hasCranked)
            return;
        isDragging = true;
        OnValueChanged(interactable ? 1 : Catch);
        OnUp(pointer);
    }

    void OnValueChanged(float value)
    {
        if (value == Value)
            return;
        Value = value;
        UpdateCrank();
        if (isDragging)
            Moved.Raise(value);
    }

    void UpdateCrank()
    {
        float shaft = (Box.Height + Ball.Height) / 4;
        float tilt = 1 - 2 * Value;
        TopShaft.Height = MathF.Max(tilt, 0) * shaft;
        BottomShaft.Height = MathF.Max(-tilt, 0) * shaft;
        Ball.Y = tilt * Travel / 2;
        Ball.Scale = new(Maths.Lerp(handleMaxSize, handleMinSize, MathF.Abs(tilt)));
    }
}
