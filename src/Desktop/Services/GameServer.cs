using System.Net;
using BrambleGlade.Online;
using BrambleGlade.Protocol;
using BrambleGlade.Server;

namespace BrambleGlade.Desktop;

/// <summary>The server that the game talks to: the one that a client file describes, or else its own, in this process.</summary>
public sealed class GameServer : IGameServer, IDisposable
{
    readonly Task<LocalServer?> own;

    GameServer(ServerAccess access) =>
        (own, Access) = (Task.FromResult<LocalServer?>(null), Task.FromResult<ServerAccess?>(access));

    GameServer(string ownFolder)
    {
        own = Task.Run(() => Start(ownFolder));
        Access = Task.Run(async () => (await own)?.Access);
    }

    public Task<ServerAccess?> Access { get; }

    /// <summary>Why the game's own server could not start; set before <see cref="Access"/> is done.</summary>
    public string? LocalFault { get; private set; }

    /// <summary>Returns at once; the game's own server starts in the background.</summary>
    /// <exception cref="StartupException">The client file cannot be used.</exception>
    public static GameServer Open(string? clientFile, string ownFolder) =>
        clientFile is not null ? new(Read(clientFile)) : new(ownFolder);

    /// <summary>A request with a token is never sent on to another address, nor through a proxy when it is for this machine.</summary>
    public static HttpMessageHandler CreateHandler() =>
        new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            Proxy = new ProxyExceptForLoopback(),
        };

    public void Dispose() => own.Result?.DisposeAsync().AsTask().Wait();

    async Task<LocalServer?> Start(string folder)
    {
        try
        {
            return await LocalServer.StartAsync(new(folder));
        }
        catch (Exception failure)
        {
            // Whatever went wrong, the campaign and the editor work without it; the game tells the player.
            Console.Error.WriteLine($"The local server could not start: {failure.Message}");
            LocalFault = failure.Message;
            return null;
        }
    }

    static ServerAccess Read(string clientFile)
    {
        ServerAccess? access;
        try
        {
            access = Wire.Read<ServerAccess>(File.ReadAllText(clientFile));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"Cannot read {clientFile}: {failure.Message}");
        }
        if (access is not { serverUrl: not "", tokenPassPhrase: not "", publicKey: not "" })
            throw new StartupException($"{clientFile} is not the client.json of a server.");
        return ServerLink.IsSecure(access.serverUrl)
            ? access
            : throw new StartupException(
                $"The serverUrl in {clientFile} must use HTTPS, unless the server runs on this computer."
            );
    }

    sealed class ProxyExceptForLoopback : IWebProxy
    {
        public ICredentials? Credentials
        {
            get => HttpClient.DefaultProxy.Credentials;
            set => HttpClient.DefaultProxy.Credentials = value;
        }

        public Uri? GetProxy(Uri destination) =>
            destination.IsLoopback ? null : HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
