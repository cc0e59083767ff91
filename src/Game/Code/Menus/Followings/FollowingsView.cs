/*
 * Hosts the list of followed players in a popup whose header label is filled by the list itself.
 * Initalize empties the list, and Show loads it again.
 */
namespace BrambleGlade.Menus;

/// <summary>The players whom the player follows.</summary>
public sealed class FollowingsView : PopupView
{
    public PlayerList playerList { get; private set; } = null!;

    public void Initalize() => playerList.ClearList();

    /// <summary>
    /// Loading is chained after the caller's own callback; when that is null, the sum is just
    /// LoadFollows.
    /// </summary>
    public override void Show(Action? onExit = null, bool instant = false, Action? onComplete = null) =>
        base.Show(onExit, instant, onComplete + playerList.LoadFollows);

    public void OnClickClose() => Exit();

    protected override void Build() => playerList = AddBody().Add(new PlayerList(AddHeader(OnClickClose).Verbatim()));
}

public static class FollowingsViewOpening
{
    extension(PopupCanvas canvas)
    {
        public FollowingsView followingsView => canvas.View<FollowingsView>();
    }
}
