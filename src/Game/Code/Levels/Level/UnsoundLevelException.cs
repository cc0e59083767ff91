namespace BrambleGlade.Levels;

/// <summary>A level that cannot be read, or that would not be safe to build.</summary>
public sealed class UnsoundLevelException(string problem, Exception? cause = null) : FormatException(problem, cause);
