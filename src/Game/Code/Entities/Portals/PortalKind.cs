using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class PortalKind
{
    const float SwirlSpeed = -160;

    /// <summary>Its three arms look alike, so a third of a turn brings it back to where it started.</summary>
    const float SwirlPeriod = 120;

    /// <summary>Two degrees apart: a point on its rim moves under a pixel from one to the next.</summary>
    const int SwirlPoses = 180;

    /// <summary>The ring in its colour and the swirl in a lighter one, at each step of the swirl's period.</summary>
    static readonly Dictionary<Color, Sprite[]> poses = [];

    public static EntityKind Kind =>
        new("portal", ToolbarTab.Basics, slot: 7, TranslationKey.Editor_Toolbar_Sub_Portal, LevelEntityBehaviour.Carve)
        {
            point = SecondPoint.Occupied,
            nodes = Nodes.Input,
            prefab = Build,
        };

    /// <summary>The sparks in which something travels, starting at a portal.</summary>
    public static ParticleEmitter AddStream(SceneObject pair, Portal from) =>
        pair.AddChild("Stream", from.Object.LocalPosition)
            .Add(
                new ParticleEmitter
                {
                    Colors = [from.color, Color.Lerp(from.color, Color.White, 0.5f), Color.White],
                    Rate = 120,
                    SpawnArea = new(0.25f),
                    Speed = (0.2f, 1),
                    Size = (0.2f, 0.4f),
                    Lifetime = (0.15f, 0.25f),
                    Order = DrawOrder.Effects,
                }
            );

    static void Build(SceneObject content, LevelEntity entity)
    {
        content.Layer = Layers.Trigger;
        // Every exit is drawn over every entrance, so that portals stacked on one cell come one after another in the
        // drawing order, where the same picture in the same place is copied once.
        var entrance = BuildPortal(content.AddChild("Entrance"), Color.Hex(0xB586FF), DrawOrder.Props);
        var exit = BuildPortal(
            content.AddChild("Exit", entity.SecondPosition - content.Position),
            Color.Hex(0x3FE0D0),
            DrawOrder.Props + 1
        );
        content.Add(new Portals(entrance, exit));
    }

    static Portal BuildPortal(SceneObject root, Color color, int order)
    {
        var container = root.AddChild("Container");
        var graphic = container.AddChild("Graphic");
        // It only turns: the ring's renderer shows it in the pose that its angle comes to.
        var swirl = graphic.AddChild("Swirl");
        swirl.Add(
            new Rotate
            {
                speed = SwirlSpeed,
                period = SwirlPeriod,
                poses = SwirlPoses,
            }
        );
        graphic.Add(new PortalRenderer(PosesOf(color), 360f / SwirlPoses, swirl) { Order = order });
        root.Add(new CircleCollider { IsTrigger = true, Radius = 0.35f });
        return root.Add(new Portal(container, graphic, color));
    }

    static Sprite[] PosesOf(Color color)
    {
        if (poses.TryGetValue(color, out var made))
            return made;
        var (ring, swirl) = (Sprite.Load("Portal/ring"), Sprite.Load("Portal/swirl"));
        var light = Color.Lerp(color, Color.White, 0.45f);
        return poses[color] = [
            .. Enumerable
                .Range(0, (int)(SwirlPoses * SwirlPeriod / 360))
                .Select(step => new LayeredSprite(
                    (ring, color),
                    (new TurnedSprite(swirl, step * 360f / SwirlPoses), light)
                )),
        ];
    }
}
