namespace BrambleGlade.Protocol;

/// <summary>A followed player.</summary>
public sealed class FollowedUserDTO : ProfileInfoDTO;
