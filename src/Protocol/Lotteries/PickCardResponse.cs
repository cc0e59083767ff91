namespace BrambleGlade.Protocol;

/// <summary>The outcome of turning a card.</summary>
public sealed class PickCardResponse
{
    public CardError Error { get; set; }
    public bool DidWin { get; set; }
    public Hat Reward { get; set; }
}
