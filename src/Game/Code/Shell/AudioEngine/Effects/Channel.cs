namespace BrambleGlade.Shell;

public enum Channel
{
    /// <summary>The level's mechanisms. Only so many are taken in one frame.</summary>
    Game,

    /// <summary>The character's movement, stopped all at once when the character goes.</summary>
    Player,

    UI,
}
