namespace BrambleGlade.Menus;

/// <summary>The menu's pages, side by side. Only the page in view is active, and none reacts while they slide.</summary>
public sealed class ScreenScroller : Component
{
    const float SlideSeconds = 0.3f;

    /// <summary>Raised by <see cref="Next"/> and <see cref="Previous"/>, also when there was no page to go to.</summary>
    public static readonly Signal OnScreenChange = new();

    /// <summary>The page shown first. It must be set before the scroller wakes.</summary>
    public int startIndex;

    readonly List<UIRect> containers = [];
    CanvasGroup group = null!;
    float position;

    public int current { get; private set; }

    /// <summary>Adds a page as large as the screen to the right of the others.</summary>
    public UIRect AddPage(string name)
    {
        var page = Box.AddRect(name).Between(new(containers.Count, 0), new(containers.Count + 1, 1));
        page.Active = false;
        containers.Add(page);
        return page;
    }

    public void Next() => Turn(1);

    public void Previous() => Turn(-1);

    public void GoToIndex(int index, bool instant)
    {
        current = Math.Clamp(index, 0, containers.Count - 1);
        containers[current].Active = true;
        group.Interactable = false;
        Tweens.Kill();
        var slide = Tweens.Value(position, current, SlideSeconds, Place).Then(Settle);
        if (instant)
            slide.Complete();
    }

    protected override void OnAttach() => group = Object.Add(new CanvasGroup());

    protected override void Awake() => GoToIndex(startIndex, instant: true);

    void Turn(int pages)
    {
        GoToIndex(current + pages, instant: false);
        OnScreenChange.Raise();
    }

    /// <summary>In pages, by anchors, so that a change of the window's size needs nothing done.</summary>
    void Place(float page)
    {
        position = page;
        (Box.AnchorMin, Box.AnchorMax) = (new(-page, 0), new(1 - page, 1));
    }

    void Settle()
    {
        group.Interactable = true;
        for (int i = 0; i < containers.Count; i++)
            containers[i].Active = i == current;
    }
}
