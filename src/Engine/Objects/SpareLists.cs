namespace BrambleGlade.Engine;

/// <summary>
/// Empty lists to borrow for a walk that may begin another before it ends, so that building, destroying and switching
/// objects on and off leaves no lists behind.
/// </summary>
static class SpareLists<T>
{
    static readonly Stack<List<T>> spare = [];

    public static List<T> Borrow() => spare.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        spare.Push(list);
    }
}
