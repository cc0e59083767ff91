using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Editor;

/// <summary>
/// The room's rectangle, which shows where entities may go. Where a close view of the room puts an edge behind the
/// editor's buttons, the edge stops short of them.
/// </summary>
public sealed class LevelOutliner : Component
{
    const float Strength = 0.45f;
    const float DashSpacing = 1;
    const float DashOffset = 0.25f;

    readonly LineRenderer[] edges = new LineRenderer[4];

    public void UpdateLineRenderer()
    {
        var color = Theme.InkOn(LevelBuilder.instance.Shades.Main).SetAlpha(Strength);
        foreach (var edge in edges)
            edge.Color = color;
    }

    protected override void OnAttach()
    {
        Object.Layer = Layers.Gizmo;
        for (int i = 0; i < edges.Length; i++)
            edges[i] = new SceneObject($"Edge {i}", Object) { Layer = Layers.Gizmo }.Add(
                new LineRenderer
                {
                    Width = 0.12f,
                    DashSpacing = DashSpacing,
                    DashShare = 0.5f,
                    DashOffset = DashOffset,
                    Order = DrawOrder.Outlines - 1,
                }
            );
    }

    protected override void OnEnable()
    {
        UpdateLineRenderer();
        Listen(LevelBuilder.On_ColorPaletteChanged, UpdateLineRenderer);
    }

    protected override void LateUpdate()
    {
        var field = Room.Field;
        var free = EditorCanvas.instance.FreeArea();
        // Round the room, as one line would run, so that the dashes of the edges meet at the corners as they did.
        ReadOnlySpan<Vector2> corners =
        [
            field.Min,
            new(field.Left, field.Top),
            field.Max,
            new(field.Right, field.Bottom),
            field.Min,
        ];
        for (int i = 0; i < edges.Length; i++)
            Draw(edges[i], corners[i], corners[i + 1], GameMaster.isPlaying ? null : free);
    }

    /// <summary>Draws the part of an upright or level edge that lies in the free area, with its dashes in place.</summary>
    static void Draw(LineRenderer edge, Vector2 from, Vector2 to, Rect? free)
    {
        var low = Vector2.Max(Vector2.Min(from, to), free?.Min ?? Vector2.Zero);
        var high = Vector2.Min(Vector2.Max(from, to), free?.Max ?? Vector2.Zero);
        bool isLevel = from.Y == to.Y;
        edge.Enabled =
            free is not null && (isLevel ? low.X < high.X && low.Y <= high.Y : low.Y < high.Y && low.X <= high.X);
        if (!edge.Enabled)
            return;
        var start = Vector2.Clamp(from, low, high);
        edge.SetPoints(start, Vector2.Clamp(to, low, high));
        edge.DashOffset = DashOffset - Vector2.Distance(from, start) / DashSpacing;
    }
}
