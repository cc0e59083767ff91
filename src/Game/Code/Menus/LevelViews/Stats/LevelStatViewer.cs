using System.Globalization;
using BrambleGlade.Online;
using BrambleGlade.Play;
using Newtonsoft.Json;

namespace BrambleGlade.Menus;

/// <summary>An online level's figures: difficulty, clear rate, likes, record, plays, deaths and jumps.</summary>
public sealed partial class LevelStatViewer : Component
{
    const string Unknown = "?";
    const double RecordTolerance = 0.001;

    static readonly Color recordYellow = new(1, 0.92156863f, 0.015686275f);

    /// <summary>1 while the player's like is switched on.</summary>
    public int likeModifier;

    /// <summary>The server's count includes the player's like.</summary>
    public bool alreadyLiked;

    /// <summary>None until the server has answered.</summary>
    LevelStatsResponse? stats;

    /// <summary>Counts the resets, so that the late figures of an earlier level are dropped.</summary>
    int showing;

    public static void LocalizeDifficulty(Difficulty difficulty, Label textMesh) =>
        difficulty.WriteTo(textMesh, FontType.Regular_Outlined);

    public void Reset()
    {
        showing++;
        (stats, likeModifier, alreadyLiked) = (null, 0, false);
        LocalizeDifficulty(Difficulty.Unrated, difficulityTextMesh);
        clearRateTextMesh.Text = likesTextMesh.Text = recordTextMesh.Text = Unknown;
        playsTextMesh.Text = deathsTextMesh.Text = jumpsTextMesh.Text = Unknown;
        recordTextMesh.Color = Color.White;
    }

    /// <param name="currentTime">The seconds of the run just finished; 0 without one.</param>
    public void PullStats(string? levelId, double currentTime, Action<bool>? onComplete = null)
    {
        int asked = showing;
        LevelAPI.PullStats(
            levelId,
            (_, answer) =>
            {
                if (IsDestroyed || asked != showing)
                    return;
                if (answer is null)
                {
                    onComplete?.Invoke(false);
                    return;
                }
                Log.Info(JsonConvert.SerializeObject(answer));
                stats = answer;
                ShowCounts(answer);
                ShowRecord(answer.Record ?? "", currentTime);
                LocalizeDifficulty(answer.Difficulty, difficulityTextMesh);
                var profile = SaveManager.currentSave.onlineProfile;
                if (profile is not null && profile.userId == answer.RecordHolderId)
                    Highlight("You are the record holder!");
                onComplete?.Invoke(profile is not null);
            }
        );
    }

    public void UpdateLikeModifier()
    {
        if (stats is { Likes: var serverLikes })
            likesTextMesh.Text = Count(serverLikes + likeModifier - (alreadyLiked ? 1 : 0));
    }

    public void ToggleRecordHolder() => Toggle(recordHolderPopup);

    public void ToggleTotalWins() => Toggle(totalWinsPopup);

    public void ToggleTotalDeaths() => Toggle(totalDeathsPopup);

    static string Count(int count) =>
        count < 1000 ? $"{count}" : string.Create(CultureInfo.InvariantCulture, $"{count / 1000.0:0.0}K");

    static void ShowTotal(StatPopup bubble, int total)
    {
        if (total >= 0)
            DialogText
                .Format(TranslationKey.LevelStats_Total, new LeftToRight(Count(total)))
                .WriteTo(bubble.textMesh, FontType.Regular);
    }

    /// <summary>A negative count is one that the server does not have.</summary>
    void ShowCounts(LevelStatsResponse answer)
    {
        if (answer.AvgJumps >= 0)
            jumpsTextMesh.Text = $"~ {answer.AvgJumps}";
        if (answer.AvgDeaths >= 0)
            deathsTextMesh.Text = $"~ {answer.AvgDeaths}";
        if (answer.Plays >= 0)
            playsTextMesh.Text = Count(answer.Plays);
        // Rounded first, or the error in a rate like 0.3 would make it 31%.
        clearRateTextMesh.Text = $"{(int)Math.Ceiling(Math.Round(answer.ClearRate * 100.0, 4))}%";
        UpdateLikeModifier();
        FillBubbles();
    }

    void FillBubbles()
    {
        if (stats is null)
            return;
        if (!string.IsNullOrEmpty(stats.RecordHolderNicknameAndIdentifier))
            recordHolderPopup.textMesh.Text = stats.RecordHolderNicknameAndIdentifier;
        ShowTotal(totalDeathsPopup, stats.TotalDeaths);
        ShowTotal(totalWinsPopup, stats.Wins);
    }

    /// <param name="text">The server's record; 0 for a level that nobody has finished, which shows as no time.</param>
    void ShowRecord(string text, double time)
    {
        bool isTime = double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double record);
        (recordTextMesh.Text, recordTextMesh.Color) = (isTime && record <= 0 ? BestTime.Text(-1) : text, Color.White);
        if (time > 0 && isTime && (record <= 0 || record - time >= RecordTolerance))
        {
            recordTextMesh.Text = Stopwatch.ToString(time);
            Highlight("New Record!");
        }
    }

    void Highlight(string reason)
    {
        Log.Info(reason);
        recordTextMesh.Color = recordYellow;
    }

    void Toggle(StatPopup bubble)
    {
        bool wasShowing = bubble.IsShowing();
        recordHolderPopup.Close();
        totalWinsPopup.Close();
        totalDeathsPopup.Close();
        if (wasShowing)
            return;
        // A bubble forgets its text while the view is out of sight, as it is behind the creator's profile.
        FillBubbles();
        bubble.Show();
    }
}
