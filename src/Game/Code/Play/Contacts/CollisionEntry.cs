namespace BrambleGlade.Play;

/// <summary>One touch between the player and an interactable thing.</summary>
/// <param name="direction">The side of the player on which the thing lies.</param>
public readonly record struct CollisionEntry(
    IInteractable interactable,
    FSM_CharacterController controller,
    Direction4 direction
);
