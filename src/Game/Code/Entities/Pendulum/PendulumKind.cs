using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class PendulumKind
{
    const float LinkLength = 0.33f;
    const int LinksInTile = 3;

    public static EntityKind Kind =>
        new(
            "pendulum",
            ToolbarTab.Traps,
            slot: 4,
            TranslationKey.Editor_Toolbar_Sub_Pendulum,
            LevelEntityBehaviour.DoNothing
        )
        {
            fixedCenter = true,
            startSize = new(3, 1),
            resize = Sides.Horizontal,
            allowedResizingDirections = AllowedResizingDirections.OneDirection,
            nodes = Nodes.Input | Nodes.Rails,
            root = kind => new LevelEntityPendulum(kind),
            prefab = Build,
        };

    /// <summary>The chain reaches from the centre to the farther corner.</summary>
    static void Build(SceneObject content, LevelEntity entity)
    {
        float toLeft = Vector2.Distance(entity.centerPosition, entity.bottomLeft);
        float toRight = Vector2.Distance(entity.centerPosition, entity.topRight);
        float length = MathF.Max(toLeft, toRight);

        var center = content.AddChild("Center");
        SpawnChain(center, length);
        content.Add(new SpriteRenderer("Entities/Pendulum/pivot") { Order = DrawOrder.Hazards });

        var pendel = center.AddChild("Blade", new(0, -length));
        pendel.Layer = Layers.Trigger;
        pendel.Add(new SpriteRenderer("Entities/Pendulum/blade") { Order = DrawOrder.Hazards });
        pendel.Add(new PendulumHurtPlayer());
        var collider = pendel.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new(0.95f, 0.5f),
                Offset = new(0, -0.08f),
            }
        );

        content.Add(new Pendulum(center, collider, dir: toLeft > toRight ? -1 : 1));
    }

    static void SpawnChain(SceneObject center, float length)
    {
        for (int link = 0; link < LinksInTile * length; link++)
            center
                .AddChild("Link", new(0, -LinkLength * link))
                .Add(new SpriteRenderer("Entities/Pendulum/link") { Order = DrawOrder.Hazards });
    }
}
