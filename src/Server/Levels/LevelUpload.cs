using System.Text.RegularExpressions;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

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

    const int MaxRooms = 4;
    const int MaxDepth = 8;
    const string CodeAlphabet = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    const int CodeLength = 6;

    /// <summary>Checks the level and stores it, not yet published. Returns its share code.</summary>
    public string Store(Work work, string creatorId, Difficulty difficulty = Difficulty.Unrated)
    {
        if (!LevelName().IsMatch(Name))
            throw Refusal.Saying("That is not a name for a level.");
        if (!Version().IsMatch(GameVersion))
            throw Refusal.BadRequest("A version is written as major.minor.");
        Gif.Require(Thumbnail, maxSide: 1024, maxBytes: 1024 * 1024);
        Gif.Require(MiniThumbnail, maxSide: 256, maxBytes: 64 * 1024);
        var json =
            ParseLevel()?.ToString(Formatting.None)
            ?? throw Refusal.Saying("The level is damaged and cannot be published.");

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

    JObject? ParseLevel() =>
        Wire.Read<JObject>(SerializedLevel) is { } level
        && level.GetValue("rooms", StringComparison.OrdinalIgnoreCase) is JArray { Count: <= MaxRooms } rooms
        && rooms.All(room => room is JArray entities && entities.All(entity => entity is JObject))
        && rooms.Any(room => room.HasValues)
        && !level.Descendants().Any(token => token.Ancestors().Count(parent => parent is not JProperty) > MaxDepth)
            ? level
            : null;

    static string FreeCode(Work work)
    {
        while (true)
        {
            var code = work.Luck.GetString(CodeAlphabet, CodeLength);
            if (StoredLevel.FindUpload(work, code) is null)
                return code;
        }
    }

    // No markup and no format braces: the name is shown in other players' texts.
    [GeneratedRegex(@"^[\p{L}\p{N}][\p{L}\p{N} '-]{0,47}\z")]
    private static partial Regex LevelName();

    [GeneratedRegex(@"^[0-9]{1,4}\.[0-9]{1,4}\z")]
    private static partial Regex Version();
}
