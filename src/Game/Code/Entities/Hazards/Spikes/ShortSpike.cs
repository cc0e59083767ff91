namespace BrambleGlade.Entities;

/// <summary>A single spike, deadly from every side.</summary>
public sealed class ShortSpike : Spike;
