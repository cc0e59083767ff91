namespace BrambleGlade.Recording;

/// <summary>A window about a clip. A flag or a door may be waiting for it to close.</summary>
public abstract class ClipWindow : ModalWindow
{
    Action? onComplete;

    /// <summary>A level that waits for the answer would never go on without it.</summary>
    public override bool ClosesWithAll => onComplete is null;

    protected override float Width => 360;

    /// <summary>Whoever is waiting already goes on waiting.</summary>
    public virtual void Show(Action? onComplete)
    {
        this.onComplete += onComplete;
        Open();
    }

    public void OnClickCloseButton()
    {
        GifRecorder.instance.Reset();
        Close();
    }

    public override void Close()
    {
        base.Close();
        TakeCompletion()?.Invoke();
    }

    protected Action? TakeCompletion()
    {
        var completion = onComplete;
        onComplete = null;
        return completion;
    }
}
