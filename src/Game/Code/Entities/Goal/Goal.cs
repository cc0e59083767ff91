using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>
/// The end of a room: a flag in the last one, a door in the others. It takes the character over, plays its sequence and
/// hands over to the <see cref="GameMaster"/>. A reset or a death before that cancels the sequence.
/// </summary>
public sealed class Goal(FlagPole flagPole, Door door) : EntityBehaviour
{
    const float WalkShare = 0.5f;
    const float MusicFadeSeconds = 0.3f;
    const float BackflipHeight = 4;
    const float BackflipSeconds = 0.8f;

    /// <inheritdoc cref="GameMaster.On_EnterGoal"/>
    public static Signal On_EnterGoal => GameMaster.On_EnterGoal;

    /// <summary>The character has arrived at the pole or the door.</summary>
    public static readonly Signal On_ReachedGoalBase = new();

    /// <summary>What may hold the game at the point of no return before it goes on: the recorder, to offer a clip.</summary>
    public static IGoalInterlude? interlude;

    bool goalActive;

    /// <summary>A reset or a death came after the player entered, and the sequence must not go on.</summary>
    bool canceled;

    public bool isDoor { get; private set; }

    Vector2 Base => Object.Position - new Vector2(0, 0.5f);

    public void UpdateGoalObject()
    {
        isDoor = LevelBuilder.instance.currentRoom != LevelBuilder.instance.GetLastRoomIndex();
        (flagPole.Object.Active, door.Object.Active) = (!isDoor, isDoor);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(LevelBuilder.On_AddedRoom, UpdateGoalObject);
        Listen(LevelBuilder.On_DeletedRoom, UpdateGoalObject);
        Listen(GameMaster.On_PlayerDied, CancelGoalTransition);
        UpdateGoalObject();
    }

    protected override void On_PlayerStartedRunning(FSM_CharacterController controller) => goalActive = true;

    protected override void Reset()
    {
        goalActive = false;
        CancelGoalTransition();
    }

    protected override void OnTriggerEnter(Collider other) => OnTriggerStay(other);

    protected override void OnTriggerStay(Collider other)
    {
        if (
            !goalActive
            || other.Object.Get<FSM_CharacterController>()
                is not { collisionInfo.below: true, CurrentState: not (State.Dead or State.InsideBubble) } player
        )
            return;
        (goalActive, canceled) = (false, false);
        player.Enabled = player.boxCollider2D.Enabled = false;
        On_EnterGoal.Raise();
        if (isDoor)
            EnterDoor(player);
        else
            EnterGoal(player);
    }

    static void FadeMusic(float share) =>
        MusicManager.DoFade(Globals.musicConstants.defaultVolume * share, MusicFadeSeconds);

    void EnterGoal(FSM_CharacterController player)
    {
        var sounds = SFX.instance.level.flagPole;
        FadeMusic(0.1f);
        flagPole.Shake();
        WalkToBase(
            player,
            Play.GameSpeed.Pace,
            () =>
            {
                flagPole.PlayAnimation();
                Audio.Play(sounds.backflip, Channel.Game);
                After(
                    0.9f,
                    () =>
                    {
                        DoBackflip(player);
                        AfterReal(1.5f, () => Audio.Play(sounds.fanfare, Channel.Game));
                        After(2, () => OfferClip(player, CompleteLevel));
                    }
                );
            }
        );
    }

    static void CompleteLevel()
    {
        FadeMusic(1);
        GameMaster.instance.CompleteLevel();
    }

    void EnterDoor(FSM_CharacterController player)
    {
        door.Open();
        WalkToBase(player, Play.GameSpeed.Value, () => After(0.9f, () => OfferClip(player, LeaveRoom)));
    }

    void LeaveRoom()
    {
        TransitionHole.instance.Close(Object);
        After(1, GameMaster.instance.GoToNextRoom);
    }

    void WalkToBase(FSM_CharacterController player, float pace, Action then) =>
        Tweens
            .Move(player.Object, Base, player.properties.movementSpeed * WalkShare)
            .SpeedBased()
            .TimeScale(pace)
            .Then(() =>
            {
                On_ReachedGoalBase.Raise();
                player.StandStill();
                AfterReal(0.35f, then);
            });

    void DoBackflip(FSM_CharacterController player)
    {
        player.Object.Get<BodyAnimationController>()!.IsCheering = true;
        Tweens
            .Move(player.Object, Base + new Vector2(0, BackflipHeight), BackflipSeconds / 2)
            .Ease(EaseCurve.Linear)
            .Loop(2, yoyo: true)
            .Then(() => Audio.Play(SFX.instance.character.land, Channel.Player));
        Tweens
            .Rotate(player.centerPivot, 360 * player.motion.runningDirection, BackflipSeconds)
            .Relative()
            .Ease(EaseCurve.InOutSine);
    }

    /// <summary>A finished clip of the run is offered first, and the game goes on when its window closes.</summary>
    void OfferClip(FSM_CharacterController player, Action handOver)
    {
        if (interlude?.Hold(() => Commit(player, handOver)) != true)
            Commit(player, handOver);
    }

    /// <summary>The point of no return, unless the room was reset while the clip's window was open.</summary>
    void Commit(FSM_CharacterController player, Action handOver)
    {
        if (canceled)
            return;
        GameMaster.instance.SetTransitionPointOfNoReturnReached();
        GameMaster.On_PlayerWon.Raise(player);
        handOver();
    }

    void CancelGoalTransition()
    {
        if (GameMaster.instance.transitionPointOfNoReturnReached)
            return;
        canceled = true;
        if (Tweens.Count == 0)
            return;
        FadeMusic(1);
        Tweens.Kill();
    }
}
