namespace BrambleGlade.Engine;

/// <summary>
/// Calls that wait for the end of the frame in which they were made: after its late updates and its drawing, before its
/// end-of-frame routines. Between frames, and at that point itself, a call is made at once.
/// </summary>
public static class EndOfFrame
{
    static readonly Queue<Action> due = [];
    static bool inFrame;

    public static void Call(Action action)
    {
        if (inFrame)
            due.Enqueue(action);
        else
            Log.Guard(action);
    }

    internal static void Begin() => inFrame = true;

    internal static void Run()
    {
        inFrame = false;
        while (due.TryDequeue(out var action))
            Log.Guard(action);
    }
}
