/*
 * Fills the shared preview layout with a fixed title and logo in place of a level's name and
 * image. Replay exits the view and has the driver play the level again, while Continue opens the
 * site and leaves the view as it is.
 */
using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>The summary for a demonstration: it offers another go, or the game's web site.</summary>
public sealed class WebSummary : PreviewView
{
    /// <summary>
    /// Initalize is given no level, so the colour comes from the builder, which must exist by then.
    /// </summary>
    protected override Color Tint => LevelBuilder.instance.currentColorPalette.main;

    public static void Continue() => ExternalLink.Open(Globals.webConstants.websiteUrl);

    public void Initalize()
    {
        levelPreview.SetName("Bramble Glade");
        levelPreview.SetImage(Sprite.Load("Menu/logo"));
    }

    public void Replay() => Exit(instant: false, GameMaster.instance.ReplayLevel);

    protected override void Build()
    {
        // Replay is the back button here, so going back does not open the browser.
        var ways = AddPreview(top: 22).AddLine("Ways", MainButtonHeight).AsRow(spacing: 12);
        ways.AddRect("Replay")
            .Sized(96, 0)
            .IconButton("restart", Theme.Cream, Replay, LevelViewLook.Radius)
            .AsBackButton();
        ways.AddRect("Continue").Flexible().MainButton(TranslationKey.Generic_Continue, "globe", Continue);
    }
}

public static class WebSummaryOpening
{
    extension(PopupCanvas canvas)
    {
        public WebSummary webSummaryView => canvas.View<WebSummary>();
    }
}
