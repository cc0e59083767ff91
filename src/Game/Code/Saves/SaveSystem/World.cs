namespace BrambleGlade.Saves;

/// <summary>The campaign's worlds. A member's name is the folder of its level files.</summary>
public enum World
{
    World_1,
    World_2,
    World_3,
}
