namespace BrambleGlade.Play;

/// <param name="z">The facing: 1 to the right, -1 to the left.</param>
public readonly record struct GhostSample(float x, float y, float z);
