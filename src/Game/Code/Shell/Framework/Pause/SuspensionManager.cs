namespace BrambleGlade.Shell;

/// <summary>The global pause, which dialogs, deep links and room changes switch on and off.</summary>
public static class SuspensionManager
{
    /// <summary>Raised by every <see cref="Suspend"/>. Who is enabled later must ask <see cref="IsSuspended"/>.</summary>
    public static readonly Signal<bool> On_SuspensionEvent = new();

    static bool isSupsended;

    public static bool IsSuspended() => isSupsended;

    public static void Suspend(bool suspend)
    {
        isSupsended = suspend;
        Animator.SetAllSpeeds(suspend ? 0 : 1);
        On_SuspensionEvent.Raise(suspend);
    }
}
