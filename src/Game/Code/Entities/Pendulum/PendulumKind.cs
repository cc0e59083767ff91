using System.Numerics;
using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

[EntityKinds]
static class PendulumKind
{
    const float LinkLength = 0.33f;
    const int LinksInTile = 3;

    /// <summary>Up to this reach it is drawn as one picture in kept poses; a longer one part by part, as its poses would be large.</summary>
    const float LongestDrawnWhole = 1;

    /// <summary>The whole pendulum of each length, shared so that a crowd of them shares its poses.</summary>
    static readonly Dictionary<float, Sprite> wholes = [];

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
        bool whole = length <= LongestDrawnWhole;
        if (!whole)
            foreach (var link in Links(length))
                center.AddChild("Link", link).Add(Part("link"));
        content.Add<Renderer>(
            whole ? new PendulumRenderer(center, Whole(length)) { Order = DrawOrder.Hazards } : Part("pivot")
        );

        var pendel = center.AddChild("Blade", new(0, -length));
        if (!whole)
            pendel.Add(Part("blade"));
        pendel.Layer = Layers.Trigger;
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

    static SpriteRenderer Part(string name) => new(Parts.Art($"Pendulum/{name}")) { Order = DrawOrder.Hazards };

    /// <summary>Where each link of the chain hangs from the pivot, from the top down.</summary>
    static IEnumerable<Vector2> Links(float length)
    {
        for (int link = 0; link < LinksInTile * length; link++)
            yield return new(0, -LinkLength * link);
    }

    /// <summary>The chain, over it the pivot and over both the blade, as the parts are drawn one by one.</summary>
    static Sprite Whole(float length)
    {
        if (wholes.TryGetValue(length, out var whole))
            return whole;
        var link = Parts.Art("Pendulum/link");
        return wholes[length] = new LayeredSprite([
            .. Links(length).Select(at => (link, Matrix3x2.CreateTranslation(at), Color.White)),
            (Parts.Art("Pendulum/pivot"), Matrix3x2.Identity, Color.White),
            (Parts.Art("Pendulum/blade"), Matrix3x2.CreateTranslation(0, -length), Color.White),
        ]);
    }
}
