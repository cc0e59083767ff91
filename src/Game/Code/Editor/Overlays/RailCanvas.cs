using BrambleGlade.Levels;

namespace BrambleGlade.Editor;

/// <summary>The overlay for rail links, which show how parts of a level go together and play no role in it.</summary>
public sealed class RailCanvas()
    : LinkOverlay<RailCanvas>(Wiring.Rails, On_RailCanvasUpdate, Theme.Purple, "Editor/rails", slot: 1)
{
    public static readonly Signal<bool> On_RailCanvasUpdate = new();

    public static bool RailsVisible() => Wiring.Rails.IsOpen;

    public void ShowRailCanvas(bool instant) => Show(instant);

    public void HideRailCanvas(bool instant) => Hide(instant);
}
