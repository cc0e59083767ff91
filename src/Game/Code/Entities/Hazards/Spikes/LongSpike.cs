using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

using static BrambleGlade.Shell.Direction8;

/// <summary>One cell of a strip of spikes. It turns away from what it leans on, and is solid but for its points.</summary>
public sealed class LongSpike(SpriteRenderer spriteRenderer, BoxCollider boxCollider2D) : Spike, ICollidableTrigger
{
    /// <summary>None for a spike that stands free, with points all around.</summary>
    Direction8? pointingDirection;
    bool needsShaping = true;

    /// <summary>The player's rays report a solid spike; a trigger that brushes it does not count.</summary>
    protected override bool IsArmed => false;

    /// <summary>Asks for a new shape at the end of the frame's updates, when all neighbours are in place.</summary>
    public void UpdateSpike() => needsShaping = true;

    public void OnCollisionTrigger(FSM_CharacterController controller, Direction4 direction)
    {
        bool meetsPoints =
            pointingDirection is not { } points || Vector2.Dot(points.ToVector(), direction.ToVector()) < 0;
        if (GameMaster.isPlaying && meetsPoints && controller.boxCollider2D.Enabled)
            Hurt(controller.character);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(LevelEntity.On_EntityMoved, UpdateSpike);
        Listen(LevelEntity.On_EntityChangedSize, UpdateSpike);
        Listen(LevelBuilder.On_LevelEntityUnregistered, UpdateSpike);
        Listen(LevelBuilder.On_RoomLoaded, UpdateSpike);
        Listen(GameMaster.On_EnterPlayMode, UpdateSpike);
        Listen(GameMaster.On_ExitPlayMode, UpdateSpike);
    }

    protected override void LateUpdate()
    {
        if (needsShaping)
            Shape();
        needsShaping = false;
    }

    void Shape()
    {
        pointingDirection = (
            Leans(Direction4.Up),
            Leans(Direction4.Right),
            Leans(Direction4.Down),
            Leans(Direction4.Left)
        ) switch
        {
            (false, false, true, false) or (false, true, true, true) => Up,
            (false, false, false, true) or (true, false, true, true) => Right,
            (true, false, false, false) or (true, true, false, true) => Down,
            (false, true, false, false) or (true, true, true, false) => Left,
            (false, false, true, true) => Right_Up,
            (true, false, false, true) => Right_Down,
            (true, true, false, false) => Left_Down,
            (false, true, true, false) => Left_Up,
            _ => null,
        };
        (string art, Object.Angle, boxCollider2D.Size, boxCollider2D.Offset) = pointingDirection switch
        {
            null => ("Spikes/free", 0, new Vector2(0.5f), Vector2.Zero),
            { } corner when corner.IsDiagonal() => (
                "Spikes/corner",
                corner.ToDegree() + 45,
                new Vector2(0.5f),
                new Vector2(-0.2f)
            ),
            { } side => ("Spikes/straight", side.ToDegree(), new Vector2(1, 0.6f), new Vector2(0, -0.2f)),
        };
        bool hiddenInsideTile = LevelBuilder.instance.IsSolidAt(Object.Position);
        (spriteRenderer.Sprite, spriteRenderer.Enabled) = (Parts.Art(art), !hiddenInsideTile);
        boxCollider2D.Enabled = GameMaster.isPlaying && !hiddenInsideTile;
    }

    bool Leans(Direction4 side) =>
        LevelBuilder.instance.IsSolidAt(Object.Position + side.ToVector())
        || LevelBuilder.instance.GetSpikePositions().Contains(postion + side.ToVector().RoundVector2ToInt());
}
