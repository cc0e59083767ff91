/*
 * Draws an entity's outline and looks after the lines, handles and labels around it. OnAttach
 * makes the path line, handles and labels once and places them. PlaceHandles has to run again when
 * the entity moves or changes size, because LateUpdate refreshes only the dotted outline. That
 * outline is made at the first selection and afterwards just switched on and off.
 */
namespace BrambleGlade.Levels;

/// <summary>
/// What an entity shows while it can be touched: its outline and the line to its second point and, once it is selected,
/// crawling dots, its resize handles and its size.
/// </summary>
sealed class EntityFrame(LevelEntity entity) : Renderer
{
    /// <summary>From a side to its resize handle.</summary>
    public const float scaleGizmoOffset = 1;

    const float LineWidth = 0.1f;
    const float DotSpacing = 0.5f;

    LineRenderer? dottedLineRenderer;
    LineRenderer? pathLine;

    public List<ScaleGizmo> scaleGizmos { get; } = [];

    public List<SizeGizmo> sizeGizmos { get; } = [];

    public void PlaceHandles()
    {
        foreach (var handle in scaleGizmos)
            handle.Object.Position = entity.GetScaleGizmoPosition(handle.scaleDirection);
        foreach (var label in sizeGizmos)
        {
            // Beside the side's handle, not under it.
            var along = label.side.IsHorizontal() ? Vector2.UnitY : Vector2.UnitX;
            // Where a side can't be resized there is no handle, so the label takes the handle's
            // place.
            label.Object.Position =
                entity.GetScaleGizmoPosition(label.side) + (entity.kind.resize.Has(label.side) ? along : default);
        }
        UpdateSizeGizmos(entity.GetWidth(), entity.GetHeight());
        pathLine?.SetPoints(entity.centerPosition, entity.SecondPosition);
    }

    void UpdateSizeGizmos(int width, int height)
    {
        // A label on the left or right measures the height, one above or below the width: for an
        // entity 4 wide and 2 high, the left label shows 2 and the lower one 4.
        foreach (var label in sizeGizmos)
            label.UpdateSize(label.side.IsHorizontal() ? height : width);
    }

    protected override void OnAttach()
    {
        (Color, Order) = (entity.GetColor(), DrawOrder.Outlines);
        if (entity.positionGizmo is not null)
            pathLine = AddDottedLine();
        foreach (var side in Enum.GetValues<Direction4>().Where(side => entity.kind.resize.Has(side)))
            scaleGizmos.Add(entity.AddHandle(new ScaleGizmo(side)));
        // One handle is enough for both labels, so an entity that only grows taller shows its
        // width too.
        if (scaleGizmos.Count > 0)
            sizeGizmos.AddRange(AddLabel(Direction4.Left), AddLabel(Direction4.Down));
        // Must follow the lines above, since it places only what is already in the lists.
        PlaceHandles();
    }

    protected override void LateUpdate()
    {
        // Runs before the early return, so that the dots go out when the selection ends. Until the
        // first selection there is no line to switch.
        dottedLineRenderer?.Enabled = entity.isSelected;
        if (!entity.isSelected)
            return;
        var area = entity.outline;
        dottedLineRenderer ??= AddDottedLine();
        // The first corner is repeated at the end to close the loop.
        dottedLineRenderer.SetPoints(
            area.Min,
            new(area.Left, area.Top),
            area.Max,
            new(area.Right, area.Bottom),
            area.Min
        );
        // The growing offset makes the dots crawl.
        dottedLineRenderer.DashOffset = Time.Elapsed;
    }

    protected override void Draw(Painter painter)
    {
        if (!entity.kind.hasOutline)
            return;
        // Four upright bars are drawn several times faster than one stroked rectangle.
        var (outer, inner) = (entity.outline.Grown(LineWidth / 2), entity.outline.Grown(-LineWidth / 2));
        // Lower, left, upper and right bar, centred on the outline's edge. For an area from (0, 0)
        // to (2, 1) the lower bar runs from (-0.05, -0.05) to (2.05, 0.05).
        painter.FillRect(new(outer.Min, new(outer.Right, inner.Bottom)), Color);
        painter.FillRect(new(outer.Min, new(inner.Left, outer.Top)), Color);
        painter.FillRect(new(new(outer.Left, inner.Top), outer.Max), Color);
        painter.FillRect(new(new(inner.Right, outer.Bottom), outer.Max), Color);
    }

    LineRenderer AddDottedLine() =>
        Object.Add(
            new LineRenderer
            {
                Width = LineWidth,
                DashSpacing = DotSpacing,
                Order = DrawOrder.Outlines + 1,
            }
        );

    SizeGizmo AddLabel(Direction4 side)
    {
        var label = new SceneObject("Size", Object) { Active = false }.Add(new SizeGizmo(side));
        label.SetColor(entity.PaleColor);
        return label;
    }
}
