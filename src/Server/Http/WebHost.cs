using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Routing;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using Microsoft.Extensions.Configuration;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace BrambleGlade.Server;

/// <summary>
/// The web server, with nothing in it but routing and the limits of connections: no configuration
/// files, and no log of requests.
/// </summary>
static class WebHost
{
    static readonly TimeSpan ShutdownTimeout = TimeSpan.FromSeconds(2);

    // What the system may hold of an answer for a client that does not read it. Left to itself, it holds up to 4 MB for
    // each, so that a few thousand slow readers of clips would take all the memory that it keeps for connections.
    const int SendBufferBytes = 256 * 1024;

    public static async Task<WebApplication> Start(
        string url,
        bool ownsProcess,
        ServerBounds bounds,
        OperatorLog log,
        Action<IEndpointRouteBuilder> map
    )
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder
            .WebHost.UseKestrelCore()
            .ConfigureKestrel(kestrel =>
            {
                kestrel.AddServerHeader = false;
                Connections.Bound(kestrel, bounds);
            })
            .UseSockets(sockets => sockets.CreateBoundListenSocket = Listen)
            .UseUrls(url);
        builder.Services.AddRoutingCore().Configure<HostOptions>(host => host.ShutdownTimeout = ShutdownTimeout);
        if (url.Contains("https:", StringComparison.OrdinalIgnoreCase))
        {
            UseCertificateFromEnvironment(builder);
            HandshakeFailures.Add(builder.WebHost, log);
        }
        if (!ownsProcess)
            builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();

        var host = builder.Build();
        try
        {
            HandshakeFailures.Use(host);
            map(host);
            await host.StartAsync();
            return host;
        }
        catch
        {
            await host.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// The base address at which clients reach the host: under the name that players use when there is one, and else
    /// as a client on this machine does.
    /// </summary>
    public static string AddressOf(WebApplication host, string? publicName)
    {
        var address = new UriBuilder(host.Urls.First());
        if (publicName is not null)
            address.Host = publicName;
        else if (IsEveryAddress(address.Host))
            address.Host = "localhost";
        return address.Uri.AbsoluteUri;
    }

    /// <summary>Whether a host listens on all of the machine's addresses, where no client can find it by that name.</summary>
    public static bool IsEveryAddress(string host) => host is "0.0.0.0" or "[::]" or "*" or "+";

    /// <summary>The listening socket, whose clients' sockets take its size of send buffer.</summary>
    static Socket Listen(EndPoint endpoint)
    {
        var socket = SocketTransportOptions.CreateDefaultBoundListenSocket(endpoint);
        socket.SendBufferSize = SendBufferBytes;
        return socket;
    }

    static void UseCertificateFromEnvironment(WebApplicationBuilder builder)
    {
        var environment = new ConfigurationBuilder().AddEnvironmentVariables("Kestrel__").Build();
        // Left to itself, Kestrel would look for a developer's certificate, and advise a tool that is not for servers.
        if (!environment.GetSection("Certificates").Exists() && !environment.GetSection("Endpoints").Exists())
            throw new InvalidOperationException(
                "HTTPS needs a certificate. Set Kestrel__Certificates__Default__Path to its file and "
                    + "Kestrel__Certificates__Default__KeyPath to its key's, as the server's README says under "
                    + "\"A server for several players\"."
            );
        // A relative file is in the folder that the server was started in, not in the build folder that Kestrel would
        // take it from.
        var files = environment
            .AsEnumerable()
            .Where(setting =>
                setting.Value is { Length: > 0 }
                && ConfigurationPath.GetSectionKey(setting.Key).ToUpperInvariant() is "PATH" or "KEYPATH"
            )
            .Select(setting => KeyValuePair.Create(setting.Key, (string?)Path.GetFullPath(setting.Value!)));
        var settings = new ConfigurationBuilder().AddConfiguration(environment).AddInMemoryCollection(files).Build();
        builder.WebHost.UseKestrelHttpsConfiguration().ConfigureKestrel(kestrel => kestrel.Configure(settings));
    }

    /// <summary>Leaves the process's signals to the program that the server runs in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
