namespace BrambleGlade.Play;

/// <summary>A solid thing that is told when the player runs into it.</summary>
public interface ICollidableTrigger
{
    /// <param name="direction">The side of the player on which it lies.</param>
    void OnCollisionTrigger(FSM_CharacterController controller, Direction4 direction);
}
