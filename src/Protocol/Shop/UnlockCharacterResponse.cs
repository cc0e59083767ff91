namespace BrambleGlade.Protocol;

/// <summary>The outcome of buying an animal.</summary>
public sealed class UnlockCharacterResponse
{
    public bool PurchaseSuccessful { get; set; }
    public int RemainingCoins { get; set; }
    public PurchaseError PurchaseError { get; set; }
}
