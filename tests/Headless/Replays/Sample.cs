using BrambleGlade.Play;

namespace BrambleGlade.Headless;

/// <summary>The character's feet and state at the end of a frame.</summary>
/// <param name="T">Seconds on the room's clock.</param>
public readonly record struct Sample(double T, int Room, float X, float Y, State State);
