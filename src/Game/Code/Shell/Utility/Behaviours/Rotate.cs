namespace BrambleGlade.Shell;

/// <summary>Spins its object, except under the global pause.</summary>
public sealed class Rotate : Component, ISuspendable
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed = 10;

    /// <summary>
    /// Shown in that many steps a turn, which a crowd of them then share as kept poses; none turns it smoothly. The
    /// steps are taken from the angle, not the clock, so that they come back at every rate of frames.
    /// </summary>
    public int poses;

    /// <summary>Degrees after which it looks the same again, as a picture of three like arms does after 120.</summary>
    public float period = 360;

    bool isSuspended;
    float turned;
    float shown;

    public void Suspend(bool suspend) => isSuspended = suspend;

    protected override void OnEnable()
    {
        Suspend(SuspensionManager.IsSuspended());
        Listen(SuspensionManager.On_SuspensionEvent, Suspend);
    }

    protected override void Update()
    {
        if (isSuspended)
            return;
        // An angle set from outside, as a bubble's anchor is set straight, goes on from there.
        if (Object.Angle != shown)
            turned = Object.Angle;
        turned = (turned + speed * Time.Delta) % period;
        shown = Object.Angle = poses > 0 ? Posed(turned, poses) : turned;
    }

    /// <summary>The nearest of that many steps a turn, for a turn that is shown in kept poses.</summary>
    public static float Posed(float degrees, int poses) => MathF.Round(degrees * poses / 360) * 360 / poses;
}
