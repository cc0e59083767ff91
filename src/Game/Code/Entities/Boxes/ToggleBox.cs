using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A box that is on or off and says so in every step. A hit, or power coming to its input, flips it.</summary>
public abstract class ToggleBox(Color color, string iconArt) : FunctionBox(color, iconArt)
{
    /// <summary>The handle's choices for how it starts.</summary>
    public static readonly string[] Options = ["OFF", "ON"];

    protected bool isOn;

    protected virtual bool CanToggle => true;

    public bool EmitsPower() => isOn;

    public void SetIsOn(bool on)
    {
        isOn = on;
        UpdateBox();
    }

    protected abstract void UpdateBox();

    protected virtual void Toggle()
    {
        SetIsOn(!isOn);
        SFX.instance.level.logicSwitch.beep.PlayClip(isOn ? 0 : 1);
    }

    protected override void Tick(float gameSeconds) => Output.EmitPower(isOn);

    protected override void LateTick(float gameSeconds)
    {
        if (!Power.Rose || !CanToggle)
            return;
        Jump();
        Toggle();
    }

    protected override void Jump()
    {
        if (CanToggle)
            base.Jump();
    }

    protected override void OnHit(FSM_CharacterController controller)
    {
        if (!CanToggle)
            return;
        base.OnHit(controller);
        Toggle();
    }

    protected override void On_EnterPlayMode()
    {
        Reset();
        Output.EmitPower(isOn);
    }

    protected override void Reset()
    {
        base.Reset();
        SetIsOn(entity.Handle<OptionGizmo>().index == 1);
    }
}
