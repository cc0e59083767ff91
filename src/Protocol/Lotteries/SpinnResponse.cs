namespace BrambleGlade.Protocol;

/// <summary>The outcome of a spin.</summary>
public sealed class SpinnResponse
{
    public SlotMachineError Error { get; set; }
    public bool DidWin { get; set; }
    public Hat Reward { get; set; }
}
