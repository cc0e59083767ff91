/*
 * Derives the terms of the transition conditions from the character's input, motion and collision
 * data. Nothing is stored here, so each read reflects the state of that moment.
 */
namespace BrambleGlade.Play;

/// <summary>The words that <see cref="Transitions"/> is written in.</summary>
static class Conditions
{
    extension(CharacterParts player)
    {
        public bool Tapped => player.inputController.JumpedWithinWiggleRoom;
        public bool Held => player.inputInfo.onButtonPressed;
        // Counts from touch-down, so a finger that has been resting for longer fails here though
        // Held is still true.
        public bool JustTouched => CharacterInput.StepsSinceTouchDown <= Properties.stoppedFlutterSteps;
        public float VerticalSpeed => player.motion.combinedVelocity.Y;

        public bool AtWall => player.collisionInfo.left || player.collisionInfo.right;
        // Excludes AtSlimeWall, so one contact leads either to sliding or to sticking.
        public bool AtBareWall => player.AtWall && !player.motion.touchingSlime;
        public bool AtSlimeWall => player.AtWall && player.motion.touchingSlime;
        public bool FacesWall => player.collisionInfo.Towards(player.motion.runningDirection);
        public bool UnderSlime => player.collisionInfo.above && player.motion.touchingSlime;

        // Downward speeds are negative: with a limit of -10, a peak of -12 is deep, while -8 or
        // exactly -10 is not.
        public bool FellDeepIntoSlime =>
            player.motion.touchingSlime
            && player.motion.peakFallingVelocity < player.properties.minmumStuckInSlimeVelocity;

        public bool HasFlutterLeft => player.motion.timeSpentFluttering < player.properties.flutterJumpDuration;

        /// <summary>Falling fast, and more than two steps above the ground.</summary>
        public bool CanFlutter =>
            player.VerticalSpeed <= player.properties.flutterJumpMinimumVelocity
            && player.HasFlutterLeft
            && player.motion.distanceToGround
                > Properties.flutterClearanceSteps * MathF.Abs(player.motion.clampedVelocity.Y) * Time.FixedDelta;
    }
}
