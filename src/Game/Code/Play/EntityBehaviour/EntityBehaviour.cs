using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>
/// The base of what an entity does in play. It follows the play events, the pause, the game speed, the palette and its
/// logic input, so that a subclass overrides only what is its own. The content is built anew after every edit: read
/// settings once, in <c>Awake</c>. An override of <c>OnEnable</c> must call this one.
/// </summary>
public abstract class EntityBehaviour : Component, ISuspendable
{
    public LevelEntity entity =>
        field ??=
            Object.GetInParent<LevelEntity>() ?? throw new InvalidOperationException($"{Object} belongs to no entity.");

    protected bool isSuspended { get; private set; }

    /// <summary>The player, from the first tap of a run until the next reset.</summary>
    protected FSM_CharacterController? controller { get; private set; }

    /// <summary>The logic input as it was read after the last frame's updates; fresh in <see cref="LateTick"/>.</summary>
    protected PowerSink Power => field ??= new(Object.GetInParent<LevelEntity>()?.inputNode);

    /// <summary>A source reports once in every <see cref="Tick"/>, through <c>EmitPower</c> or <c>EmitPulse</c>.</summary>
    protected OutputNode Output =>
        entity.outputNode ?? throw new InvalidOperationException($"{entity.id} has no output.");

    /// <summary>Off for what goes on ticking through the global pause. Its tweens pause all the same.</summary>
    protected virtual bool FollowsPause => true;

    /// <summary>On for decoration that goes on through the global pause.</summary>
    protected virtual bool AnimatesInPause => false;

    /// <summary>
    /// Whether it runs: in play, and not held by the pause. A kind whose timers or motion the player meets keeps them in a
    /// <c>FixedUpdate</c> of its own, while this holds, with <see cref="GameSpeed.Step"/>: every timer of play counts
    /// time on the step clock, never frames. Only those kinds pay for a call in every step.
    /// </summary>
    protected bool Ticks => GameMaster.isPlaying && !(isSuspended && FollowsPause);

    /// <summary>
    /// The frame of the last <see cref="Tick"/>. A late tick belongs to the frame's tick: where play comes back in the
    /// middle of a frame, after its updates (the pause lifted as the iris opens on a new room), the late update would
    /// count a frame that no <see cref="Tick"/> had.
    /// </summary>
    int frameOfTick = -1;

    /// <summary>Pauses or resumes <see cref="Component.Tweens"/>.</summary>
    public virtual void Suspend(bool suspend)
    {
        isSuspended = suspend;
        Tweens.Pause(suspend);
    }

    /// <summary>Every frame of play. The time is scaled by the game speed.</summary>
    protected virtual void Tick(float gameSeconds) { }

    /// <summary>After every <see cref="Tick"/> of the frame, when <see cref="Power"/> has been read.</summary>
    protected virtual void LateTick(float gameSeconds) { }

    /// <summary>
    /// For decoration: every frame but in the pause (see <see cref="AnimatesInPause"/>), in the editor too, before
    /// <see cref="Tick"/>. The time is not scaled by the game speed.
    /// </summary>
    protected virtual void Animate(float seconds) { }

    /// <summary>
    /// Back to the editor's state, on entering play, on a level reset and on leaving play. <c>GameMaster.isPlaying</c>
    /// tells which state comes. Tweens are not killed for it.
    /// </summary>
    protected virtual void Reset() { }

    /// <summary>When it is enabled and when the palette changes.</summary>
    protected virtual void Paint(Shades shades) { }

    protected virtual void On_EnterPlayMode() => Reset();

    protected virtual void On_ExitPlayMode() => Reset();

    protected virtual void On_LevelReset() => Reset();

    protected virtual void On_PlayerStartedRunning(FSM_CharacterController controller) { }

    /// <summary>A wait that is shorter at a higher game speed. It pauses with the tweens, and ignores slow motion.</summary>
    protected Tween After(float nominalSeconds, Action action) => AfterReal(GameSpeed.Scaled(nominalSeconds), action);

    /// <summary>The same with a plain duration.</summary>
    protected Tween AfterReal(float seconds, Action action)
    {
        var wait = Tweens.Delay(seconds, action).Unscaled();
        wait.IsPaused = isSuspended;
        return wait;
    }

    protected override void OnEnable()
    {
        // Static handlers: a room holds hundreds of these, and the editor builds them anew at every step of a drag.
        Listen(GameMaster.On_EnterPlayMode, static self => ((EntityBehaviour)self).Forget().On_EnterPlayMode());
        Listen(GameMaster.On_ExitPlayMode, static self => ((EntityBehaviour)self).Forget().On_ExitPlayMode());
        Listen(GameMaster.On_LevelReset, static (self, _) => ((EntityBehaviour)self).Forget().On_LevelReset());
        Listen(
            GameMaster.On_PlayerStartedRunning,
            static (self, player) =>
            {
                var behaviour = (EntityBehaviour)self;
                behaviour.On_PlayerStartedRunning(behaviour.controller = player);
            }
        );
        Listen(
            SuspensionManager.On_SuspensionEvent,
            static (self, suspend) => ((EntityBehaviour)self).Suspend(suspend)
        );
        Listen(
            LevelBuilder.On_ColorPaletteChanged,
            static (self, _) => ((EntityBehaviour)self).Paint(LevelBuilder.instance.Shades)
        );
        Paint(LevelBuilder.instance.Shades);
    }

    protected sealed override void Update()
    {
        if (!isSuspended || AnimatesInPause)
            Animate(Time.Delta);
        if (!Ticks)
            return;
        frameOfTick = Time.Frame;
        Tick(Time.Delta * GameSpeed.Value);
    }

    protected sealed override void LateUpdate()
    {
        if (!Ticks || frameOfTick != Time.Frame)
            return;
        Power.Read();
        LateTick(Time.Delta * GameSpeed.Value);
    }

    EntityBehaviour Forget()
    {
        controller = null;
        Power.Reset();
        return this;
    }
}
