using BrambleGlade.Levels;

namespace BrambleGlade.Entities;

/// <summary>
/// The rays that turn behind a box's icon while it is on. At rest they are kept with the room's picture, as the box
/// is, so that only the turning ones of a wall of boxes are drawn in every frame, from kept poses that they share.
/// </summary>
public sealed class Rays : Component
{
    const float DegreesASecond = -60;

    /// <summary>Its six rays look alike, so a sixth of a turn brings them back to where they started.</summary>
    const float Period = 60;

    /// <summary>Two degrees apart: the tip of a ray moves under half a pixel from one to the next.</summary>
    const int Poses = 180;

    SpriteRenderer turning = null!;
    StillSpriteRenderer resting = null!;
    Rotate rotate = null!;

    public bool Turns
    {
        get => rotate.Enabled;
        set => (rotate.Enabled, turning.Enabled, resting.Enabled) = (value, value, !value);
    }

    public Color Color
    {
        set => turning.Color = resting.Color = value;
    }

    public static Rays Behind(SceneObject box)
    {
        var sprite = Parts.Art("Box/rays");
        var rays = box.AddChild("Box/rays");
        return rays.Add(
            new Rays
            {
                turning = rays.Add(new SpriteRenderer(sprite) { Order = DrawOrder.Blocks + 1, RecursPoses = true }),
                resting = rays.Add(new StillSpriteRenderer(sprite) { Order = DrawOrder.Blocks + 1, Enabled = false }),
                rotate = rays.Add(
                    new Rotate
                    {
                        speed = DegreesASecond,
                        period = Period,
                        poses = Poses,
                    }
                ),
            }
        );
    }
}
