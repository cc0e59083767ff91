namespace BrambleGlade.Levels;

/// <summary>A line with an arrow from an output node to an input node, or to the finger while it is drawn.</summary>
public sealed class Link(SourceNode nodeA) : Renderer
{
    const float Width = 0.14f;
    const float ArrowLead = 0.25f;
    const float ArrowHalfLength = 0.125f;
    const float ArrowHalfWidth = 0.25f;

    static readonly Color linkColor = new(1, 1, 1, 0.7f);
    static readonly Color selectedColor = new(1, 0.6f, 0);
    static readonly Color cutColor = new(1, 0, 0);

    /// <summary>Keeps the white line visible on a light wall.</summary>
    static readonly Color rimColor = new(0.23f, 0.16f, 0.29f, 0.45f);

    EdgeCollider? edgeCollider;
    Vector2 end = nodeA.Object.Position;
    int lastHeld = -1;
    Node? heldNode;

    public SourceNode nodeA { get; } = nodeA;

    /// <summary>None while it is drawn.</summary>
    public Node? nodeB { get; private set; }

    /// <summary>Highlighted until the next touch.</summary>
    public bool isSelected { get; set; }

    /// <summary>The last frame in which the cutter lay across it.</summary>
    public int lastInterception { get; set; } = -1;

    public Node? OtherNode(Node sourceNode) => sourceNode == nodeA ? nodeB : nodeA;

    /// <summary>A second link between the same two nodes is destroyed instead.</summary>
    public void Attach(Node targetNode)
    {
        if (nodeA.AlreadyLinked(targetNode))
        {
            Detach();
            return;
        }
        nodeB = targetNode;
        nodeA.AddLink(this);
        nodeB.AddLink(this);
        UpdateLinkPositions();
    }

    public void Detach()
    {
        nodeA.RemoveLink(this);
        nodeB?.RemoveLink(this);
        Object.DestroyNow();
    }

    /// <summary>Leads the free end to a point.</summary>
    public void UpdatePosition(Vector2 position) => end = position;

    /// <summary>Follows its nodes.</summary>
    public void UpdateLinkPositions()
    {
        if (nodeB is null)
            return;
        end = nodeB.Object.Position;
        edgeCollider?.Points = [nodeA.Object.Position, end];
    }

    public void SetVisible(bool visible)
    {
        Alpha = visible ? 1 : 0;
        if (visible)
            edgeCollider ??= Object.Add(new EdgeCollider { IsTrigger = true, Points = [nodeA.Object.Position, end] });
        edgeCollider?.Enabled = visible;
    }

    internal void MarkHeld(Node node) => (heldNode, lastHeld) = (node, Time.Frame);

    protected override void OnEnable()
    {
        Order = DrawOrder.Links;
        Listen(nodeA.Wiring.RevealNodes, (_, _) => SetVisible(true));
        Listen(nodeA.Wiring.HideNodes, () => SetVisible(false));
        SetVisible(nodeA.Wiring.IsOpen);
    }

    protected override void LateUpdate()
    {
        if (Alpha == 0 || nodeB is null)
            return;
        Color =
            isSelected ? selectedColor
            : lastInterception == Time.Frame ? cutColor
            : lastHeld == Time.Frame ? heldNode!.nodeSurface.Color
            : linkColor;
        isSelected &= TouchInput.GetTouchCount() == 0;
    }

    protected override void Draw(Painter painter)
    {
        var start = nodeA.Object.Position;
        var along = (end - start).Normalized();
        var across = new Vector2(-along.Y, along.X) * ArrowHalfWidth;
        var middle = (start + end) / 2 + along * ArrowLead;
        var (tip, tail) = (middle + along * ArrowHalfLength, middle - along * ArrowHalfLength);
        Stroke(rimColor, Width * 1.8f);
        Stroke(Color, Width);

        void Stroke(Color color, float width)
        {
            painter.DrawLine(start, end, color, width);
            painter.DrawLine(tail + across, tip, color, width);
            painter.DrawLine(tail - across, tip, color, width);
        }
    }
}
