namespace BrambleGlade.Play;

/// <summary>Moves the player's animal, which runs by itself, by one finger. It lasts for one life.</summary>
public sealed partial class FSM_CharacterController : Component, ISuspendable
{
    public readonly Properties properties = new();

    /// <summary>The middle of the body.</summary>
    public readonly SceneObject centerPivot;
    public readonly BoxCollider boxCollider2D;

    /// <summary>Its own: what the rest of the game may see of them is the views below.</summary>
    readonly CharacterParts parts;

    public FSM_CharacterController(BoxCollider boxCollider2D, SceneObject centerPivot)
    {
        (this.boxCollider2D, this.centerPivot) = (boxCollider2D, centerPivot);
        parts = new(this);
    }

    public MotionView motion => new(parts.motion);

    /// <summary>The contacts after the last collision pass.</summary>
    public CollisionInfo collisionInfo => parts.collisionInfo;

    /// <summary>Carries the state left and the state entered.</summary>
    public Signal<State, State> OnStateChanged => stateController.OnStateChanged;

    /// <summary>The body touches ground after it did not.</summary>
    public Signal On_BecameGrounded => parts.movementController.collisionController.On_BecameGrounded;

    /// <summary>The finger is held, and was put down after the last time that its touch was spent.</summary>
    public bool Held => parts.Held;

    public Character character => field ??= Object.Get<Character>()!;
    public bool isSuspended { get; private set; }

    /// <summary>The state as the last step's move left it, whose contacts are its own.</summary>
    IState? moved;

    public State CurrentState => stateController.currentState.stateEnum;
    public bool IsGrounded => parts.IsGrounded;
    public bool IsStuckInSlime =>
        CurrentState is State.StuckInSlime or State.StuckInSlimeOnWall or State.StuckInSlimeOnRoof;

    /// <summary>Whether hitting something from below counts as a blow.</summary>
    public bool CanSmashWithHead => CurrentState is State.Jumping or State.JumpingOnJumpPad or State.WallSliding;

    StateController stateController => parts.stateController;

    /// <summary>Sets off in the running direction.</summary>
    public void Run() => parts.motion.runningVelocity = properties.movementSpeed * parts.motion.runningDirection;

    public void Reverse() => parts.motion.runningDirection = -parts.motion.runningDirection;

    public void Suspend(bool suspend) => isSuspended = suspend || parts.motion.isBeingTransported;

    protected override void OnEnable() => Listen(SuspensionManager.On_SuspensionEvent, On_SuspensionEvent);

    /// <summary>
    /// One path for every press: the step reads the finger, tests the transitions on that reading, makes the change and
    /// acts. A state forced between two steps is tested only once it has moved: its contacts are still those of the state
    /// before it. The waiting state never moves, and finds its contacts itself.
    /// </summary>
    protected override void FixedUpdate()
    {
        if (isSuspended)
            return;
        parts.inputController.RegisterInput();
        if (stateController.currentState == moved || CurrentState == State.Inactive)
            stateController.CheckTransitions();
        stateController.UpdateState();
        if (CurrentState is not (State.Inactive or State.Dead))
        {
            stateController.Act();
            parts.movementController.UpdateRigidbody();
        }
        moved = stateController.currentState;
    }

    void On_SuspensionEvent(bool suspend)
    {
        if (suspend || GameMaster.isPlaying)
            Suspend(suspend);
    }
}
