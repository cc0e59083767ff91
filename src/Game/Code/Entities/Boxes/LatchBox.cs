/*
 * Adds a one-way guard to ToggleBox: hasBeenToggled turns CanToggle off, which blocks further
 * bumps and flips from hits and from power alike until Reset. The base bumps before it calls
 * Toggle, so the one flip still gets its bump.
 */
namespace BrambleGlade.Entities;

/// <summary>A switch that flips once in a run.</summary>
public sealed class LatchBox() : ToggleBox(Theme.Purple, "latch-off")
{
    static readonly Color spent = new(0.65f, 0.65f, 0.65f);

    Rays rays = null!;
    bool hasBeenToggled;

    protected override bool CanToggle => !hasBeenToggled;

    protected override void OnAttach()
    {
        base.OnAttach();
        rays = AddRays();
    }

    protected override void Toggle()
    {
        // Set before the base flips, because that calls UpdateBox, which reads this flag for the
        // colour and the rays.
        hasBeenToggled = true;
        base.Toggle();
    }

    protected override void UpdateBox()
    {
        ShowIcon(isOn ? "latch-on" : "latch-off");
        icon.Color = rays.Color = hasBeenToggled ? spent : Color.White;
        rays.Turns = !hasBeenToggled;
    }

    protected override void Reset()
    {
        // Cleared first for the same reason: the base reset ends in UpdateBox.
        hasBeenToggled = false;
        base.Reset();
    }
}
