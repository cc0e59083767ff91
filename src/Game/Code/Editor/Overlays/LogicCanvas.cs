/*
 * Sets up the shared link overlay for logic wiring and gives it public ways to open and close,
 * adding that a change of screen orientation closes it at once.
 */
using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>The overlay for logic links.</summary>
public sealed class LogicCanvas()
    : LinkOverlay<LogicCanvas>(Wiring.Logic, On_LogicCanvasUpdate, Theme.Blue, "Editor/links", slot: 0)
{
    public static readonly Signal<bool> On_LogicCanvasUpdate = new();

    public static bool LogicVisible() => Wiring.Logic.IsOpen;

    public void ShowLogicCanvas(bool instant) => Show(instant);

    public void HideLogicCanvas(bool instant) => Hide(instant);

    protected override void OnEnable()
    {
        // Keeps the base class's listener, which hides the overlay when play mode begins.
        base.OnEnable();
        Listen(ScreenOrientationManager.On_OrientationChanged, () => Hide(instant: true));
    }
}
