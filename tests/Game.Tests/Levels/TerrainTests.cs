/*
 * Checks how carves, fills and slopes become tiles and ground, and how the builder keeps count of
 * rooms. The tests load sketched rooms, in which "#" is solid rock and counts as empty, then
 * compare the builder's tiles, cost and sizes, and cast rays to measure where the ground really
 * is.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Tests.Levels;

public sealed class TerrainTests
{
    [Fact]
    public void Carves_open_the_rock_and_fills_close_it_in_any_order()
    {
        var room = new RoomSketch("#");
        // The fill is put first and still closes its cell, though both carves laid after it cover
        // that cell.
        room.Put("fill", new Vector2Int(1, 1));
        room.Put("carve", new(0, 0), 3, 3);
        room.Put("carve", new(1, 1), 3, 1);
        using var game = new TestGame().Load(room);
        var builder = LevelBuilder.instance;
        Tile At(int x, int y) => builder.GetTileAtPosition(new(x + 0.5f, y + 0.5f))!;

        // The areas add up, overlaps included: 1 for the fill, 9 and 3 for the carves.
        Assert.Equal(13, builder.cost);
        Assert.Equal([false, true, false, false, true], Enumerable.Range(0, 5).Select(x => At(x, 1).IsSolid));
        // A floor is a solid tile with an open one above: the fill and the rock just under the
        // carve, but not the buried or the open tile.
        Assert.Equal(
            [true, true, false, false],
            new[] { At(1, 1), At(1, -1), At(1, -2), At(1, 0) }.Select(tile => tile.floor)
        );
        // Bottom left has rock on both sides, so the corner is inner. Top right has both sides
        // open and the fill on the diagonal, so it is outer. Top left has rock on one side alone,
        // so it has none.
        Assert.Equal(
            (TileCorner.Inner, TileCorner.Outer, TileCorner.None),
            (At(0, 0).bottomLeft_Corner, At(0, 0).topRight_Corner, At(0, 0).topLeft_Corner)
        );
        Assert.Equal(
            0.5f,
            Physics.Raycast(new(1.5f, 0.5f), Vector2.UnitY, 9, LayerMask.Of(Layers.Default))!.Value.Distance,
            0.001f
        );
        // The box around both carves: x from 0 to 4, y from 0 to 3.
        Assert.Equal(new Rect(0, 0, 4, 3), builder.GetRealLevelSize());
    }

    /// <summary>
    /// The slope climbs one for one up to its height of 2, then runs level. Facing right, the
    /// ground at x = 1.25 is 1.25 and at 2.25 it is 2; facing left it is 3 - x, so 1.75 at 1.25.
    /// </summary>
    [Theory]
    [InlineData(Direction4.Right, 0.25f, 1.25f, 2f)]
    [InlineData(Direction4.Left, 2f, 1.75f, 0.75f)]
    public void A_slope_rises_to_its_side_and_is_filled_below(Direction4 side, params float[] heights)
    {
        var room = new RoomSketch("#");
        room.Put("carve", new(0, 0), 3, 4);
        room.Put("slope", new(0, 0), 3, 2).Facing(side);
        using var game = new TestGame().Load(room);

        var ground = LayerMask.Of(Layers.Default, Layers.Slope);
        for (int x = 0; x < heights.Length; x++)
            Assert.Equal(
                heights[x],
                Physics.Raycast(new(x + 0.25f, 3.5f), -Vector2.UnitY, 9, ground)!.Value.Point.Y,
                0.001f
            );
    }

    [Fact]
    public void Rooms_are_stored_skipped_when_empty_and_deleted()
    {
        using var game = new TestGame().Load(RoomSketch.ToLevel(new("#"), new("."), new("#"), new("..")));
        var builder = LevelBuilder.instance;
        // Rooms 0 and 2 are solid and so empty: the level opens in room 1, and the next filled one
        // is 3.
        Assert.Equal((1, 3, 3), (builder.currentRoom, builder.GetNextFilledRoomIndex(), builder.GetLastRoomIndex()));

        builder.SetRoomIndex(3);
        builder.DeleteRoom();
        // Deleting the last room steps back to room 2, which is empty and costs 0.
        Assert.Equal((2, 3, 0), (builder.currentRoom, builder.GetNumberOfRooms(), builder.cost));

        builder.CreateNewLevel();
        Assert.True(builder.IsLevelEmpty());
        // With nothing carved, the size falls back to the whole field.
        Assert.Equal(Room.Field, builder.GetRealLevelSize());
    }
}
