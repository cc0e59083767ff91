namespace BrambleGlade.Online;

/// <summary>The host's word on which server the game talks to. A host without one leaves the game offline.</summary>
public interface IGameServer
{
    /// <summary>Done once the server is up, or with null once it has failed to start.</summary>
    Task<ServerAccess?> Access { get; }

    /// <summary>Why the game's own server failed to start, in the server's words; null while it has not failed.</summary>
    /// <remarks>Known by the time <see cref="Access"/> is done with null. A fault of this machine, not of a connection.</remarks>
    string? LocalFault => null;
}
