/*
 * Holds its output powered through one flag, over a square as wide as the number handle says.
 * Detector's check on entry calls SendSignal, which sets the flag, and a noticed exit clears it.
 * Tick sends the flag out, while Show colours the rings and corners by it.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>Gives power from an entry into its square until the next exit, even if something else is still inside.</summary>
public sealed class AreaSensor() : Detector("Sensor/area-body")
{
    /// <summary>
    /// A side of 3 gives a trigger 2.95 wide, 0.025 short of the outline at each edge.
    /// </summary>
    const float Margin = 0.05f;

    static readonly Color off = Theme.Blue;
    static readonly Color on = Theme.Yellow;

    readonly List<StillSpriteRenderer> corners = [];
    bool emitPower;

    protected override void OnAttach()
    {
        base.OnAttach();
        float side = entity.Handle<NumberGizmo>().GetValue();
        Object.AsTrigger(new BoxCollider { Size = new(side - Margin) });
        entity.SetLineRenderPositions(Rect.Around(entity.centerPosition, new(side)));
        for (int turn = 0; turn < 360; turn += 90)
        {
            corners.Add(
                Object.AddStillArt(
                    "Sensor/corner",
                    DrawOrder.Props,
                    (new Vector2(-1, 1) * (side / 2 - 0.25f)).Rotate(turn)
                )
            );
            corners[^1].Object.Angle = turn;
        }
        UpdateColor();
    }

    protected override void SendSignal() => emitPower = true;

    /// <summary>
    /// An exit that is not noticed leaves the flag as it was.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => emitPower &= !IsNoticed(other);

    protected override void Animate(float seconds)
    {
        if (!emitPower)
        {
            base.Animate(seconds);
            return;
        }
        // Half of 1.5 picks pose 24 of 48, whose second ring falls on step 0 and is left out: one
        // ring stands still.
        ShowRings(maxSize / 2);
    }

    protected override void Tick(float gameSeconds) => Output.EmitPower(emitPower);

    protected override void Show(float gameSeconds) => UpdateColor();

    protected override void Reset()
    {
        (emitPower, size) = (false, 0);
        UpdateColor();
    }

    void UpdateColor()
    {
        var color = emitPower ? on : off;
        rings.Color = color;
        foreach (var corner in corners)
            corner.Color = color;
    }
}
