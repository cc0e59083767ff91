namespace BrambleGlade.Play;

/// <summary>
/// What the character is made of, which only it changes. The controller makes it and hands it to its own controllers and
/// states; everyone else reads the controller's views and asks it by its verbs.
/// </summary>
public sealed class CharacterParts
{
    public readonly FSM_CharacterController controller;
    public readonly Motion motion = new();
    public readonly InputInfo inputInfo = new();
    public readonly InputController inputController;
    public readonly MovementController movementController;
    public readonly StateController stateController;

    /// <summary>The contacts after the last collision pass.</summary>
    public CollisionInfo collisionInfo;

    internal CharacterParts(FSM_CharacterController controller)
    {
        this.controller = controller;
        inputController = new(this);
        movementController = new(this);
        stateController = new(this);
    }

    public Properties properties => controller.properties;

    public bool IsGrounded => collisionInfo.below || motion.standingOnSlope;
}
