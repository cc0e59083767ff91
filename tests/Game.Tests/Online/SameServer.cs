using BrambleGlade.Online;

namespace BrambleGlade.Tests.Online;

/// <summary>Lets a second device use a server that it does not own.</summary>
sealed record SameServer(Task<ServerAccess?> Access) : IGameServer;
