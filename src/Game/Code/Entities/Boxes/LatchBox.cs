namespace BrambleGlade.Entities;

/// <summary>A switch that flips once in a run.</summary>
public sealed class LatchBox() : ToggleBox(Theme.Purple, "latch-off")
{
    static readonly Color spent = new(0.65f, 0.65f, 0.65f);

    Rotate rotator = null!;
    bool hasBeenToggled;

    protected override bool CanToggle => !hasBeenToggled;

    protected override void OnAttach()
    {
        base.OnAttach();
        rotator = AddRays();
    }

    protected override void Toggle()
    {
        hasBeenToggled = true;
        base.Toggle();
    }

    protected override void UpdateBox()
    {
        ShowIcon(isOn ? "latch-on" : "latch-off");
        icon.Color = rotator.Object.Get<Renderer>()!.Color = hasBeenToggled ? spent : Color.White;
        rotator.Enabled = !hasBeenToggled;
    }

    protected override void Reset()
    {
        hasBeenToggled = false;
        base.Reset();
    }
}
