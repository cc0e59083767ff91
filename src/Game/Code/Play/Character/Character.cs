namespace BrambleGlade.Play;

/// <summary>The player's body: how it dies, what it does to the things it touches, and how it sinks into slime.</summary>
public sealed class Character(FSM_CharacterController controller, SceneObject pivotTransform, AnimalSlime slime)
    : Component,
        ISuspendable,
        ITeleportable
{
    /// <summary>In the editor a death this soon ends the test, or it would repeat without end.</summary>
    const float InstagibSeconds = 0.6f;
    const float OffScreenMargin = 1;

    /// <summary>How deep the player may already be in a thing for the touch to count as from above or below.</summary>
    const float StrikeDepth = 0.5f;

    float timeOfBirth;

    public FSM_CharacterController controller { get; } = controller;

    /// <summary>The keys that trail the player, in the order they were taken.</summary>
    public List<ICarriedKey> keys { get; } = [];

    BoxCollider BodyBox => controller.boxCollider2D;

    public bool IsDead() => controller.CurrentState == State.Dead;

    public void ReadyPlayer() => timeOfBirth = Time.Elapsed;

    /// <summary>What every hazard calls.</summary>
    public void Hurt(bool invalidSpawn = false) => Die(invalidSpawn);

    public void Die(bool invalidSpawn = false)
    {
        if (IsDead())
            return;
        controller.Kill();
        slime.Disable();
        PlayDeathAnimation();
        bool instagibbed = GlobalSingleton.mode == GameMode.Create && Time.Elapsed - timeOfBirth <= InstagibSeconds;
        GameMaster.instance?.PlayerDied(controller, instagibbed, invalidSpawn);
    }

    /// <summary>Pushes the picture of the body into slime on one side; a zero offset frees it.</summary>
    public void Wedge(Vector2 wedge, float angle)
    {
        (pivotTransform.LocalPosition, pivotTransform.Angle) = (wedge, angle);
        if (wedge == Vector2.Zero)
            slime.Disable();
        else
            slime.Enable(SignVector2(wedge).ToDirection());
    }

    public Vector2 GetPortalOffset() => new(0, -BodyBox.Offset.Y);

    public Vector2 GetSize() => BodyBox.Size;

    public void Suspend(bool suspend) => Tweens.Pause(suspend);

    protected override void Awake() => ReadyPlayer();

    protected override void OnEnable()
    {
        Listen(GameMaster.On_EnterPlayMode, Reset);
        Listen(GameMaster.On_LevelReset, Reset);
        Listen(GameMaster.On_PlayerStartedRunning, () => BodyBox.Enabled = !IsDead());
        Listen(SuspensionManager.On_SuspensionEvent, Suspend);
    }

    protected override void LateUpdate()
    {
        if (
            GameMaster.isPlaying
            && BodyBox.Enabled
            && Camera.Main?.View.Grown(OffScreenMargin).Contains(Object.Position) == false
        )
            Die();
    }

    protected override void OnTriggerEnter(Collider other) => Touch(other);

    protected override void OnContactEnter(Contact contact) => Touch(contact.Other);

    protected override void OnDestroy() => KillAllSounds();

    static Vector2 SignVector2(Vector2 vector) => new(MathF.Sign(vector.X), MathF.Sign(vector.Y));

    static void KillAllSounds() => Audio.GetAudioObjectsInChannel(Channel.Player).ForEach(sound => sound.Kill());

    void Reset() => Wedge(Vector2.Zero, 0);

    void Touch(Collider collider)
    {
        var (player, other, thing) = (BodyBox.Bounds, collider.Bounds, collider.Object);
        bool isBeside = player.Right > other.Left - StrikeDepth;
        bool fromAbove = isBeside && player.Bottom > other.Top - StrikeDepth;

        // The rays report head hits on solid things. Their mere contact could be a brush along the side.
        bool fromBelow = isBeside && player.Top < other.Bottom + StrikeDepth && collider.IsTrigger;

        if (fromAbove && thing.Get<IStompable>() is { } stompable)
            stompable.OnStomped(this);
        else if (fromBelow && controller.CanSmashWithHead && thing.Get<IHeadSmashable>() is { } smashable)
            smashable.OnHeadSmashed(this);
        else if (thing.Get<IDangerous>() is not null)
            Die();
    }

    void PlayDeathAnimation()
    {
        Audio.Play(SFX.instance.character.scream, Channel.Game);

        // A portal or the goal may still be pulling at the body.
        Object.KillTweens();
        Tweens
            .Rotate(controller.centerPivot, 360 * controller.motion.runningDirection, 1)
            .Relative()
            .Ease(EaseCurve.Linear)
            .Loop();
        Tweens
            .Move(Object, new(0, 3), 0.2f)
            .Relative()
            .Then(() => Tweens.Move(Object, new(0, -50), 34).Relative().SpeedBased().Ease(EaseCurve.InQuad));
    }
}
