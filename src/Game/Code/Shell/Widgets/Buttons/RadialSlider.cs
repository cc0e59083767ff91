/*
 * Follows one finger from the touch that picks up the handle until that finger lifts or the
 * component is disabled. Each move turns the finger's direction from the ring's centre into a
 * value, and LateUpdate places the handle from that value, so a value set by code moves it too.
 */
namespace BrambleGlade.Shell;

/// <summary>A handle that is dragged around a ring: 0 at the top, growing clockwise to 1.</summary>
public sealed class RadialSlider(UIRect colorRing, UIRect handle) : Component
{
    const int NoFinger = -1;

    public readonly Signal<float> onValueChanged = new();

    /// <summary>The least and the greatest value that a drag gives.</summary>
    public Vector2 constraints = new(0, 1);
    public bool stepped;
    public int steps = 30;
    public float distanceFromCenter = 75;

    int finderIndex = NoFinger;
    Vector2 offset;

    public float value
    {
        get;
        // Raises on every set, even when the value stays the same.
        set => onValueChanged.Raise(field = value);
    }

    protected override void OnEnable()
    {
        handle.TakesTouches = true;
        Listen(TouchInput.On_TouchStart, Grab);
        Listen(TouchInput.On_TouchMaintained, Follow);
        Listen(TouchInput.On_TouchEnd, LetGo);
    }

    protected override void OnDisable() => finderIndex = NoFinger;

    /// <summary>
    /// Heading counts counter-clockwise from the right, hence 90 minus the turn: 0 gives 90, the
    /// top, and 0.25 gives 0, the right.
    /// </summary>
    protected override void LateUpdate() =>
        handle.AnchoredPosition = Maths.Heading(90 - value * 360) * distanceFromCenter;

    void Grab(TouchInfo touch)
    {
        // The offset keeps the handle from jumping to the finger when it is gripped off its
        // middle.
        if (finderIndex == NoFinger && touch.pickedUIElement == handle)
            (finderIndex, offset) = (touch.fingerIndex, handle.Position - Canvas.FromScreen(touch.screenPosition));
    }

    void Follow(TouchInfo touch)
    {
        if (touch.fingerIndex != finderIndex)
            return;
        float targetValue =
            (Canvas.FromScreen(touch.screenPosition) + offset - colorRing.Position).Normalized().ToAngle() / 360 % 1;
        // With 30 steps, 0.26 becomes 8 / 30, and 0.99 becomes a full 1.
        if (stepped)
            targetValue = MathF.Round(targetValue * steps) / steps;
        // Limits come after the rounding, so a limit between two steps can still be reached. X
        // must not exceed Y.
        value = Math.Clamp(targetValue, constraints.X, constraints.Y);
    }

    void LetGo(TouchInfo touch)
    {
        if (touch.fingerIndex == finderIndex)
            finderIndex = NoFinger;
    }
}
