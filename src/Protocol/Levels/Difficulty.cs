namespace BrambleGlade.Protocol;

/// <summary>How hard players have found a level.</summary>
public enum Difficulty
{
    Unrated,
    Beginner,
    Intermediate,
    Expert,
    Savant,
}
