using BrambleGlade.Online;

namespace BrambleGlade.Menus;

/// <summary>The paged list of followed players. The server gives nobody's but the player's own.</summary>
public sealed class PlayerList(Label widgetHeader) : PagedList
{
    public void LoadFollows()
    {
        Clear();
        FetchPlayers(
            0,
            nickname =>
                DialogText
                    .Format(TranslationKey.FollowingWidget_Header, new LeftToRight(nickname))
                    .WriteTo(widgetHeader, FontType.Stylized_Outlined)
        );
    }

    public void ClearList()
    {
        Clear();
        widgetHeader.Text = "";
    }

    /// <param name="onComplete">Gets the player's own nickname, once a page has come.</param>
    public void FetchPlayers(int fromIndex, Action<string>? onComplete = null) =>
        this.WithProfile(profile =>
            FollowerAPI.FetchFollowings(
                fromIndex,
                AwaitPage<FollowedUsersResponse>(
                    page =>
                    {
                        PageSize = page.UsersPrPage;
                        page.followedUsers.ForEach(SpawnPlayer);
                        onComplete?.Invoke(profile.nickname);
                    },
                    "Fetching follows failed."
                )
            )
        );

    public void SpawnPlayer(FollowedUserDTO player) =>
        AddRow(PlayerRow.Height).Add(new PlayerElement()).Initalize(player);

    protected override void FetchNextPage() => FetchPlayers(currentIndex);

    /// <summary>A first page that failed is asked for as at the start, header and all.</summary>
    public override void Retry()
    {
        if (IsEmpty)
            LoadFollows();
        else
            base.Retry();
    }
}
