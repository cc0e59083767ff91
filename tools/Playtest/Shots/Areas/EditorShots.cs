/*
 * Pictures the editor in its various states. Apart from editor-empty, the shots go through
 * InEditor, which loads the Workshop room, performs an optional action and then taps the listed
 * controls in order. Workshop supplies the entities that the tabs, overlays and gestures act on,
 * so a change to it shows in nearly the whole set. The tab shots are generated from the ToolbarTab
 * enum, so a new tab gets its picture by itself.
 */
using BrambleGlade.Editor;
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>The editor with each of its tabs, overlays and windows.</summary>
public sealed class EditorShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new(
                "editor-empty",
                game => game.Open(BrambleScene.Game, () => GlobalSingleton.mode = GameMode.Create).Run(2)
            ),
            .. Enum.GetValues<ToolbarTab>()
                .Select(tab => InEditor($"tab-{tab.ToString().ToLowerInvariant()}", game => SelectOn(game, tab))),
            InEditor("drag", Drag),
            InEditor("drag-hint", game => game.Tap("Build tab"), "fill"),
            InEditor("logic", null, "Open logic"),
            InEditor("rails", null, "Open rail"),
            InEditor("rooms", null, "Room"),
            InEditor("test", null, "Test"),
            InEditor("budget", null, "Meter"),
            InEditor("colors", _ => ColorButton.OnLongPress()),
            InEditor("menu", null, "Menu"),
            InEditor("garage", _ => Garage.SaveWorkInProgressLevel(), "Menu", "Garage"),
            InEditor("levels", SaveSome),
        ];

    /// <summary>
    /// The action comes before the taps, which the garage shot relies on: its level is saved before
    /// the garage is opened.
    /// </summary>
    static Shot InEditor(string name, Action<TestGame>? arrange, params string[] taps) =>
        new(
            $"editor-{name}",
            game =>
            {
                game.Load(Workshop()).Run(1.6f);
                arrange?.Invoke(game);
                foreach (string control in taps)
                {
                    game.Tap(control);
                    game.Run(1);
                }
                // Each tap has already been followed by a second. Only a shot without taps still
                // needs one, for example to let a drag begun by the action show.
                game.Run(taps.Length > 0 ? 0 : 1);
            }
        );

    static RoomSketch Workshop()
    {
        var room = new RoomSketch(
            """
            ..p.........
            ........o..c
            ............
            ..b..kkk....
            ...........G
            .....w..####
            S.../#xx####
            """
        );
        // One carve replaces those in the sketch's records and covers all 12 columns and 7 rows.
        // Its corner gives the offset of the other positions: x is the column minus 6 and the
        // bottom row is at y = -3, so the fill at (2, -3) covers columns 8 to 11 of the lowest two
        // rows.
        room.Records.RemoveAll(record => record.prefabId == "carve");
        room.Put("carve", new(-6, -3), 12, 7);
        room.Put("fill", new(2, -3), 4, 2);
        room.Put("fill", new Vector2Int(-1, -3));
        room.Put("pendulum", room.AreaOf('p').Min.RoundVector2ToInt(), width: 3);
        room.Put("block", 'k');
        room.Put("spikes", 'x');
        room.Put("bubble", 'w').PointAt(new(3.5f, 0.5f));
        room.Put("switch-box", 'b')
            .LinkTo(room.Put("delay", 'o'))
            .LinkTo(room.Put("cannon", 'c').Aimed(Direction8.Left));
        return room;
    }

    static void SelectOn(TestGame game, ToolbarTab tab)
    {
        game.OpenTab(tab);
        // Selects the first entity that belongs to the tab. If the room has none, the tab is
        // merely opened.
        LevelBuilder.instance.levelEntities.Find(entity => entity.kind.requiredTab == tab)?.OnTouchStart();
    }

    static void Drag(TestGame game)
    {
        game.OpenTab(ToolbarTab.Build);
        // The press is never released, so the picture catches the new piece in mid-drag. The two
        // steps let the game see the press before the finger moves.
        game.Press(ScreenSearch.SpotOn("carve")!.Value);
        game.Step(2);
        game.MoveTo(EditorGestures.PixelOf(new(0, -6)));
    }

    static void SaveSome(TestGame game)
    {
        // Seven saves, each 31 hours after the one before, so the last is 186 hours younger than
        // the first. The name is cleared before each save and set again by it, which is why the
        // tap at the end can use it to pick the latest level.
        for (int day = 0; day < 7; day++)
        {
            game.Now += TimeSpan.FromHours(31);
            SaveManager.currentWorkInProgressName = "";
            Garage.SaveWorkInProgressLevel();
        }
        Garage.ShowLevels();
        game.Tap(SaveManager.currentWorkInProgressName);
    }
}
