using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Playtest;

/// <summary>A moment of play, so coarsely that two alike offer about the same ways on.</summary>
/// <param name="Switches">A digest of which colliders are on: open gates, taken keys, broken blocks.</param>
readonly record struct Situation(Vector2Int Cell, int Direction, State State, int Switches, int WaypointsPassed)
{
    /// <summary>Kinds that come by the dozen. Only their number counts, or no two moments would be alike.</summary>
    static readonly string[] crowds = ["breakable-block", "unstable-block", "fire-block", "table-saw", "spikes"];

    static (LevelBuilder? Builder, (Collider Collider, int Weight)[] All) colliders;

    public static bool HasFoothold(FSM_CharacterController player) =>
        player.IsStuckInSlime
        || player.CurrentState
            is State.Running
                or State.WallSliding
                or State.JumpingOnJumpPad
                or State.Bouncing
                or State.InsideBubble
                or State.Idle
                or State.Stopped;

    public static Situation Of(RoomTrials trials)
    {
        var player = trials.Replay.Player;
        if (colliders.Builder != LevelBuilder.instance)
            colliders = (LevelBuilder.instance, [.. LevelBuilder.instance.levelEntities.SelectMany(Weighted)]);
        int switches = 0;
        foreach (var (collider, weight) in colliders.All)
            switches += collider.Enabled ? weight : 0;
        var cell = player.centerPivot.Position.FloorVector2ToInt();
        return new(cell, player.motion.runningDirection, player.CurrentState, switches, trials.WaypointsPassed);
    }

    static IEnumerable<(Collider, int)> Weighted(LevelEntity entity, int index)
    {
        int weight =
            entity.id is "spawn" or "unstable-block" ? 0
            : crowds.Contains(entity.id) ? 1
            : new Random(index).Next();
        return entity.Object.AllInChildren<Collider>().Select(collider => (collider, weight));
    }
}
