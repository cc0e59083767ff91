namespace BrambleGlade.Menus;

/// <summary>
/// A followed player's row. Their profile takes the view in which the player's own was, so the way back, through the
/// list to the player's own profile, is laid anew.
/// </summary>
public sealed class PlayerElement : PlayerRow
{
    protected override void Open(PopupCanvas canvas, string userId) =>
        this.WithProfile(me =>
            canvas.profileView.Initalize(
                userId,
                success =>
                {
                    if (success)
                        canvas.followingsView.Close(onComplete: () =>
                            Show(canvas.profileView, () => BackToList(canvas, me))
                        );
                }
            )
        );

    static void BackToList(PopupCanvas canvas, Profile me)
    {
        if (Color.TryParse(me.color, out var color))
            canvas.TintBackground(color);
        Show(canvas.followingsView, () => BackToOwnProfile(canvas, me));
    }

    static void BackToOwnProfile(PopupCanvas canvas, Profile me) =>
        canvas.profileView.Initalize(
            me.userId,
            success =>
            {
                if (success)
                    Show(canvas.profileView, wayBack: null);
                else
                    canvas.CloseCanvas();
            }
        );

    static void Show(PopupView view, Action? wayBack)
    {
        view.onExit = wayBack;
        view.Show();
    }
}
