namespace BrambleGlade.Protocol;

/// <summary>Why the slot machine did not spin.</summary>
public enum SlotMachineError
{
    None,
    CantAfford,
    NoMoreRewards,
    LessThanMinimumBet,
}
