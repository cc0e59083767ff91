namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that lists whom the player follows.</summary>
public sealed class FollowingsButton : Component
{
    public string? userId;

    public void OnClick()
    {
        var canvas = PopupCanvas.instance;
        if (string.IsNullOrWhiteSpace(userId))
            Log.Error("userId not set!");
        else
            canvas.GoDeeper(canvas.followingsView, canvas.followingsView.Initalize);
    }

    protected override void OnAttach() =>
        Box.TextButton(TranslationKey.FollowingView_Header, Theme.Cream, OnClick, icon: "players");
}
