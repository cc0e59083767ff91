/*
 * Records the fastest downward speed of a fall, which FellDeepIntoSlime later reads to choose
 * between sinking in and landing.
 */
using static BrambleGlade.Play.Transitions;

namespace BrambleGlade.Play;

/// <summary>On the way down.</summary>
public sealed class Falling() : CharacterState(State.Falling, OutOfFall)
{
    public override void OnEnter(State previousState) => motion.peakFallingVelocity = 0;

    /// <summary>
    /// Down is negative, so the minimum is the fastest: after -3, -8 and -5 it holds -8.
    /// </summary>
    public override void Act() =>
        motion.peakFallingVelocity = MathF.Min(motion.peakFallingVelocity, motion.combinedVelocity.Y);
}
