using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>Brakes a fall and climbs a little, while the finger is held and the budget lasts.</summary>
public sealed class Fluttering()
    : CharacterState(
        State.Fluttering,
        Transition_FlutteringToStuckInSlimeOnWall,
        Transition_FlutteringToWallsliding,
        Transition_FlutteringToRunning,
        Transition_FlutteringToFalling
    )
{
    public override void OnEnter(State previousState)
    {
        motion.rawVelocity.Y = properties.flutterJumpMinimumVelocity;
        characterController.Run();
    }

    public override void Act()
    {
        motion.rawVelocity.Y += properties.flutterJumpCounterForce * GameSpeed.Step;
        motion.timeSpentFluttering += GameSpeed.Step;
    }
}
