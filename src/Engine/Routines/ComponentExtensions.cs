namespace BrambleGlade.Engine;

/// <summary>Routines of a single wait.</summary>
public static class ComponentExtensions
{
    /// <summary>Waits in scaled time, and at least until the next frame.</summary>
    public static Routine Delay(this Component component, float duration, Action? actions) =>
        component.StartRoutine(After(Wait.Seconds(duration), actions));

    public static Routine Delay1Frame(this Component component, Action? actions) =>
        component.StartRoutine(After(Wait.Frame, actions));

    public static Routine DelayEndOfFrame(this Component component, Action? actions) =>
        component.StartRoutine(After(Wait.EndOfFrame, actions));

    static IEnumerable<Wait> After(Wait wait, Action? actions)
    {
        yield return wait;
        actions?.Invoke();
    }
}
