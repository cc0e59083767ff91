namespace BrambleGlade.Server;

/// <summary>The stretch of a list that a client asks for.</summary>
readonly record struct Page(long From, int Size)
{
    public const int DefaultSize = 10;
    const int MaxSize = 50;

    /// <summary>A size of 0 leaves the choice to the server.</summary>
    public static Page Of(long from, int size = 0) =>
        from < 0 || size < 0
            ? throw Refusal.BadRequest("A page's start and size cannot be negative.")
            : new(from, size == 0 ? DefaultSize : Math.Min(size, MaxSize));
}
