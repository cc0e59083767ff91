namespace BrambleGlade.Playtest;

/// <summary>One line of the table.</summary>
/// <param name="Limit">The most that is acceptable, where there is a goal.</param>
public sealed record Figure(string What, double Value, string Unit, double? Limit = null);
