/*
 * Keeps the toolbar's open, hidden and current-tab state and slides its rects to match. A tapped
 * tab comes in through SetCategory, which passes the index on to the tab strip, the pages and
 * EditorFocus before raising On_TabChange. Open and hidden are independent: while hidden, a change
 * of isOpen is only recorded, and ShowToolbar later slides the pages to where it puts them.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>The tabs at the bottom of the editor and their pages of items. The selected tab decides what can be edited.</summary>
public sealed class Toolbar : Singleton<Toolbar>
{
    public const float BarHeight = 55;

    const float SlideSeconds = 0.3f;
    const float GizmoRectDrop = 150;

    public static readonly Signal<int> On_TabChange = new();

    ToolbarHorizontalLayoutGroup layoutGroup = null!;
    ToolbarViews toolbarViews = null!;
    UIRect aspectRatioScalerRect = null!;
    UIRect viewsRect = null!;
    UIRect categoryBar = null!;
    /// <summary>
    /// Lies inside aspectRatioScalerRect, so it rises and sinks with that, and its own slide comes
    /// on top.
    /// </summary>
    UIRect gizmoRect = null!;

    /// <summary>How far the pages rise when it opens.</summary>
    public static float RaisedHeight => Screen.IsLandscape ? 60 : 120;

    public bool isOpen { get; private set; }

    /// <summary>Out of sight, open or not.</summary>
    public bool isHidden { get; private set; }

    /// <summary>A <see cref="ToolbarTab"/> value.</summary>
    public int currentButtonIndex { get; private set; }

    /// <summary>The height of its upper edge as it is now.</summary>
    public float Top => viewsRect.Y + BarHeight;

    float PagesY => isOpen ? RaisedHeight : 0;

    public int GetCurrentButtonIndex() => currentButtonIndex;

    public bool IsOpen() => isOpen;

    public void Toggle() => SetOpen(!isOpen);

    public void Open() => SetOpen(true);

    public void Close() => SetOpen(false);

    /// <summary>Selects a tab and shows its page. The tab that is open already closes instead.</summary>
    public void SetCategory(int index, bool instant)
    {
        bool wasClosed = !isOpen;
        // Compares with the old index, so it has to run before the new one is stored. With tab 2
        // open, index 2 closes and index 3 stays open; from closed, any index opens.
        SetOpen(wasClosed || index != currentButtonIndex);
        currentButtonIndex = index;
        layoutGroup.SelectButton(index, instant);
        // From closed, the page jumps into place sideways, so that only the rise is seen.
        toolbarViews.SetView(index, instant || wasClosed);
        EditorFocus.Select((ToolbarTab)index);
        On_TabChange.Raise(index);
    }

    public void HideToolbar()
    {
        isHidden = true;
        Slide(aspectRatioScalerRect, 0, EaseCurve.InOutQuad);
        Slide(categoryBar, -BarHeight, EaseCurve.InOutQuad);
        Slide(gizmoRect, -GizmoRectDrop, EaseCurve.InOutQuad);
        Slide(viewsRect, -BarHeight, EaseCurve.InOutQuad);
    }

    public void ShowToolbar()
    {
        isHidden = false;
        Slide(categoryBar, 0, EaseCurve.InOutQuad);
        Slide(gizmoRect, 0, EaseCurve.InOutQuad);
        SlidePages(EaseCurve.InOutQuad);
    }

    protected override void OnAttach()
    {
        aspectRatioScalerRect = Box.AddRect("Body").AlongBottom(BarHeight);
        gizmoRect = aspectRatioScalerRect.AddRect("Tools");
        gizmoRect.AddRect("Toolbox").At(Anchor.BottomLeft, 8, BarHeight + 10, 46, 42).Add(new ToolboxButton(this));
        viewsRect = Box.AddRect("Views").AlongBottom(BarHeight);
        toolbarViews = viewsRect.AddRect("Pages").Add(new ToolbarViews());
        categoryBar = Box.AddRect("Categories").AlongBottom(BarHeight).Blocking();
        categoryBar.Add(new Panel(Theme.Ink));
        layoutGroup = categoryBar.AddRect("Tabs").Add(new ToolbarHorizontalLayoutGroup(this));
    }

    /// <summary>
    /// Sets the focus alone: On_TabChange is not raised and the pages stay closed.
    /// </summary>
    protected override void Awake() => EditorFocus.Select(ToolbarTab.Build);

    protected override void OnEnable() => Listen(ScreenOrientationManager.On_OrientationChanged, CloseUnlessHidden);

    void CloseUnlessHidden()
    {
        // RaisedHeight differs between orientations, so open pages would be left at the old
        // height. While hidden nothing needs to move, and ShowToolbar reads the height afresh.
        if (!isHidden)
            Close();
    }

    void SetOpen(bool open)
    {
        isOpen = open;
        if (!isHidden)
            SlidePages(EaseCurve.OutBack);
    }

    void SlidePages(Ease ease)
    {
        // Both rects get the same target, which keeps the toolbox button level with the pages'
        // edge.
        Slide(aspectRatioScalerRect, PagesY, ease);
        Slide(viewsRect, PagesY, ease);
    }

    void Slide(UIRect rect, float y, Ease ease)
    {
        // A slide still running would fight the new one over the same rect.
        rect.KillTweens();
        Tweens.SlideY(rect, y, SlideSeconds).Ease(ease);
    }
}
