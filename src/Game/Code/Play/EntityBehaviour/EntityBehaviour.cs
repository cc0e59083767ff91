using BrambleGlade.Levels;

namespace BrambleGlade.Play;

/// <summary>
/// The base of what an entity does in play. It follows the play events, the pause, the game speed, the palette and its
/// logic input, so that a subclass overrides only what is its own. The content is built anew after every edit: read
/// settings once, in <c>Awake</c>. An override of <c>OnEnable</c> or <c>OnDisable</c> must call this one.
/// </summary>
public abstract class EntityBehaviour : Component, ISuspendable
{
    /// <summary>Every live one, in the order in which they came: the logic's turn in each step.</summary>
    static readonly Roster<EntityBehaviour> live = new();

    /// <summary>Whether a kind overrides <see cref="Tick"/> and <see cref="LateTick"/>: only those pay for the call.</summary>
    [OutlivesRun]
    static readonly Dictionary<Type, (bool Ticks, bool LateTicks)> hooksOfType = [];

    public LevelEntity entity =>
        field ??=
            Object.GetInParent<LevelEntity>() ?? throw new InvalidOperationException($"{Object} belongs to no entity.");

    protected bool isSuspended { get; private set; }

    /// <summary>The player, from the first tap of a run until the next reset.</summary>
    protected FSM_CharacterController? controller { get; private set; }

    /// <summary>The logic input as it was read in the last step, after its sources; fresh in <see cref="LateTick"/>.</summary>
    protected PowerSink Power => field ??= new(Object.GetInParent<LevelEntity>()?.inputNode);

    /// <summary>A source reports once in every <see cref="Tick"/>, through <c>EmitPower</c> or <c>EmitPulse</c>.</summary>
    protected OutputNode Output =>
        entity.outputNode ?? throw new InvalidOperationException($"{entity.id} has no output.");

    /// <summary>Off for what goes on ticking through the global pause. Its tweens pause all the same.</summary>
    protected virtual bool FollowsPause => true;

    /// <summary>On for decoration that goes on through the global pause.</summary>
    protected virtual bool AnimatesInPause => false;

    /// <summary>
    /// Whether it runs: in play, and not held by the pause. Every timer of play counts time on the step clock, never
    /// frames: the logic in <see cref="Tick"/> and <see cref="LateTick"/>, and a motion that the player meets in a
    /// <c>FixedUpdate</c> of its own, while this holds, with <see cref="GameSpeed.Step"/>. Only the kinds that override
    /// one of them pay for a call in every step.
    /// </summary>
    protected bool Ticks => GameMaster.isPlaying && !(isSuspended && FollowsPause);

    /// <summary>
    /// The step in which it last took its turn. A late tick belongs to the step's tick: one that comes back into play
    /// while the sinks act would otherwise count a step in which it reported nothing.
    /// </summary>
    int stepOfTick = -1;

    readonly (bool Ticks, bool LateTicks) hooks;

    protected EntityBehaviour() => hooks = HooksOf(GetType());

    /// <summary>Pauses or resumes <see cref="Component.Tweens"/>.</summary>
    public virtual void Suspend(bool suspend)
    {
        isSuspended = suspend;
        Tweens.Pause(suspend);
    }

    /// <summary>
    /// Every step of play, after the step's motion and contacts: a source reports here, a clock counts here. The time
    /// is <see cref="GameSpeed.Step"/>.
    /// </summary>
    protected virtual void Tick(float gameSeconds) { }

    /// <summary>After every <see cref="Tick"/> of the step, when <see cref="Power"/> has been read: a sink acts here.</summary>
    protected virtual void LateTick(float gameSeconds) { }

    /// <summary>Every frame of play, after its steps, for what only shows. The time is scaled by the game speed.</summary>
    protected virtual void Show(float gameSeconds) { }

    /// <summary>
    /// For decoration: every frame but in the pause (see <see cref="AnimatesInPause"/>), in the editor too, before
    /// <see cref="Show"/>. The time is not scaled by the game speed.
    /// </summary>
    protected virtual void Animate(float seconds) { }

    /// <summary>
    /// The logic's turn in a step: every source reports and every clock counts, and then every sink reads its input
    /// and acts on it, so that a report reaches its sinks in the step that made it, whatever the order of the kinds.
    /// </summary>
    public static void RunStep()
    {
        int step = Time.StepNumber;
        float gameSeconds = GameSpeed.Step;
        foreach (var behaviour in live)
        {
            if (!behaviour.Ticks)
                continue;
            behaviour.stepOfTick = step;
            if (behaviour.hooks.Ticks)
                behaviour.Tick(gameSeconds);
        }
        foreach (var behaviour in live)
        {
            if (!behaviour.Ticks || behaviour.stepOfTick != step)
                continue;
            behaviour.Power.Read();
            if (behaviour.hooks.LateTicks)
                behaviour.LateTick(gameSeconds);
        }
    }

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
        live.Add(this);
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

    /// <summary>An override must call this one.</summary>
    protected override void OnDisable() => live.Remove(this);

    protected sealed override void Update()
    {
        if (!isSuspended || AnimatesInPause)
            Animate(Time.Delta);
        if (Ticks)
            Show(Time.Delta * GameSpeed.Value);
    }

    static (bool, bool) HooksOf(Type type) =>
        hooksOfType.TryGetValue(type, out var hooks)
            ? hooks
            : hooksOfType[type] = (
                Overrides(type, typeof(EntityBehaviour), nameof(Tick), typeof(float)),
                Overrides(type, typeof(EntityBehaviour), nameof(LateTick), typeof(float))
            );

    EntityBehaviour Forget()
    {
        controller = null;
        Power.Reset();
        return this;
    }
}
