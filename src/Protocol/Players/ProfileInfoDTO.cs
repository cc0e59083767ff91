/*
 * Holds the fields that identify a player in a list; FollowedUserDTO inherits them and
 * Account.AsListEntry fills them.
 */
namespace BrambleGlade.Protocol;

/// <summary>A player as lists show them.</summary>
public class ProfileInfoDTO
{
    public string UserId { get; set; } = "";
    public string Nickname { get; set; } = "";
    public int Identifier { get; set; }
    public string Color { get; set; } = "";
    public DateTimeOffset LastActive { get; set; }
}
