namespace BrambleGlade.Shell;

/// <summary>The global pause, which dialogs, deep links and room changes switch on and off.</summary>
public static class SuspensionManager
{
    /// <summary>Raised by every <see cref="Suspend"/>. Who is enabled later must ask <see cref="IsSuspended"/>.</summary>
    public static readonly Signal<bool> On_SuspensionEvent = new();

    static bool isSupsended;

    static bool isHeld;

    public static bool IsSuspended() => isSupsended;

    /// <summary>Ends the pause, unless it is held.</summary>
    public static void Suspend(bool suspend)
    {
        if (!suspend && isHeld)
            return;
        isSupsended = suspend;
        Animator.SetAllSpeeds(suspend ? 0 : 1);
        On_SuspensionEvent.Raise(suspend);
    }

    /// <summary>
    /// Pauses the game until the hold is let go, however the windows and dialogs that come and go meanwhile switch the
    /// pause: for a full-screen view over play, which they open and close over.
    /// </summary>
    public static void Hold(bool hold)
    {
        isHeld = hold;
        Suspend(hold);
    }
}
