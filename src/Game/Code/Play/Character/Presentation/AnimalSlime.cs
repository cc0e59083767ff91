/*
 * Keeps one overlay for each of the four directions, built on attach and hidden, and shows at most
 * one of them at a time.
 */
namespace BrambleGlade.Play;

/// <summary>The slime that clings to the side of the body that is stuck.</summary>
public sealed class AnimalSlime : Component
{
    readonly Dictionary<Direction4, SceneObject> overlays = [];

    public void Enable(Direction4 direction)
    {
        foreach (var (side, overlay) in overlays)
            overlay.Active = side == direction;
    }

    public void Disable()
    {
        foreach (var overlay in overlays.Values)
            overlay.Active = false;
    }

    protected override void OnAttach()
    {
        foreach (var side in Enum.GetValues<Direction4>())
        {
            // The balls lie along their object's top, so turning the overlay carries the same row
            // to the other sides.
            var overlay = overlays[side] = Object.AddChild($"Slime {side}");
            (overlay.Active, overlay.Angle) = (false, side.ToDegree());
            overlay.Add(new AnimalSlimeAnimation());
        }
    }
}
