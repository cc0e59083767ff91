/*
 * Describes the spike ball for the editor, where it can be made taller, and builds its play
 * object. The column carries a solid box, a child with the deadly trigger, and one picture for
 * each tile of height. All of them are handed to the Spikeball component, which switches them with
 * the ball's life.
 */
using BrambleGlade.Entities.SpikeballMotion;
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class SpikeballKind
{
    const float BodyWidth = 0.8f;
    const float HurtWidth = 0.4f;
    const float PictureScale = 0.95f;

    public static EntityKind Kind =>
        new(
            "spikeball",
            ToolbarTab.Enemies,
            slot: 4,
            TranslationKey.Editor_Toolbar_Sub_Spikeball,
            LevelEntityBehaviour.Carve
        )
        {
            gizmo = () => new Direction4Gizmo(Sides.Horizontal),
            resize = Sides.Vertical,
            nodes = Nodes.Input,
            prefab = Build,
        };

    /// <summary>The column's origin is the middle of its lowest ball.</summary>
    static void Build(SceneObject content, LevelEntity entity)
    {
        // The same spot to which Spikeball.Reset returns the column, here taken relative to the
        // content.
        var column = content.AddChild("Column", entity.bottomLeft + Room.TileOffset - content.Position);
        // The distance from the lowest ball's middle to the highest one's. A height of 3 gives a
        // rise of 2, so the box is 0.8 by 2.8 and reaches from -0.4 to 2.4; the deadly capsule
        // ends 0.2 inside it.
        var rise = new Vector2(0, entity.GetHeight() - 1);
        column.Layer = Layers.Enemy;
        column.Add(new Body());
        var box = column.Add(new BoxCollider { Size = rise + new Vector2(BodyWidth), Offset = rise / 2 });

        var core = column.AddChild("Core");
        core.Layer = Layers.Trigger;
        var capsule = core.Add(
            new CapsuleCollider
            {
                IsTrigger = true,
                Size = rise + new Vector2(HurtWidth),
                Offset = rise / 2,
            }
        );
        core.Add(new SpikeballHurtPlayer(box));

        // Row 0 is the lowest, which gives the order that Spikeball expects.
        var balls = Enumerable.Range(0, entity.GetHeight()).Select(row => AddBall(column, row)).ToList();
        column.Add(new Spikeball(column.Add(new Spikeball_CharacterController2D(box)), capsule, balls));
    }

    static SceneObject AddBall(SceneObject column, int row)
    {
        var ball = column.AddChild("Ball", new(0, row));
        ball.Scale = new(PictureScale);
        return ball.Add(new SpriteRenderer("Spikeball/ball") { Order = DrawOrder.Hazards }).Object;
    }
}
