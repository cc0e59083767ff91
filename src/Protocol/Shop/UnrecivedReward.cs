namespace BrambleGlade.Protocol;

/// <summary>A change of the balance, or a won hat, that the player has not been shown yet.</summary>
public sealed class UnrecivedReward
{
    public int ChangeInBalance { get; set; }
    public int BalanceBefore { get; set; }
    public int BalanceAfter { get; set; }
    public TransactionType TransactionType { get; set; }
    public string? LevelName { get; set; }
    public DateTimeOffset RecivedOn { get; set; }
    public string? Description { get; set; }
    public Hat Hat { get; set; }
}
