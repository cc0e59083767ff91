/*
 * Builds the endless mode screens and wires them to each other. AddTo attaches the panel first,
 * because the buttons added at the end need the elements that attaching creates. The leaderboard
 * and the tile's manager come in between, since AddButtons hands their methods to the page's
 * buttons as click handlers.
 */
namespace BrambleGlade.Menus;

/// <summary>Puts endless mode's tile, its page and its leaderboard into the menu.</summary>
public static class EndlessLayout
{
    static readonly Color tileAccent = Color.Hex(0x2F8F4E);

    public static void AddTo(MenuLayout menu)
    {
        var panel = menu.EndlessPage.Add(new EndlessPanel());
        panel.AddBackdropTo(menu.LeaderboardPage);
        var leaderboard = AddLeaderboard(menu.LeaderboardPage.AddContent(maxWidth: 560), menu.Scroller);
        var endless = menu
            .EndlessTile.AddRect("EndlessTile")
            .Add(new EndlessManager(panel, menu.Scroller) { Accent = tileAccent });
        panel.AddButtons(endless, leaderboard, menu.Scroller);
    }

    static LeaderboardManager AddLeaderboard(UIRect content, ScreenScroller scroller)
    {
        content
            .AddRect("Title")
            .AlongTop(60, gap: 16)
            .Text(TranslationKey.Leaderboard_Title, 44, FontType.Stylized_Outlined);
        var rank = content.AddRect("Rank").AlongTop(34, gap: 76).BareText(24, Color.White);
        content.AddBackArrow(scroller.Previous);
        // Both buttons hang from the bottom right corner, so this one moves left by a full button
        // and a gap of 12 to clear the next one.
        var previous = AddPageButton(content, "PreviousPage", "up", x: -PageLook.ArrowWidth - 12);
        var next = AddPageButton(content, "NextPage", "down", x: 0);
        return content
            .AddRect("List")
            .Inset(0, PageLook.ArrowHeight + PageLook.Margin + 16, 0, 120)
            .Add(new LeaderboardManager(scroller, rank, previous, next));
    }

    /// <summary>
    /// The click handler stays null here, as LeaderboardManager adds its own handlers to both
    /// buttons when it is attached.
    /// </summary>
    static UIButton AddPageButton(UIRect content, string name, string icon, float x) =>
        content
            .AddRect(name)
            .At(Anchor.BottomRight, x, PageLook.Margin, PageLook.ArrowWidth, PageLook.ArrowHeight)
            .IconButton(icon, Theme.Blue, onClick: null, LevelViewLook.Radius);
}
