namespace BrambleGlade.Protocol;

/// <summary>The new profile colour.</summary>
public sealed class ChangeColorResponse
{
    public string Color { get; set; } = "";
}
