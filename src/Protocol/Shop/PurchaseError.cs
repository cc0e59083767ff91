namespace BrambleGlade.Protocol;

/// <summary>Why an animal was not bought.</summary>
public enum PurchaseError
{
    None,
    CantAfford,
    AlreadyPurchased,
    NotAvailable,
}
