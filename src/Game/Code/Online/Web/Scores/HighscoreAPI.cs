using System.Globalization;

namespace BrambleGlade.Online;

/// <summary>The world's best times in the campaign. It never shows a dialog.</summary>
public static class HighscoreAPI
{
    const string getHighscoreEndpoint = "highscore/campaign/{0}/{1}/best";
    const string uploadScoreEndpoint = "highscore/campaign/{0}/{1}/upload";

    /// <param name="onComplete">Gets the time in seconds, negative when there is none.</param>
    public static void GetHighscore(int worldIndex, int levelIndex, Action<bool, float>? onComplete) =>
        new ServerCall(ServerPath.Format(getHighscoreEndpoint, worldIndex, levelIndex)) { Silent = true }.Read(
            Seconds,
            seconds => onComplete?.Invoke(seconds is not null, seconds ?? -1),
            OnInvalid.LogOnly("Failed Silently: Unable to parse score")
        );

    public static void UploadScore(Highscore time, int world, int index)
    {
        if (SaveManager.currentSave.gameSpeed > Save.DefaultGameSpeed)
        {
            Log.Warning("Unable to upload score when gamespeed is more than 100%");
            return;
        }
        new ServerCall(ServerPath.Format(uploadScoreEndpoint, world, index))
        {
            Silent = true,
            IsKeptUntilSent = true,
            IdentifiesClient = true,
            Body = new() { ["Milliseconds"] = time.Milliseconds, ["Seconds"] = time.Seconds },
            FailureLog = "Unable to upload Highscore",
        }.Send(null);
    }

    /// <summary>The server keeps a time as the save does, with one added to the hundredths, and sends their sum.</summary>
    static float? Seconds(string text)
    {
        if (
            !double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double kept)
            || !double.IsFinite(kept)
        )
            return null;
        if (kept < 0)
            return -1;
        var (seconds, hundredths) = Highscore.Split(kept);
        return (float)(Math.Max(seconds * 100L + hundredths - 1, 0) / 100.0);
    }
}
