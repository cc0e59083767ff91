namespace BrambleGlade.Protocol;

/// <summary>One page of followed players.</summary>
public sealed class FollowedUsersResponse
{
    public int UsersPrPage { get; set; }
    public List<FollowedUserDTO> followedUsers { get; set; } = [];
}
