using BrambleGlade.Menus;

namespace BrambleGlade.Playtest;

/// <summary>Long lists of levels, drawn on the CPU at 540×960.</summary>
public sealed class BrowserBenchmarks : IBenchmarkSet
{
    /// <summary>Fast enough for the warm-up to reach every row of 200, whose texts are shaped when it is first seen.</summary>
    const float UnitsPerFrame = 40;

    public IEnumerable<Benchmark> Benchmarks() =>
        [new("list-of-200-rows", () => Scrolling(200)), new("list-of-1000-rows", () => Scrolling(1000))];

    /// <summary>A list of 1,000 scrolls through its first rows as fast, so it costs what the rows that are loaded cost.</summary>
    static IEnumerable<Figure> Scrolling(int rows)
    {
        using var game = BrowserShots.Visitor().OpenMainPage().Visit("Browse", "Ranked", "All New");
        var list = PopupCanvas.instance.levelsView.levelsList;
        var page = list.listElements.ConvertAll(row => row.GetLevel());
        while (list.currentIndex < rows)
            list.SpawnLevels(page, MenuLocation.New, showBoostButton: false);
        game.Draws = true;
        game.Step();

        int frame = 0;
        float reach = Math.Min(list.scrollRect.Range, UnitsPerFrame * 600);
        void Scroll() => list.scrollRect.JumpTo(Maths.PingPong(frame++ * UnitsPerFrame, reach));
        return FrameTimes.Of(game, beforeFrame: Scroll).Figures(averageLimit: 4);
    }
}
