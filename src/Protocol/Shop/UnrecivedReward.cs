namespace BrambleGlade.Protocol;

/// <summary>A change of the balance, or a won hat, that the player has not been shown yet.</summary>
public sealed class UnrecivedReward
{
    /// <summary>The most that one answer hands over, the oldest first: a full answer means that more are waiting.</summary>
    public const int MostPerAnswer = 100;

    public int ChangeInBalance { get; set; }
    public int BalanceBefore { get; set; }
    public int BalanceAfter { get; set; }
    public TransactionType TransactionType { get; set; }
    public string? LevelName { get; set; }
    public DateTimeOffset RecivedOn { get; set; }
    public string? Description { get; set; }
    public Hat Hat { get; set; }
}
