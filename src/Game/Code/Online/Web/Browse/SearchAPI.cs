namespace BrambleGlade.Online;

/// <summary>Finds levels and players. The caller escapes each typed word with <see cref="ServerPath.Segment"/>.</summary>
public static class SearchAPI
{
    /// <param name="query">A share code, or two words joined by "%20".</param>
    public static void SearchLevel(
        string query,
        Action<bool, LevelSearchResponse?>? onComplete,
        bool failSilently = false
    ) => Search("search/level/", query, onComplete, failSilently);

    /// <param name="query">A nickname and an identifier joined by "/".</param>
    public static void SearchUser(
        string query,
        Action<bool, PlayerSearchResponse?>? onComplete,
        bool failSilently = false
    ) => Search("search/user/", query, onComplete, failSilently);

    static void Search<T>(string path, string query, Action<bool, T?>? onComplete, bool failSilently)
        where T : class =>
        new ServerCall(ServerPath.Append(path, query)) { Silent = failSilently, Loading = Loading.Throughout }.Fetch(
            onComplete,
            OnInvalid.NoticeUnlessSilentFailureOnOk
        );
}
