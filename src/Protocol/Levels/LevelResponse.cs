/*
 * Carries a level's identity and counts together with its content as a string, where
 * LevelDownloadResponse holds parsed JSON objects instead.
 */
namespace BrambleGlade.Protocol;

/// <summary>A level with its file as one text.</summary>
public sealed class LevelResponse
{
    public string id { get; set; } = "";
    public string name { get; set; } = "";
    public string creatorUserId { get; set; } = "";
    public string gameVersion { get; set; } = "";
    public int deaths { get; set; }
    public int wins { get; set; }
    public int likes { get; set; }
    public string levelJson { get; set; } = "";
}
