namespace BrambleGlade.Play;

/// <summary>Picks the animal's pose from its controller, and turns it the way it runs.</summary>
public sealed class BodyAnimationController(
    FSM_CharacterController characterController,
    AnimalRig rig,
    SceneObject pivotTransform
) : Component
{
    const float TurnSeconds = 0.15f;

    int faceDir = 1;

    /// <summary>Set by the goal, for the rest of this life.</summary>
    public bool IsCheering { get; set; }

    MotionView motion => characterController.motion;

    AnimalPose Pose =>
        characterController.CurrentState switch
        {
            State.Dead => AnimalPose.Dead,
            _ when IsCheering => AnimalPose.Cheer,
            State.Inactive => AnimalPose.Idle,
            State.InsideBubble => AnimalPose.Bubble,
            State.WallSliding when motion.combinedVelocity.Y <= 0 => AnimalPose.WallSlide,
            State.Fluttering => AnimalPose.Flutter,
            _ when characterController.IsStuckInSlime => AnimalPose.Stuck,
            _ when characterController.IsGrounded => motion.runningVelocity == 0 ? AnimalPose.Idle : AnimalPose.Run,
            _ => motion.combinedVelocity.Y > 0 ? AnimalPose.Jump : AnimalPose.Fall,
        };

    /// <summary>Away from a wall that it slides down; unchanged in a fall and while it slides up.</summary>
    int WantedFacing =>
        characterController.CurrentState switch
        {
            State.Falling or State.FallingOfWall or State.FallingWithoutControl => faceDir,
            State.WallSliding => motion.combinedVelocity.Y > 0 ? faceDir : -motion.runningDirection,
            _ => motion.runningDirection,
        };

    protected override void Start() => pivotTransform.Scale = new(faceDir = motion.runningDirection, 1);

    protected override void Update()
    {
        bool isFrozen = characterController.CurrentState is State.StuckInSlime or State.StuckInSlimeOnWall;
        rig.Animator.Speed = isFrozen || SuspensionManager.IsSuspended() ? 0 : GameSpeed.Value;
        rig.Pose = Pose;
        if (faceDir == WantedFacing)
            return;
        faceDir = WantedFacing;
        pivotTransform.CompleteTweens();
        Tweens.Scale(pivotTransform, new Vector2(faceDir, 1), TurnSeconds).Ease(EaseCurve.InOutQuad);
    }
}
