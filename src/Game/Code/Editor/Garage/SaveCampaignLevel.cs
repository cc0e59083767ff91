using BrambleGlade.Levels;
using BrambleGlade.Recording;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Editor;

/// <summary>A developer's tool: writes the edited level as a plain, indented file, ready for the campaign's resources.</summary>
public static class SaveCampaignLevel
{
    public static void OnClick()
    {
        if (!Application.IsDevelopment)
            return;
        ThumbnailCamera.instance.Snap();
        string path = $"{NameGenerator.GenerateName()}.json";
        Platform.Files.WriteText(path, JObject.Parse(LevelSerializer.Save()).ToString());
        Log.Info($"The level was written to {Platform.Files.FullPath(path)}");
    }
}
