/*
 * Stops the player after the full hit of a PulseBox, so its output still pulses.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>Stops the player until the next tap.</summary>
public sealed class StopBox() : PulseBox(Theme.Red, "stop")
{
    protected override void OnHit(FSM_CharacterController controller)
    {
        base.OnHit(controller);
        controller.Stop();
    }

    protected override void Beep()
    {
        var beep = SFX.instance.level.logicSwitch.beep;
        // Playing a bare clip leaves out the entry's settings, so its pitch is passed on by hand,
        // with a volume of 0.1 in place of its own.
        Audio.Play(beep.randomClip, Channel.Game)?.SetPitch(beep.defaultPitch).SetVolume(0.1f);
    }
}
