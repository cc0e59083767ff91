namespace BrambleGlade.Play;

/// <summary>A way out of a state.</summary>
public sealed class Transition(State target, Func<CharacterParts, bool> condition)
{
    /// <summary>Tests the condition and, when it holds, takes the way.</summary>
    public bool ConditionsMet(CharacterParts controller)
    {
        if (!condition(controller))
            return false;

        // Slime catches the character in this very step, before it can slide on.
        if (target is State.StuckInSlime or State.StuckInSlimeOnWall or State.StuckInSlimeOnRoof)
            controller.stateController.OverideState(target);
        else
            controller.stateController.SetState(target);
        return true;
    }
}
