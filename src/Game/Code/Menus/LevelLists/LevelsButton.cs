namespace BrambleGlade.Menus;

/// <summary>Makes its element the button that lists all of a player's levels.</summary>
public sealed class LevelsButton : Component
{
    public string? userId;

    public void OnClick()
    {
        var canvas = PopupCanvas.instance;
        if (string.IsNullOrWhiteSpace(userId))
            Log.Error("userId not set!");
        else
            canvas.GoDeeper(canvas.levelsView, () => canvas.levelsView.LoadUserLevels(userId));
    }

    protected override void OnAttach() => Box.TextButton(TranslationKey.LevelsWidget_MoreButton, Theme.Yellow, OnClick);
}
