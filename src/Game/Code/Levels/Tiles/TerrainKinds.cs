/*
 * Describes the carve, fill and slope entities for the build toolbar: each property makes a new
 * EntityKind with its slot, caption, behaviour and handles. A slope has the same behaviour as a
 * carving, and its prefab, BuildSlope, adds the cells and one renderer that draws them together.
 */
using static BrambleGlade.Shell.TranslationKey;

namespace BrambleGlade.Levels;

/// <summary>The kinds that shape the room itself.</summary>
[EntityKinds]
static class TerrainKinds
{
    public static EntityKind Carve =>
        new("carve", ToolbarTab.Build, slot: 0, Editor_Toolbar_Sub_Carve, LevelEntityBehaviour.Carve)
        {
            resize = Sides.All,
            startSize = new(5, 3),
        };

    public static EntityKind Fill =>
        new("fill", ToolbarTab.Build, slot: 1, Editor_Toolbar_Sub_Fill, LevelEntityBehaviour.Fill)
        {
            resize = Sides.All,
            cameraScaleIgnore = true,
        };

    public static EntityKind Slope =>
        new("slope", ToolbarTab.Build, slot: 2, Editor_Toolbar_Sub_Slope, LevelEntityBehaviour.Carve)
        {
            resize = Sides.All,
            gizmo = () => new Direction4Gizmo(Sides.Horizontal),
            prefab = BuildSlope,
        };

    static void BuildSlope(SceneObject content, LevelEntity entity)
    {
        var area = entity.Area;
        int direction = Levels.Slope.DirectionOf(entity);
        var foot = new Vector2(direction > 0 ? area.Left : area.Right, area.Bottom);
        var ramps = new List<Slope>();
        // Column 0 is the low end, and each column stands one cell higher than the last until the
        // area's height stops it. An area 4 wide and 2 high gets 1, 2, 2 and 2 cells.
        for (int column = 0; column < area.Width; column++)
        for (int row = 0; row <= column && row < area.Height; row++)
        {
            var center = foot + (new Vector2(column, row) + Room.TileOffset) * new Vector2(direction, 1);
            var cell = content.AddChild("Cell", center - content.Position).Add(new Slope(entity, new(column, row)));
            if (cell.isSlope)
                ramps.Add(cell);
        }
        content.Add(new SlopeRenderer(entity, ramps) { Order = DrawOrder.Slopes });
    }
}
