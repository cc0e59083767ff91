using BrambleGlade.Menus;

namespace BrambleGlade.Playtest;

/// <summary>A long list of levels, drawn on the CPU at 540×960.</summary>
public sealed class BrowserBenchmarks : IBenchmarkSet
{
    const int Rows = 200;

    /// <summary>Fast enough for the warm-up to reach every row, whose texts are shaped when it is first seen.</summary>
    const float UnitsPerFrame = 40;

    public IEnumerable<Benchmark> Benchmarks() => [new("list-of-200-rows", Scrolling)];

    static IEnumerable<Figure> Scrolling()
    {
        using var game = BrowserShots.Visitor().OpenMainPage().Visit("Browse", "Ranked", "All New");
        var list = PopupCanvas.instance.levelsView.levelsList;
        var page = list.listElements.ConvertAll(row => row.GetLevel());
        while (list.currentIndex < Rows)
            list.SpawnLevels(page, MenuLocation.New, showBoostButton: false);
        game.Draws = true;
        game.Step();

        int frame = 0;
        void Scroll() => list.scrollRect.JumpTo(Maths.PingPong(frame++ * UnitsPerFrame, list.scrollRect.Range));
        return FrameTimes.Of(game, beforeFrame: Scroll).Figures(averageLimit: 4);
    }
}
