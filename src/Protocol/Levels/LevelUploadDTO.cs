using Newtonsoft.Json.Linq;

namespace BrambleGlade.Protocol;

/// <summary>A level on its way to the server.</summary>
public sealed class LevelUploadDTO
{
    public JObject? SerializedLevel { get; set; }
    public string Name { get; set; } = "";
    public string GameVersion => Wire.ApplicationVersion;
}
