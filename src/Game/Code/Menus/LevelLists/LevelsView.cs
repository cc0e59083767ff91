/*
 * Fills one LevelsList from two kinds of source. LoadUserLevels fetches a player's pages itself
 * and sets OnLoadMore to go on with the same player, while LoadFeed leaves the list to
 * BrowserView. currentUserId tells the two apart, and ReloadLevels relies on it.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>One long list: a whole feed, or the levels that a player has published.</summary>
public sealed class LevelsView : PopupView
{
    /// <summary>Empty while the list shows a feed.</summary>
    string currentUserId = "";

    public LevelsList levelsList { get; private set; } = null!;

    public void LoadUserLevels(string userId)
    {
        currentUserId = userId;
        levelsList.ClearLevels();
        levelsList.SetHeader(new(TranslationKey.LevelsView_Header));
        // The lambda reads currentIndex when it runs, so each request starts where the list stands
        // by then. The call below fetches the first page.
        levelsList.OnLoadMore = () =>
            FetchLevels(userId, 0, levelsList.currentIndex, page => HandleResponse(levelsList, page));
        levelsList.OnLoadMore();
    }

    /// <summary>Empties the list and fills it from one of the browser's feeds.</summary>
    public void LoadFeed(BrowserTab tab)
    {
        currentUserId = "";
        levelsList.ClearLevels();
        levelsList.SetHeader(new(Feed.Of(tab).Header));
        BrowserView.SelectLevelList(tab, levelsList);
    }

    /// <summary>
    /// Does nothing for a feed or after OnClickClose, as both leave currentUserId empty.
    /// </summary>
    public void ReloadLevels()
    {
        if (currentUserId != "")
            LoadUserLevels(currentUserId);
    }

    public void FetchLevels(string userId, int count, int fromIndex, Action<LevelsByUserResponse> onPage) =>
        LevelAPI.FetchUserLevels(userId, count, fromIndex, levelsList.AwaitPage(onPage, "Fetching levels failed."));

    /// <summary>
    /// Works on the list it is handed and touches no state of the view. The nickname comes with the
    /// response, so the general header set by LoadUserLevels stands until then.
    /// </summary>
    public static void HandleResponse(LevelsList levelsList, LevelsByUserResponse response)
    {
        levelsList.SetHeader(DialogText.Format(TranslationKey.LevelsWidget_Header, new LeftToRight(response.Nickname)));
        levelsList.levelsPrPage = response.LevelsPrPage;
        levelsList.SpawnLevels(response.Levels, MenuLocation.Profile, showBoostButton: false);
    }

    public void OnClickClose()
    {
        currentUserId = "";
        Exit();
    }

    protected override void Build() => levelsList = AddBody().Add(new LevelsList(AddHeader(OnClickClose).Verbatim()));
}

public static class LevelsViewOpening
{
    extension(PopupCanvas canvas)
    {
        public LevelsView levelsView => canvas.View<LevelsView>();
    }
}
