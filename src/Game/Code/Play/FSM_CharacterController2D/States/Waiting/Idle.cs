using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Stands at the goal, at a door or under a help box.</summary>
public sealed class Idle() : CharacterState(State.Idle, Transition_IdleToRunning)
{
    public override void OnEnter(State previousState) => motion.runningVelocity = 0;

    public override void OnExit(State newState) => ConsumeInput();
}
