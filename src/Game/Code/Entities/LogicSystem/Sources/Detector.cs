using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>An eye with two rings that notices the player and enemies in its trigger.</summary>
public abstract class Detector(string art) : EntityBehaviour
{
    protected const float maxSize = 1.5f;

    const float Growth = 2;

    /// <summary>
    /// The sizes a ring is shown at, which a room of sensors shares as kept bitmaps; a size of its own in every frame
    /// would be filled from the outline. At 48 its edge moves about half a pixel from one to the next.
    /// </summary>
    public const int RingSizes = 48;

    const int RingOrder = DrawOrder.Props - 1;

    /// <summary>
    /// Both rings at each size of the first, with the fade that each has at its size baked in: one copy a frame for a
    /// sensor. A bitmap drawn with an opacity blends every pixel of its square, the clear middle too, which a room of
    /// sensors paid twice in every frame.
    /// </summary>
    static Sprite[]? ringPoses;

    /// <summary>Both rings, shown in the pose of the first one's size.</summary>
    protected SpriteRenderer rings = null!;

    SceneObject graphic = null!;

    /// <summary>Of the first ring; the second is half a period ahead.</summary>
    protected float size;

    protected static bool IsNoticed(Collider other) =>
        GameMaster.isPlaying
        && (Globals.gameConstants.whatIsPlayer | Globals.gameConstants.whatIsEnemy).Has(other.Object.Layer);

    protected abstract void SendSignal();

    protected override void OnAttach()
    {
        // The rings spread behind every body, which then stay together, kept with the room's picture.
        rings = Object.AddArt("Sensor/ring", RingOrder);
        rings.RecursPoses = true;
        graphic = Object.AddStillArt(art, DrawOrder.Props).Object;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsNoticed(other))
            return;
        SendSignal();
        Tweens.Pop(graphic, 0.2f);
    }

    protected override void Animate(float seconds)
    {
        size = (size + Growth * seconds) % maxSize;
        ShowRings(size);
    }

    /// <param name="first">The first ring's size; the second is half a period ahead.</param>
    protected void ShowRings(float first)
    {
        ringPoses ??= [.. Enumerable.Range(0, RingSizes).Select(RingsAt)];
        rings.Sprite = ringPoses[Maths.RoundToInt(first / maxSize * RingSizes) % RingSizes];
    }

    /// <summary>
    /// A ring at its largest has faded out, and one of no size shows nothing: at the step where one of them starts
    /// again, the other is shown alone.
    /// </summary>
    static LayeredSprite RingsAt(int first)
    {
        var ring = Parts.Art("Sensor/ring");
        return new([
            .. new[] { first, (first + RingSizes / 2) % RingSizes }
                .Where(step => step > 0)
                .Select(step =>
                    (
                        ring,
                        System.Numerics.Matrix3x2.CreateScale(step * maxSize / RingSizes),
                        Color.White with
                        {
                            A = EaseCurve.InExpo(1, 0, step * maxSize / RingSizes / maxSize),
                        }
                    )
                ),
        ]);
    }
}
