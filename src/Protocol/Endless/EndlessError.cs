namespace BrambleGlade.Protocol;

/// <summary>Why no new challenge could be given.</summary>
public enum EndlessError
{
    None,
    CantAffordToSkip,
    NoMoreLevels,
}
