namespace BrambleGlade.Shell;

/// <summary>Drifts a repeated picture, in tiles a second, unless the game is paused.</summary>
public sealed class ScrollingImage(TiledImage image, Vector2 speed) : Component, ISuspendable
{
    bool isSuspended;

    public void Suspend(bool suspend) => isSuspended = suspend;

    public void On_SuspensionEvent(bool suspend) => Suspend(suspend);

    protected override void OnEnable() => Listen(SuspensionManager.On_SuspensionEvent, On_SuspensionEvent);

    protected override void Update()
    {
        if (!isSuspended)
            image.Offset += speed * Time.Delta;
    }
}
