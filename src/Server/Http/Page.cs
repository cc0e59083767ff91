namespace BrambleGlade.Server;

/// <summary>The stretch of a list that a client asks for.</summary>
readonly record struct Page(long From, int Size)
{
    public const int DefaultSize = 10;
    const int MaxSize = 50;

    /// <summary>
    /// A size of 0 leaves the choice to the server. A page that starts deeper than <paramref name="depth"/> is empty:
    /// the database would walk every entry before it.
    /// </summary>
    public static Page Of(long from, int size, long depth) =>
        from < 0 || size < 0 ? throw Refusal.BadRequest("A page's start and size cannot be negative.")
        : from >= depth ? new(from, 0)
        : new(from, (int)Math.Min(size == 0 ? DefaultSize : Math.Min(size, MaxSize), depth - from));
}
