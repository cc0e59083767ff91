using Newtonsoft.Json.Linq;

namespace BrambleGlade.Protocol;

/// <summary>A downloaded level, both halves still as JSON.</summary>
public class LevelDownloadResponse
{
    public JObject? SerializedLevel { get; set; }
    public JObject? PublishedLevelMeta { get; set; }
}
