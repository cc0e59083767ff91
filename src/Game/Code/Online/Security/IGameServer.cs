namespace BrambleGlade.Online;

/// <summary>The host's word on which server the game talks to. A host without one leaves the game offline.</summary>
public interface IGameServer
{
    /// <summary>Done once the server is up, or with null once it has failed to start.</summary>
    Task<ServerAccess?> Access { get; }
}
