namespace BrambleGlade.Protocol;

/// <summary>Why no card can be turned.</summary>
public enum CardError
{
    None,
    CantAfford,
    NoMoreRewards,
    CardIndexOutOfBounds,
    CardAlreadyTurned,
    NoMoreCardsToTurn,
}
