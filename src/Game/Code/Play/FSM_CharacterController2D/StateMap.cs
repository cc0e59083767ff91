/*
 * Turns a State value into a newly built state object, so that fields kept for one visit, such as
 * the entry step in JumpingOnJumpPad, start afresh at each look-up. The enum and this switch must
 * grow together: a value without an arm still compiles, but ends in the last arm, which logs an
 * error and yields null.
 */
namespace BrambleGlade.Play;

public static class StateMap
{
    /// <summary>A new object for a state.</summary>
    public static IState? LookUp(State state) =>
        state switch
        {
            State.Inactive => new Inactive(),
            State.Idle => new Idle(),
            State.Falling => new Falling(),
            State.FallingWithoutControl => new FallingWithoutControl(),
            State.FallingOfWall => new FallingOfWall(),
            State.SlidingAboveWall => new SlidingAboveWall(),
            State.Running => new Running(),
            State.Jumping => new Jumping(),
            State.WallJumping => new WallJumping(),
            State.Fluttering => new Fluttering(),
            State.WallSliding => new WallSliding(),
            State.JumpingOnJumpPad => new JumpingOnJumpPad(),
            State.Landing => new Landing(),
            State.Dead => new Dead(),
            State.Bouncing => new Bouncing(),
            State.Stopped => new Stopped(),
            State.StuckInSlime => new StuckInSlime(),
            State.StuckInSlimeOnWall => new StuckInSlimeOnWall(),
            State.StuckInSlimeOnRoof => new StuckInSlimeOnRoof(),
            State.InsideBubble => new InsideBubble(),
            _ => NotFound(),
        };

    /// <summary>
    /// Lets a switch arm, which can hold only an expression, both log and return null.
    /// </summary>
    static IState? NotFound()
    {
        Log.Error("State not found in StateMap!");
        return null;
    }
}
