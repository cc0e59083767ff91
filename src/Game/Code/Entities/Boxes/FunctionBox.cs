using BrambleGlade.Levels;
using BrambleGlade.Play;

namespace BrambleGlade.Entities;

/// <summary>A box that the player hits from below. The hit throws the player down and bumps the box; the rest is each kind's.</summary>
public abstract class FunctionBox(Color color, string iconArt) : EntityBehaviour, IHeadSmashable
{
    const float BumpSeconds = 0.1f;

    /// <summary>Its six rays look alike, so a sixth of a turn brings them back to where they started.</summary>
    const float RaysPeriod = 60;

    /// <summary>Two degrees apart: the tip of a ray moves under half a pixel from one to the next.</summary>
    const int RaysPoses = 180;

    /// <summary>The part that bumps.</summary>
    protected SceneObject child = null!;
    protected StillSpriteRenderer icon = null!;

    protected override bool FollowsPause => false;

    public void OnHeadSmashed(Character character)
    {
        var player = character.controller;
        player.KnockDown();
        Jump();
        OnHit(player);
    }

    protected override void OnAttach()
    {
        Object.Add(new BoxCollider());
        child = Object.AddChild("Box");
        // Body and icon stay still but for a bump, and so a wall of boxes is kept with the room's picture.
        child.AddStillArt("Box/body", DrawOrder.Blocks).Color = color;
        icon = child.AddStillArt($"Box/{iconArt}", DrawOrder.Blocks + 2);
    }

    protected override void Awake() => Reset();

    protected virtual void Jump()
    {
        Tweens.Kill();
        SetOpacity(0.25f);
        (child.Scale, child.LocalPosition) = (new(1.25f), new(0, 0.4f));
        Tweens.Scale(child, 1, GameSpeed.Scaled(BumpSeconds)).Ease(EaseCurve.Linear);
        Tweens.MoveLocal(child, Vector2.Zero, GameSpeed.Scaled(BumpSeconds)).Ease(EaseCurve.Linear);
        After(BumpSeconds, Revert);
    }

    protected virtual void OnHit(FSM_CharacterController controller) => controller.StopRising();

    /// <summary>The end of the bump.</summary>
    protected virtual void Revert()
    {
        SetOpacity(1);
        child.LocalPosition = Vector2.Zero;
    }

    protected override void Reset() => Revert();

    protected void ShowIcon(string art) => icon.Sprite = Parts.Art($"Box/{art}");

    /// <summary>Rays that turn behind the icon, in kept poses that a room of such boxes shares.</summary>
    protected Rotate AddRays()
    {
        var rays = child.AddArt("Box/rays", DrawOrder.Blocks + 1);
        rays.RecursPoses = true;
        return rays.Object.Add(
            new Rotate
            {
                speed = -60,
                period = RaysPeriod,
                poses = RaysPoses,
            }
        );
    }

    void SetOpacity(float alpha) => child.AllInChildren<Renderer>().ForEach(part => part.Alpha = alpha);
}
