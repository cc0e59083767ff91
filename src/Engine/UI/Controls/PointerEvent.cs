namespace BrambleGlade.Engine;

/// <summary>A finger on a control. Positions are canvas units from the screen's lower left corner.</summary>
/// <param name="Delta">The way since the last event.</param>
public readonly record struct PointerEvent(int FingerId, Vector2 Position, Vector2 Start, Vector2 Delta);
