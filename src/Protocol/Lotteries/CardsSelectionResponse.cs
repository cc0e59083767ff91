namespace BrambleGlade.Protocol;

/// <summary>The state of the card lottery.</summary>
public sealed class CardsSelectionResponse
{
    public CardError Error { get; set; }

    /// <summary>One flag a slot: true where a card can still be turned.</summary>
    public List<bool> Cards { get; set; } = [];
    public int CardPrice { get; set; }
}
