/*
 * Gives an entity a point at which links start or end, and holds the list of links attached there.
 * The wiring's signals drive it: the first reveal builds the picture and the collider, each reveal
 * offers the nodes of one type, and a hide puts them away. An offered node has its collider on,
 * which is how FindClosestNode finds it through physics. Link.Attach and Link.Detach fill and
 * empty the list at both ends.
 */
namespace BrambleGlade.Levels;

/// <summary>An end for links, on an entity's centre. It shows only while its wiring's overlay is open.</summary>
public abstract class Node(Wiring wiring, NodeType type) : Component
{
    const float Reach = 0.85f;
    const float DimmedScale = 0.6f;
    const float DimmedAlpha = 0.6f;
    const float GrowSeconds = 0.3f;

    SpriteRenderer[] nodeRenderers = [];
    CircleCollider? collider;

    public Wiring Wiring => wiring;

    public NodeType type { get; } = type;

    public LevelEntity levelEntity { get; private set; } = null!;

    /// <summary>
    /// Holds attached links only: a link adds itself once its far end is set, so OtherNode has an
    /// answer for each.
    /// </summary>
    public List<Link> links { get; } = [];

    /// <summary>Its picture. None until it is first revealed.</summary>
    internal SceneObject? child { get; private set; }

    internal SpriteRenderer nodeSurface => nodeRenderers[0];

    protected bool IsOffered => collider is { Enabled: true };

    public void Initalize(LevelEntity parentEntity) => levelEntity = parentEntity;

    public bool AlreadyLinked(Node other) => links.Exists(link => link.OtherNode(this) == other);

    public void AddLink(Link link) => links.Add(link);

    public void RemoveLink(Link link) => links.Remove(link);

    /// <summary>The ids of the entities at the other ends, in the order of the links.</summary>
    public List<string> GetConnectedEntities() => [.. links.Select(link => link.OtherNode(this)!.levelEntity.uniqueId)];

    /// <summary>The nearest offered node that reaches a point. Its own entity's input never counts.</summary>
    public Node? FindClosestNode(Vector2 position, bool allowSelf)
    {
        Node? closest = null;
        float least = float.MaxValue;
        foreach (var found in Physics.OverlapPoint(position, LayerMask.Of(wiring.NodeLayer)))
        {
            var node = found.Object.Get<Node>();
            float distance = Vector2.Distance(position, found.Object.Position);
            // The strict comparison keeps the first of two equally near nodes. Null comes back
            // when none qualifies.
            if (distance < least && (allowSelf || node != this) && node != wiring.InputOf(levelEntity))
                (closest, least) = (node, distance);
        }
        return closest;
    }

    /// <summary>
    /// A link stores its end point, so it has to be told of the move.
    /// </summary>
    internal void MoveTo(Vector2 position)
    {
        Object.Position = position;
        foreach (var link in links)
            link.UpdateLinkPositions();
    }

    protected override void OnEnable()
    {
        Listen(wiring.RevealNodes, RevealNodes);
        Listen(wiring.HideNodes, HideNodes);
        // The room was changed under an open overlay.
        if (wiring.IsOpen)
            RevealNodes(NodeType.Output, null);
    }

    protected override void OnDestroy()
    {
        // Detach removes the link from this list, so a foreach would fail here.
        while (links.Count > 0)
            links[^1].Detach();
    }

    void RevealNodes(NodeType revealed, LevelEntity? sourceEntity)
    {
        // Both nodes of an entity share its centre, so an entity with two shows just the revealed
        // type. A lone output stays on show, dimmed, while inputs are offered.
        bool hasBoth = wiring.InputOf(levelEntity) is not null && wiring.OutputOf(levelEntity) is not null;
        child ??= Build();
        child.Active = type == revealed || !hasBoth;
        SetVisible(child, type == revealed && levelEntity != sourceEntity);
    }

    void HideNodes()
    {
        if (child is null)
            return;
        SetVisible(child, false);
        child.Active = false;
    }

    void SetVisible(SceneObject picture, bool visible)
    {
        collider!.Enabled = visible;
        // Ends a growth that is still running, which would otherwise write over the scale set
        // next.
        Tweens.Complete();
        picture.Scale = new(visible ? 0 : DimmedScale);
        foreach (var renderer in nodeRenderers)
            renderer.Alpha = visible ? 1 : DimmedAlpha;
        if (visible)
            Tweens.Scale(picture, 1, GrowSeconds).Ease(EaseCurve.OutBack);
    }

    /// <summary>
    /// Has to run before SetVisible, which needs the collider. That sits on the node and not on the
    /// picture, so scaling the picture leaves the reach alone.
    /// </summary>
    SceneObject Build()
    {
        collider = Object.Add(new CircleCollider { Radius = Reach, IsTrigger = true });
        var picture = Object.AddChild("Picture");
        nodeRenderers =
        [
            picture.Add(new SpriteRenderer("Nodes/face") { Order = DrawOrder.Nodes }),
            picture.Add(
                new SpriteRenderer($"Nodes/{wiring.Name}-{(type == NodeType.Input ? "input" : "output")}")
                {
                    Order = DrawOrder.Nodes,
                }
            ),
        ];
        return picture;
    }
}
