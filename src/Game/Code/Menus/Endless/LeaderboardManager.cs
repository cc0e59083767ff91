/*
 * Shows one leaderboard page at a time, replacing the rows with each answer. The buttons, the
 * pulls and Retry lead to LoadPage, which notes the page asked for and sends the request. When an
 * answer comes, Show fills the rows, moves currentPage and updates the buttons. A failed request
 * therefore leaves currentPage on the page still shown, while lastAsked remembers the one to
 * retry.
 */
using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>Endless mode's leaderboard, a page at a time. Its buttons turn the pages, and so does a pull past either end.</summary>
public sealed class LeaderboardManager(
    ScreenScroller screenScroller,
    Label playerRank,
    UIButton previousPage,
    UIButton nextPage
) : PullList
{
    int lastAsked;

    public int currentPage { get; private set; }

    protected override float PullDistance => 100;

    protected override bool HasPrevious => currentPage > 0;

    public void ShowLeaderboard()
    {
        // Rows that were loaded before are shown again without a new request; otherwise the screen
        // turns only after the first page has come.
        if (!IsEmpty)
            screenScroller.Next();
        else
            LoadPage(
                0,
                success =>
                {
                    if (success)
                        screenScroller.Next();
                }
            );
    }

    public void PreviousPage()
    {
        if (HasPrevious)
            LoadPage(currentPage - 1);
    }

    public void NextPage() => LoadPage(currentPage + 1);

    public override void LoadMore() => NextPage();

    /// <summary>Asks again for the page that failed to come.</summary>
    public override void Retry() => LoadPage(lastAsked);

    public void LoadPage(int page, Action<bool>? onComplete = null)
    {
        lastAsked = page;
        var take = AwaitPage<FetchLeaderboardResponse>(answer => Show(page, answer));
        EndlessAPI.FetchLeaderboard(
            page,
            (success, answer) =>
            {
                // The rows are filled before onComplete runs, so ShowLeaderboard turns to a list
                // that is ready. The check covers an answer that arrives after this component is
                // gone.
                take(success, answer);
                if (!IsDestroyed)
                    onComplete?.Invoke(success);
            }
        );
    }

    public void SpawnLeaderboard(List<EndlessLeaderboardDTO> contestants, bool scrollToBottom)
    {
        ClearRows();
        foreach (var each in contestants)
            container
                .AddLine("Row", PlayerRank.Height)
                .Add(new PlayerRank())
                .Initalize(each.Nickname, each.Identifier, each.Score, each.Rank);
        // The new rows must be laid out before the scroll position is set, for it is relative to
        // the content's height: 0 is the bottom and 1 the top.
        container.LayOutNow();
        scrollRect.NormalizedPosition = scrollToBottom ? 0 : 1;
    }

    public void UpdateButtons()
    {
        Offer(previousPage, HasPrevious);
        // The number of pages isn't known here, so an empty page is what marks the end: it turns
        // this button off, while the previous one still leads back.
        Offer(nextPage, !IsEmpty);
    }

    protected override void LoadPrevious() => PreviousPage();

    protected override void OnAttach()
    {
        base.OnAttach();
        previousPage.button.Clicked.Add(PreviousPage);
        nextPage.button.Clicked.Add(NextPage);
    }

    static void Offer(UIButton button, bool leadsAnywhere)
    {
        button.SetInteractable(leadsAnywhere);
        button.SetColor(leadsAnywhere ? Theme.Blue : Theme.Sand);
    }

    void Show(int page, FetchLeaderboardResponse answer)
    {
        // Compared before currentPage changes: going from page 3 back to 2 opens at the bottom,
        // where reading upwards continues, and going on to 4 opens at the top.
        SpawnLeaderboard(answer.Leaderboard, scrollToBottom: page < currentPage);
        currentPage = page;
        object rank =
            answer.PersonalRank > 0 ? new LeftToRight(answer.PersonalRank) : Localization.Get(TranslationKey.Rank_None);
        DialogText.Format(TranslationKey.Leaderboard_Rank, rank).WriteTo(playerRank, FontType.Regular_Outlined);
        UpdateButtons();
    }
}
