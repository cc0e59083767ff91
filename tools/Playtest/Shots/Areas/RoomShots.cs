/*
 * Draws one sketched room once for each pattern sprite, and lets the look number choose the seed,
 * floor, palette and selected tab as well. The room is loaded first, because the look is then set
 * on the LevelBuilder of the running game.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Playtest;

/// <summary>The room itself, once with each wallpaper, on changing floors and palettes and last on the grey one.</summary>
sealed class RoomShots : IShotSet
{
    const string Cave = """
        ....######......
        ................
        ..##.......p....
        ..##............
        ........###.....
        #...............
        ##.......aaaa..#
        ........#aaaa...
        S../#\..#aaaa..G
        """;

    /// <summary>
    /// Looks count from 0, but the names count from 1. A new pattern adds a shot and moves the grey
    /// look on to it.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
        Enumerable
            .Range(0, LevelBuilder.patternSprites.Count)
            .Select(look => new Shot($"room-{look + 1}", host => Show(host, look)));

    static void Show(TestGame game, int look)
    {
        var room = new RoomSketch(Cave);
        room.Put("slope", 'a');
        room.Put("pendulum", room.AreaOf('p').Min.RoundVector2ToInt(), width: 3);
        game.Seed = look;
        game.Load(room, () => SaveManager.currentSave.monoChromatic = look == LevelBuilder.patternSprites.Count - 1);

        var builder = LevelBuilder.instance;
        builder.SetPatternSprite(look);
        // Floors start over when they run out: with 5 of them, look 7 gets floor 2.
        builder.SetFloorSprite(look % LevelBuilder.floorSprites.Count);
        // Odd looks get a scrambled palette, and even ones a plain one.
        builder.SetColorPalette(ColorGenerator.GetRandomColorPalette(scramble: look % 2 == 1));
        EditorFocus.Select(look < 2 ? ToolbarTab.Build : ToolbarTab.Enemies);
        game.Run(1);
    }
}
