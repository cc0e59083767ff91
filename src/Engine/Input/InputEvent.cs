namespace BrambleGlade.Engine;

/// <summary>Something the user or the system did, as the host reports it. Positions are pixels from the lower left corner.</summary>
public abstract record InputEvent
{
    /// <summary>The pointer id of the left mouse button. Real touches have any other.</summary>
    public const long Mouse = -1;

    public sealed record PointerDown(long Pointer, Vector2 Position) : InputEvent;

    public sealed record PointerMove(long Pointer, Vector2 Position) : InputEvent;

    public sealed record PointerUp(long Pointer, Vector2 Position) : InputEvent;

    /// <param name="Notches">Positive away from the user.</param>
    public sealed record Wheel(Vector2 Position, float Notches) : InputEvent;

    /// <param name="Command">Ctrl, or the command key of a Mac.</param>
    public sealed record KeyDown(Key Key, bool Shift = false, bool Command = false, bool IsRepeat = false) : InputEvent;

    public sealed record KeyUp(Key Key) : InputEvent;

    public sealed record Typed(string Text) : InputEvent;

    public sealed record FocusLost : InputEvent;

    /// <summary>The window was minimised (true) or restored.</summary>
    public sealed record Pause(bool IsPaused) : InputEvent;

    /// <summary>A second start handed over its link. The game sees pause, link, resume.</summary>
    public sealed record Link(string Text) : InputEvent;

    public sealed record CloseRequested : InputEvent;
}
