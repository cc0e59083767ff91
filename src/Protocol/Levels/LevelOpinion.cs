namespace BrambleGlade.Protocol;

/// <summary>What a player thinks of a level.</summary>
public enum LevelOpinion
{
    None,
    Liked,
    Disliked,
}
