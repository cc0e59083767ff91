namespace BrambleGlade.Saves;

/// <summary>
/// Goes on once after a server call. A call whose agreement window was declined never answers, and the start must not
/// wait for it: so it also goes on when no request is under way and the screen has nothing to ask.
/// </summary>
sealed class AbandonedCallWatch
{
    const float LookEvery = 0.5f;

    readonly IMigrationHelp help;
    Action? next;
    bool wasIdle;

    public AbandonedCallWatch(IMigrationHelp help, Action next)
    {
        (this.help, this.next) = (help, next);
        LookLater();
    }

    public void GoOn()
    {
        (var due, next) = (next, null);
        due?.Invoke();
    }

    void LookLater() => TweenSet.OfRun.Delay(LookEvery, Look).Unscaled();

    void Look()
    {
        bool isIdle = !help.IsCalling && DialogCanvas.instance?.IsCovering != true;
        if (isIdle && wasIdle)
            GoOn();
        wasIdle = isIdle;
        if (next is not null)
            LookLater();
    }
}
