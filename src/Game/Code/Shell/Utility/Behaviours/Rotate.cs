namespace BrambleGlade.Shell;

/// <summary>Spins its object, except under the global pause.</summary>
public sealed class Rotate : Component, ISuspendable
{
    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float speed = 10;

    bool isSuspended;

    public void Suspend(bool suspend) => isSuspended = suspend;

    protected override void OnEnable()
    {
        Suspend(SuspensionManager.IsSuspended());
        Listen(SuspensionManager.On_SuspensionEvent, Suspend);
    }

    protected override void Update()
    {
        if (!isSuspended)
            Object.Angle = (Object.Angle + speed * Time.Delta) % 360;
    }
}
