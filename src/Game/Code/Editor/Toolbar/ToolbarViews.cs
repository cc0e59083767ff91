using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>The pages side by side, each as wide as the screen.</summary>
public sealed class ToolbarViews : Component
{
    const float SlideSeconds = 0.3f;

    /// <summary>Reaches well below the pages, for the overshoot of their slide.</summary>
    const float PaperHeight = 180;

    UIRect viewsRect = null!;

    /// <summary>In pages from the left.</summary>
    float place;

    public void SetView(int index, bool instant)
    {
        Tweens.Kill();
        Tweens.Value(place, index, instant ? 0 : SlideSeconds, Place).Ease(EaseCurve.InOutQuad);
    }

    protected override void OnAttach()
    {
        Box.AlongTop(PaperHeight).Blocking().Add(new Panel(Theme.Cream));
        viewsRect = Box.AddRect("Strip");
        foreach (var tab in Enum.GetValues<ToolbarTab>())
            viewsRect
                .AddRect($"{tab} page")
                .Between(new((int)tab, 0), new((int)tab + 1, 1))
                .AddRect("Grid")
                .Add(new ToolbarGrid(tab));
    }

    void Place(float page)
    {
        place = page;
        viewsRect.Between(new(-page, 0), new(1 - page, 1));
    }
}
