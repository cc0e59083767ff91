/*
 * Pictures the menu and its dialogs. On splits a shot in two: Prepare sets the save's progress and
 * the page to open at, and the action then only taps controls and waits. WithChat extends such a
 * shot by an invite link. The summary is the exception, as it replays a small level to its end and
 * so does not start at the menu.
 */
namespace BrambleGlade.Playtest;

/// <summary>The menu's pages, the options and the campaign's summary.</summary>
public sealed class MenuShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            On("main", page: 0, beaten: 0),
            On("main-unlocked", page: 0, beaten: 3),
            On("world-1-fresh", page: 1, beaten: 1),
            On("world-1", page: 1, beaten: 9, "Level 5"),
            On("world-1-top-row", page: 1, beaten: 9, "Level 1"),
            On("world-2", page: 2, beaten: 14),
            On("world-3", page: 3, beaten: 26),
            On("locked", page: 1, beaten: 0, "Level 4"),
            On("options", page: 0, beaten: 0, "Options", "Sound", "LowPower"),
            WithChat(On("options-chat", page: 0, beaten: 0, "Options")),
            On("accessibility", page: 0, beaten: 0, "Options", "Accessibility", "HighContrast"),
            On("language", page: 0, beaten: 0, "Options", "Language"),
            On("consent", page: 0, beaten: 0, "Options", "Consent"),
            On("reset", page: 0, beaten: 0, "Options", "Reset"),
            new("menu-analytics", ShowAnalyticsWindow),
            new("menu-summary", ShowSummary) { StartsAtMenu = false },
        ];

    static Shot On(string name, int page, int beaten, params string[] taps) =>
        new(
            $"menu-{name}",
            game =>
            {
                // The taps follow each other without a run in between; the single second at the
                // end is the only wait.
                foreach (string control in taps)
                    game.Tap(control);
                game.Run(1);
            }
        )
        {
            Prepare = () =>
            {
                (GlobalSingleton.exitTargetLocation, GlobalSingleton.windowIndex) = (MenuLocation.Campaign, page);
                // The worlds are laid end to end, so beaten counts on from the first level of the
                // first world into the next ones. A count beyond the last level just marks them
                // all.
                foreach (var level in SaveManager.currentSave.campaignProgress.SelectMany(world => world).Take(beaten))
                    (level.beaten, level.seconds, level.milliseconds) = (true, 12, 5);
            },
        };

    /// <summary>
    /// Makes a copy and leaves the given shot as it was. Adding the delegates runs the earlier
    /// preparation first and then sets the link, and also works if there was none.
    /// </summary>
    static Shot WithChat(Shot shot) =>
        shot with
        {
            Prepare = shot.Prepare + (() => Globals.webConstants.chatInviteUrl = "https://chat.example/invite"),
        };

    static void ShowAnalyticsWindow(TestGame game)
    {
        DialogCanvas.instance.Window<AnalyticsWindow>().Show(onComplete: null);
        game.Run(1);
    }

    static void ShowSummary(TestGame game)
    {
        game.Replay(new RoomSketch("S..........G"), Run.JustStart);
        // Waits for the popup itself and not for a fixed time, so the shot does not depend on how
        // long the walk takes; the extra second lets the popup settle.
        game.RunUntil(() => PopupCanvas.instance.IsShowing());
        game.Run(1);
    }
}
