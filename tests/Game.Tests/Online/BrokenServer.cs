using BrambleGlade.Online;

namespace BrambleGlade.Tests.Online;

/// <summary>The game's own server, as it is when it could not start.</summary>
sealed record BrokenServer(string LocalFault) : IGameServer
{
    public Task<ServerAccess?> Access => Task.FromResult<ServerAccess?>(null);
}
