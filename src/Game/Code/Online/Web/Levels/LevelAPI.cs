using BrambleGlade.Levels;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace BrambleGlade.Online;

/// <summary>Online levels: getting, playing, rating and publishing them.</summary>
public static class LevelAPI
{
    const string fetchUserLevelsEndpoint = "level/by-user";
    const string downloadEndpoint = "level/{0}/download";
    const string getImageEndpoint = "level/{0}/img";
    const string countPlayEndpoint = "level/{0}/play";
    const string countDeathEndpoint = "level/{0}/death";
    const string logLevelCompleteEndpoint = "level/{0}/complete";
    const string loadUserStatsEndpoint = "level/{0}/user-stats";
    const string likeLevelEndpoint = "level/{0}/like";
    const string dislikeLevelEndpoint = "level/{0}/dislike";
    const string clearLevelOpinionEndpoint = "level/{0}/clear-opinion";
    const string pullStatsEndpoint = "level/{0}/stats";
    const string uploadLevelEndpoint = "level/upload";
    const string verifyUploadEndpoint = "level/upload/verify/{0}";

    public static void FetchUserLevels(
        string userId,
        int count,
        int fromIndex,
        Action<bool, LevelsByUserResponse?>? onComplete,
        bool failSilently = false
    ) =>
        new ServerCall(fetchUserLevelsEndpoint)
        {
            Silent = failSilently,
            Body = new()
            {
                ["Count"] = count,
                ["FromIndex"] = fromIndex,
                ["UserId"] = userId,
            },
        }.Fetch(onComplete, OnInvalid.NoticeFailureOnOk);

    /// <summary>When the gate refuses there is no callback; the overlays go and the pause is lifted.</summary>
    public static void Download(string? levelId, Action<Level?>? onComplete) =>
        Download(levelId, Gate.Full, onComplete);

    public static void DownloadNoVerify(string? levelId, Action<Level?>? onComplete) =>
        Download(levelId, Gate.None, onComplete);

    /// <summary>The large thumbnail, a GIF.</summary>
    public static void GetImage(string? levelId, Action<bool, byte[]?>? onComplete) =>
        new ServerCall(ServerPath.Format(getImageEndpoint, levelId)) { Gate = Gate.None }.Run(
            (_, image) => onComplete?.Invoke(image is [_, ..], image is [_, ..] ? image : null)
        );

    /// <summary>Kept until a server answers, when none does.</summary>
    public static void CountPlay(string? levelId, string? creatorUserId, Action<bool>? onComplete = null) =>
        ReportUnlessOwn(countPlayEndpoint, levelId, creatorUserId, onComplete, isKeptUntilSent: true);

    /// <summary>Kept until a server answers, when none does.</summary>
    public static void CountDeath(string? levelId, string? creatorUserId, Action<bool>? onComplete = null) =>
        ReportUnlessOwn(countDeathEndpoint, levelId, creatorUserId, onComplete, isKeptUntilSent: true);

    public static void LikeLevel(string? levelId, string? creatorUserId, Action<bool>? onComplete = null) =>
        ReportUnlessOwn(likeLevelEndpoint, levelId, creatorUserId, onComplete);

    public static void DislikeLevel(string? levelId, string? creatorUserId, Action<bool>? onComplete = null) =>
        ReportUnlessOwn(dislikeLevelEndpoint, levelId, creatorUserId, onComplete);

    public static void ClearLevelOpinion(string? levelId, string? creatorUserId, Action<bool>? onComplete = null) =>
        ReportUnlessOwn(clearLevelOpinionEndpoint, levelId, creatorUserId, onComplete);

    /// <summary>Reports a win, also in one's own level. It is kept until a server answers, when none does.</summary>
    public static void LogLevelComplete(
        string? levelId,
        string? creatorUserId,
        double time,
        int deaths,
        int jumps,
        Action<bool>? onComplete = null
    )
    {
        var (seconds, hundredths) = Highscore.Split(time);
        new ServerCall(ServerPath.Format(logLevelCompleteEndpoint, levelId))
        {
            Silent = true,
            IsKeptUntilSent = true,
            Body = new()
            {
                ["Deaths"] = deaths,
                ["Jumps"] = jumps,
                // Hundredths, despite the name, and without the campaign's one added.
                ["Milliseconds"] = hundredths,
                ["Seconds"] = seconds,
            },
        }.Send(onComplete);
    }

    public static void LoadUserStats(string? levelId, Action<bool, LevelUserStats?>? onComplete) =>
        new ServerCall(ServerPath.Format(loadUserStatsEndpoint, levelId)) { Silent = true }.Read(
            text =>
                string.IsNullOrWhiteSpace(text) ? new() { LevelId = levelId } : Answers.Record<LevelUserStats>(text),
            stats => onComplete?.Invoke(stats is not null, stats),
            OnInvalid.LogOnly("Unable to deserialize user level stats")
        );

    public static void PullStats(string? levelId, Action<bool, LevelStatsResponse?>? onComplete) =>
        new ServerCall(ServerPath.Format(pullStatsEndpoint, levelId)) { Silent = true, SendsToken = false }.Fetch(
            onComplete,
            OnInvalid.LoggedNoticeFailureOnOk()
        );

    /// <param name="onReady">Runs once the gate is passed.</param>
    /// <param name="onComplete">Gets the id that <see cref="VerifyUpload"/> takes.</param>
    public static void UploadLevel(
        string levelName,
        JObject serializedLevel,
        byte[] largeThumbnail,
        byte[] smallThumbnail,
        Action? onReady,
        Action<bool, string?>? onComplete
    ) =>
        new ServerCall(uploadLevelEndpoint)
        {
            Timeout = ServerCall.UploadTimeout,
            OnReady = onReady,
            OnRefused = () => onComplete?.Invoke(false, ""),
            Body = new()
            {
                ["GameVersion"] = Application.Version,
                ["MiniThumbnail"] = smallThumbnail,
                ["Name"] = levelName,
                ["SerializedLevel"] = serializedLevel.ToString(Formatting.Indented),
                ["Thumbnail"] = largeThumbnail,
            },
        }.Read(
            text => Answers.Member(text, "levelId"),
            levelId => onComplete?.Invoke(!string.IsNullOrWhiteSpace(levelId), levelId),
            OnInvalid.NoticeThenFailure
        );

    /// <summary>Publishes an upload. It may be asked again for the same one: the server publishes a level once.</summary>
    /// <param name="onComplete">Gets the published level's share link.</param>
    /// <param name="onReady">Runs once the gate is passed.</param>
    /// <param name="onGone">
    /// Runs in place of <paramref name="onComplete"/>, with no message, when the server holds no such upload of the
    /// player's: it drops those that wait too long for their confirmation, and so never published them, and an upload
    /// of another account (one that the player has left) is none of theirs to publish.
    /// </param>
    public static void VerifyUpload(
        string? levelId,
        Action<bool, string>? onComplete,
        Action? onReady = null,
        Action? onGone = null
    ) =>
        new ServerCall(ServerPath.Format(verifyUploadEndpoint, levelId))
        {
            Timeout = ServerCall.UploadTimeout,
            OnReady = onReady,
            OnRefusal = onGone is null ? null : ([RefusalReason.NoSuchLevel, RefusalReason.NotTheCreator], onGone),
        }.Read(
            text => Answers.Member(text, "shareUrl"),
            link => onComplete?.Invoke(!string.IsNullOrWhiteSpace(link), link ?? ""),
            OnInvalid.NoticeThenFailure
        );

    static void Download(string? levelId, Gate gate, Action<Level?>? onComplete) =>
        new ServerCall(ServerPath.Format(downloadEndpoint, levelId))
        {
            Gate = gate,
            Loading = Loading.DuringRequest,
            OnRefused = Overlays.Release,
        }.Read(
            text => Answers.Record<LevelDownloadResponse>(text)?.ToLevel(),
            level => onComplete?.Invoke(level),
            OnInvalid.LoggedNoticeFailureOnOk()
        );

    static void ReportUnlessOwn(
        string endpoint,
        string? levelId,
        string? creatorUserId,
        Action<bool>? onComplete,
        bool isKeptUntilSent = false
    ) =>
        new ServerCall(ServerPath.Format(endpoint, levelId))
        {
            Silent = true,
            IsKeptUntilSent = isKeptUntilSent,
            Unless = profile => profile.userId == creatorUserId,
        }.Send(onComplete);
}
