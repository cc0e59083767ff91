using BrambleGlade.Levels;

namespace BrambleGlade.Headless;

/// <summary>
/// A room written as text, centred in the field. '#' is rock and every other character is air; 'S' is the spawn point,
/// 'G' the goal, '/' and '\' are one-tile slopes, and any other letter only marks cells for <see cref="Put(string, char)"/>.
/// </summary>
/// <example><code>
/// var room = new RoomSketch("""
///     ..s...c
///     S.....G
///     """);
/// room.Put("switch-box", 's').LinkTo(room.Put("cannon", 'c').Aimed(Direction8.Left));
/// using var game = new TestGame().Load(room);
/// </code></example>
public sealed class RoomSketch
{
    const char Rock = '#';

    readonly List<(char Mark, Vector2Int Cell)> cells = [];

    public RoomSketch(string picture)
    {
        string[] rows = picture.ReplaceLineEndings("\n").Split('\n');
        var origin = new Vector2Int(-rows.Max(row => row.Length) / 2, -rows.Length / 2);
        for (int y = 0; y < rows.Length; y++)
        {
            string row = rows[rows.Length - 1 - y];
            cells.AddRange(row.Select((mark, x) => (mark, origin + new Vector2Int(x, y))));
            int left = 0;
            foreach (string air in row.Split(Rock))
            {
                if (air.Length > 0)
                    Put("carve", origin + new Vector2Int(left, y), air.Length);
                left += air.Length + 1;
            }
        }
        PutEach("slope", '/').ForEach(slope => slope.Facing(Direction4.Right));
        PutEach("slope", '\\').ForEach(slope => slope.Facing(Direction4.Left));
        Spawn = PutEach("spawn", 'S').FirstOrDefault();
        PutEach("goal", 'G');
    }

    public List<LevelEntity.SerializableData> Records { get; } = [];

    public LevelEntity.SerializableData? Spawn { get; }

    /// <summary>A level of these rooms, in calm colours and without music. It shares the sketches' records.</summary>
    public static SerializableLevel ToLevel(params RoomSketch[] rooms) =>
        new()
        {
            gameVersion = Application.Version,
            rooms = [.. rooms.Select(room => room.Records.ToList())],
            palette = new ColorPalette
            {
                main = Color.Hex(0xE6A15C),
                floor = Color.Hex(0x62BF4D),
                wall = Color.Hex(0x294766),
                pattern = Color.Hex(0x1F284D),
            }.GetSerializableData(),
        };

    public static implicit operator SerializableLevel(RoomSketch room) => ToLevel(room);

    /// <summary>The rectangle around all cells with a mark, in level coordinates.</summary>
    public Rect AreaOf(char mark) =>
        CellsOf(mark)
            .Select(cell => new Rect(cell, cell + Vector2Int.One))
            .Aggregate((a, b) => a.Including(b.Min).Including(b.Max));

    public Vector2 At(char mark) => AreaOf(mark).Center;

    /// <summary>One entity over the rectangle around all cells with the mark.</summary>
    public LevelEntity.SerializableData Put(string id, char mark)
    {
        var area = AreaOf(mark);
        return Put(id, area.Min.RoundVector2ToInt(), (int)area.Width, (int)area.Height);
    }

    /// <summary>An entity of its own in each cell with the mark, from the bottom row up.</summary>
    public List<LevelEntity.SerializableData> PutEach(string id, char mark) =>
        [.. CellsOf(mark).Select(cell => Put(id, cell))];

    /// <summary>A kind with a fixed centre gets it in its lower left cell.</summary>
    public LevelEntity.SerializableData Put(string id, Vector2Int bottomLeft, int width = 1, int height = 1)
    {
        var size = new Vector2Int(width, height);
        bool fixedCenter = LevelEntityPrefabCatalog.GetPrefab(id)?.fixedCenter == true;
        Records.Add(
            new()
            {
                prefabId = id,
                uniqueId = Guid.NewGuid().ToString(),
                bottomLeft = bottomLeft,
                topRight = bottomLeft + size,
                centerPosition = bottomLeft + (fixedCenter ? Vector2.One : size) / 2,
            }
        );
        return Records[^1];
    }

    IEnumerable<Vector2Int> CellsOf(char mark) => cells.Where(each => each.Mark == mark).Select(each => each.Cell);
}
