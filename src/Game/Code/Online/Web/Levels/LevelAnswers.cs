using BrambleGlade.Levels;
using Newtonsoft.Json;

namespace BrambleGlade.Online;

/// <summary>Turns the server's forms of a level into the game's. Each gives null for a level that is not sound.</summary>
public static class LevelAnswers
{
    /// <summary>A level without its id is refused too: its win could be reported nowhere.</summary>
    public static Level? ToLevel(this LevelDownloadResponse answer) =>
        answer is { SerializedLevel: { } file, PublishedLevelMeta: { } about }
        && LevelSerializer.TryDeserializeLevel(file.ToString(Formatting.None)) is { } level
        && Wire.Read<PublishedLevelMeta>(about.ToString(Formatting.None)) is { } meta
        && !string.IsNullOrWhiteSpace(meta.LevelId)
            ? new() { serializableLevel = level, PublishedLevelMeta = meta }
            : null;

    public static SerializableLevel? GetLevelDTO(this LevelResponse answer) =>
        LevelSerializer.TryDeserializeLevel(answer.levelJson);
}
