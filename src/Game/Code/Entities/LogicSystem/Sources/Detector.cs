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

    protected SpriteRenderer[] rings = [];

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
        rings = [Object.AddArt("Sensor/ring", RingOrder), Object.AddArt("Sensor/ring", RingOrder)];
        foreach (var ring in rings)
            ring.RecursPoses = true;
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
        ShowRing(rings[0], size);
        ShowRing(rings[1], (size + maxSize / 2) % maxSize);
    }

    protected static void ShowRing(SpriteRenderer ring, float width)
    {
        float shown = MathF.Round(width / maxSize * RingSizes) * maxSize / RingSizes;
        (ring.Object.Scale, ring.Alpha) = (new(shown), EaseCurve.InExpo(1, 0, shown / maxSize));
    }
}
