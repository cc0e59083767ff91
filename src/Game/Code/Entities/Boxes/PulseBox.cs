/*
 * Joins a hit to the box's output: OnHit stops the rise, beeps and calls Pulse, while Tick calls
 * EmitPulse every time, hit or not. Subclasses can change the sound through Beep without touching
 * the pulse.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A box whose hit is one step of power.</summary>
public abstract class PulseBox(Color color, string iconArt) : FunctionBox(color, iconArt)
{
    protected override void Tick(float gameSeconds) => Output.EmitPulse();

    protected override void OnHit(FSM_CharacterController controller)
    {
        base.OnHit(controller);
        Beep();
        Output.Pulse();
    }

    protected virtual void Beep() => Audio.Play(SFX.instance.level.logicSwitch.beep, Channel.Game);
}
