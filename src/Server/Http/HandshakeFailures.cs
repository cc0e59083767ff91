using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Connections.Features;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Server.Kestrel.Core;

namespace BrambleGlade.Server;

/// <summary>
/// Tells the operator of HTTPS connections that ended before they asked for anything. That is how a player's machine
/// that does not trust the certificate, or knows the server by another name than the certificate's, looks from here:
/// its handshake fails, or it reads the certificate, finds it wanting and goes.
/// </summary>
static class HandshakeFailures
{
    static readonly object Asked = new();

    public static void Add(IWebHostBuilder web, OperatorLog log) =>
        web.ConfigureKestrel(kestrel => kestrel.ConfigureEndpointDefaults(endpoint => Watch(endpoint, log)));

    /// <summary>Marks each connection that a request came on.</summary>
    public static void Use(IApplicationBuilder host) =>
        host.Use(
            (context, next) =>
            {
                if (context.Features.Get<IConnectionItemsFeature>() is { } connection)
                    connection.Items[Asked] = true;
                return next(context);
            }
        );

    // Added before Kestrel's own HTTPS step, so this one sees the connection's end after TLS is done with it.
    static void Watch(ListenOptions endpoint, OperatorLog log) =>
        endpoint.Use(next =>
            async connection =>
            {
                await next(connection);
                if (connection.Items.ContainsKey(Asked))
                    return;
                log.Note(
                    "Handshake",
                    $"An HTTPS connection from {connection.RemoteEndPoint} ended before its first request: most often "
                        + "the player's machine does not trust the certificate, or knows the server by another name "
                        + "than the certificate's."
                );
            }
        );
}
