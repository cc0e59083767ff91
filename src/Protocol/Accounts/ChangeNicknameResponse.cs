namespace BrambleGlade.Protocol;

/// <summary>The new nickname and the identifier that goes with it.</summary>
public sealed class ChangeNicknameResponse
{
    public string Nickname { get; set; } = "";
    public int Identifier { get; set; }
}
