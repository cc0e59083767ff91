/*
 * Static calls stamp each box with the time into one shared list, LateUpdate drops those older
 * than a fixed step, and Draw strokes whatever is left.
 */
namespace BrambleGlade.Shell;

/// <summary>A development aid: shows boxes in red for one fixed step. Outside development it does nothing.</summary>
public sealed class DebugDrawer : Renderer
{
    const float LineWidth = 0.05f;

    /// <summary>
    /// Null until an instance is enabled in development and again once one is disabled, so calls to
    /// DrawShape then do nothing.
    /// </summary>
    static List<(Rect Box, float Time)>? items;

    public static void DrawShape(Vector2 point, Vector2 size) => items?.Add((Rect.Around(point, size), Time.Elapsed));

    public static void DrawShape(BoxCollider collider) =>
        DrawShape(collider.Object.Position + collider.Offset, collider.Size);

    protected override void OnEnable() => items = Application.IsDevelopment ? [] : null;

    protected override void OnDisable() => items = null;

    protected override void LateUpdate() => items?.RemoveAll(static item => item.Time < Time.Elapsed - Time.FixedDelta);

    protected override void Draw(Painter painter)
    {
        painter.MoveTo(null);
        for (int i = 0; i < items?.Count; i++)
            painter.StrokeRect(items[i].Box, new(1, 0, 0), LineWidth);
    }
}
