namespace BrambleGlade.Play;

public enum CollisionOutcome
{
    NoCollision,
    Collided,

    /// <summary>What was hit has changed the character's motion, so the step has to be worked out anew.</summary>
    RedoCollisionHandling,
}
