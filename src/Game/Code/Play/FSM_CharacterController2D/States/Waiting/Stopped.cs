/*
 * Waits for a fresh touch high enough to flutter, or else for a tap on the ground to run on.
 */
using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Halted by a stop box.</summary>
public sealed class Stopped()
    : CharacterState(State.Stopped, Transition_StoppedToFluttering, Transition_StoppedToRunning)
{
    public override void OnEnter(State previousState) => Halt();

    public override void OnExit(State newState) => ConsumeInput();
}
