using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using Newtonsoft.Json;

namespace BrambleGlade.Server;

/// <summary>A level as it arrives, and the checks that it must pass before other players get it.</summary>
sealed partial record LevelUpload(
    string Name,
    string GameVersion,
    string SerializedLevel,
    byte[] Thumbnail,
    byte[] MiniThumbnail
) : RequestBody
{
    public const int MaxBodyBytes = 4 * 1024 * 1024;

    // The game's own bounds on the levels that it reads, or tighter ones. The size and the number of tokens lie far
    // above what a level within the block budget needs, and far below what would keep the server busy.
    const int MaxCharacters = 3_000_000;
    const int MaxTokens = 250_000;
    const int MaxRooms = 4;
    const int MaxEntitiesInRoom = 5000;
    const int MaxDepth = 8;
    const string CodeAlphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    const int CodeLength = 6;

    string? checkedLevel;

    /// <summary>Checks everything but the share code, which needs the database.</summary>
    public override void Check()
    {
        if (!LevelName().IsMatch(Name))
            throw Refusal.Saying(RefusalReason.NotALevelName, "That is not a name for a level.");
        if (!Version().IsMatch(GameVersion))
            throw Refusal.BadRequest("A version is written as major.minor.");
        Gif.Require(Thumbnail, maxSide: 1024, maxBytes: 1024 * 1024);
        Gif.Require(MiniThumbnail, maxSide: 256, maxBytes: 64 * 1024);
        checkedLevel = Compact(SerializedLevel) ?? throw Damaged();
        RequireBudget(checkedLevel);
    }

    /// <summary>What the level takes on the disk once it is checked.</summary>
    public long Bytes() =>
        Encoding.UTF8.GetByteCount(checkedLevel ?? SerializedLevel) + Thumbnail.Length + MiniThumbnail.Length;

    /// <summary>Stores the level, not yet published, checking it first unless it was checked. Returns its share code.</summary>
    public string Store(Work work, string creatorId, Difficulty difficulty = Difficulty.Unrated)
    {
        if (checkedLevel is null)
            Check();
        var json = checkedLevel;
        var levelId = FreeCode(work);
        work.Db.Execute(
            """
            INSERT INTO Levels (LevelId, Name, CreatorId, GameVersion, CreatedOn, Heat, Difficulty)
            VALUES (@levelId, @Name, @creatorId, @GameVersion, @Ticks, @heat, @difficulty);
            INSERT INTO LevelFiles VALUES (@levelId, @MiniThumbnail, @Thumbnail, @json)
            """,
            new
            {
                levelId,
                Name,
                creatorId,
                GameVersion,
                work.Ticks,
                heat = Heat.OfOneEvent(work.Now),
                difficulty,
                MiniThumbnail,
                Thumbnail,
                json,
            }
        );
        return levelId;
    }

    /// <summary>
    /// The level without white space, or null when it is damaged or too large. It is read a token at a time, so that
    /// its size, depth and number of tokens are bounded before anything is built from it.
    /// </summary>
    static string? Compact(string level)
    {
        if (level.Length > MaxCharacters)
            return null;
        using var reader = new JsonTextReader(new StringReader(level))
        {
            DateParseHandling = DateParseHandling.None,
            MaxDepth = MaxDepth + 1,
        };
        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using var writer = new JsonTextWriter(text) { Formatting = Formatting.None };
        var (tokens, rooms, entities, hasEntities) = (0, -1, 0, false);
        var (roomsAreNext, inRooms) = (false, false);
        try
        {
            if (!reader.Read() || reader.TokenType is not JsonToken.StartObject)
                return null;
            do
            {
                var (token, depth) = (reader.TokenType, reader.Depth);
                if (depth > MaxDepth || ++tokens > MaxTokens)
                    return null;
                if (roomsAreNext)
                {
                    if (token is not JsonToken.StartArray)
                        return null;
                    (roomsAreNext, inRooms, rooms) = (false, true, 0);
                }
                else if (depth == 1 && token is JsonToken.PropertyName)
                {
                    if (string.Equals((string?)reader.Value, "rooms", StringComparison.OrdinalIgnoreCase))
                    {
                        if (rooms >= 0)
                            return null;
                        roomsAreNext = true;
                    }
                }
                else if (inRooms && depth == 1)
                    inRooms = false;
                else if (inRooms && depth == 2)
                {
                    if (token is JsonToken.StartArray)
                        (rooms, entities) = (rooms + 1, 0);
                    else if (token is not JsonToken.EndArray)
                        return null;
                    if (rooms > MaxRooms)
                        return null;
                }
                else if (inRooms && depth == 3)
                {
                    if (token is JsonToken.StartObject)
                        (entities, hasEntities) = (entities + 1, true);
                    else if (token is not JsonToken.EndObject)
                        return null;
                    if (entities > MaxEntitiesInRoom)
                        return null;
                }
                writer.WriteToken(reader, writeChildren: false);
            } while (reader.Read());
        }
        catch (Exception e) when (e is JsonException or FormatException or OverflowException)
        {
            return null;
        }
        writer.Flush();
        return rooms >= 0 && hasEntities ? text.ToString() : null;
    }

    static Refusal Damaged() =>
        Refusal.Saying(RefusalReason.LevelDamaged, "The level is damaged and cannot be published.");

    /// <summary>Refuses a level with a room over the block budget, counted as the editor counts it.</summary>
    static void RequireBudget(string level)
    {
        var rooms = Wire.Read<Rooms>(level)?.rooms ?? throw Damaged();
        foreach (var (index, room) in rooms.Index())
        {
            var cost = room?.Sum(entity => (long)Cost(entity)) ?? 0;
            if (cost > BlockBudget.PerRoom)
                throw Refusal.Saying(
                    RefusalReason.RoomOverBudget,
                    $"Room {index + 1} of the level costs {cost} blocks, more than the budget of {BlockBudget.PerRoom}. "
                        + "Take some out, and then publish it."
                );
        }
    }

    /// <summary>Outside this the game plays no level, and within it a cost cannot overflow.</summary>
    const float FarthestCorner = 10_000;

    static int Cost(Entity? entity)
    {
        if (entity is not { _bottomLeft: var low, _topRight: var high })
            return 0;
        return BlockBudget.CostOf(Tile(low?.x), Tile(low?.y), Tile(high?.x), Tile(high?.y));

        static int Tile(float? coordinate) =>
            float.IsFinite(coordinate ?? 0)
                ? BlockBudget.Tile(Math.Clamp(coordinate ?? 0, -FarthestCorner, FarthestCorner))
                : throw Damaged();
    }

    static string FreeCode(Work work)
    {
        while (true)
        {
            var code = work.Luck.GetString(CodeAlphabet, CodeLength);
            if (StoredLevel.FindUpload(work, code) is null)
                return code;
        }
    }

    // Only what the budget reads of a level. A corner that is missing is at the origin, as in the game.
    sealed record Rooms(List<List<Entity?>?>? rooms);

    sealed record Entity(Corner? _bottomLeft, Corner? _topRight);

    sealed record Corner(float x, float y);

    // No markup and no format braces: the name is shown in other players' texts.
    [GeneratedRegex(@"^[\p{L}\p{N}][\p{L}\p{N} '-]{0,47}\z")]
    private static partial Regex LevelName();

    [GeneratedRegex(@"^[0-9]{1,4}\.[0-9]{1,4}\z")]
    private static partial Regex Version();
}
