/*
 * Sets up and animates one animal on the shop's turntable. Create makes the exhibit at scale zero,
 * so nothing shows until Glide has scaled it up. The constructor hangs light, shadow and rig under
 * the same root, and the cage only if the save has the animal still locked. The other public
 * methods start tweens and return at once.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Menus;

/// <summary>One animal on the turntable, with its light, its shadow and, until it is adopted, its cage.</summary>
public sealed class Exhibit : Component
{
    const float CheerSeconds = 1.8f;
    const float CageLift = 2.5f;

    /// <summary>
    /// Null if the animal was already unlocked when the exhibit was made. The save is read just
    /// that once, so a later adoption shows only through SetFree.
    /// </summary>
    readonly SpriteRenderer? cage;
    Tween? cheering;

    Exhibit(SceneObject root, Animal animal, ShopCanvas shopCanvas)
    {
        var light = root.AddChild("Spotlight");
        light.Add(new ShopSpotlight(light.Add(new SpriteRenderer("Shop/spotlight")), shopCanvas));
        root.AddChild("Shadow").Add(new SpriteRenderer("Shop/shadow"));
        Rig = AnimalRig.Create(root, animal, (Hat)SaveManager.currentSave.currentHat);
        if (!SaveManager.currentSave.unlockedCharacter[(int)animal])
            cage = root.AddChild("Cage").Add(new SpriteRenderer("Shop/cage"));
    }

    public AnimalRig Rig { get; }

    public bool IsCaged => cage is { IsLive: true };

    public static Exhibit Create(SceneObject turntable, Vector2 start, Animal animal, ShopCanvas shopCanvas)
    {
        var root = turntable.AddChild("Exhibit", start);
        root.Scale = Vector2.Zero;
        return root.Add(new Exhibit(root, animal, shopCanvas));
    }

    /// <summary>Moves and scales it. The two eases differ, which bends its way.</summary>
    public Tween Glide(Vector2 to, float scale, float seconds, Ease across, Ease upAndSize, float delay = 0)
    {
        // Each axis has its own tween, which writes only its own coordinate, so the two can run
        // side by side without undoing each other.
        Tweens
            .Value(
                () => Object.LocalPosition.X,
                x => Object.LocalPosition = Object.LocalPosition with { X = x },
                to.X,
                seconds
            )
            .Ease(across)
            .After(delay);
        Tweens
            .Value(
                () => Object.LocalPosition.Y,
                y => Object.LocalPosition = Object.LocalPosition with { Y = y },
                to.Y,
                seconds
            )
            .Ease(upAndSize)
            .After(delay);
        // All three tweens share duration and delay, so the end of this one also marks the end of
        // the movement.
        return Tweens.Scale(Object, scale, seconds).Ease(upAndSize).After(delay);
    }

    public void Wear(Hat hat)
    {
        Rig.Wear(hat);
        // Finishes a punch still under way, so that quick changes of hat do not start from a
        // half-squashed scale and leave the rig misshapen.
        Rig.Object.CompleteTweens();
        Tweens.PunchScale(Rig.Object, new(0.1f, -0.14f), 0.35f);
    }

    public void Cheer()
    {
        Rig.Pose = AnimalPose.Cheer;
        // Drops the earlier return to idle. A second cheer one second after the first thus ends at
        // 2.8 seconds, not at 1.8.
        cheering?.Kill();
        cheering = Tweens.Delay(CheerSeconds, () => Rig.Pose = AnimalPose.Idle);
    }

    /// <summary>Lifts the cage away.</summary>
    public void SetFree()
    {
        if (cage is null)
            return;
        Tweens
            .MoveLocal(cage.Object, new(0, CageLift), 0.4f)
            .Ease(EaseCurve.InBack)
            .Then(() => cage.Object.Active = false);
        Tweens.Fade(cage, 0, 0.4f).Ease(EaseCurve.InQuart);
        Confetti.Burst(Object, new(0, 0.5f), reach: 90);
    }
}
