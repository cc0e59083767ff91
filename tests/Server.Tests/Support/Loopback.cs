using System.Net;
using System.Net.Sockets;

namespace BrambleGlade.Server.Tests;

/// <summary>Clients from other addresses of the loopback network, 127.0.0.2 and on, as from other machines.</summary>
public static class Loopback
{
    public static IPAddress Address(int host) => new([127, 0, (byte)(host >> 8), (byte)host]);

    /// <summary>An HTTP client whose connections come from one address.</summary>
    public static HttpClient Client(int host) =>
        new(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = async (context, cancellation) =>
                {
                    var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
                    try
                    {
                        socket.Bind(new IPEndPoint(Address(host), 0));
                        await socket.ConnectAsync(context.DnsEndPoint, cancellation);
                        return new NetworkStream(socket, ownsSocket: true);
                    }
                    catch
                    {
                        socket.Dispose();
                        throw;
                    }
                },
            }
        );

    /// <summary>A connection from one address that has sent nothing yet.</summary>
    public static async Task<TcpClient> Connect(int host, Uri server, int receiveBuffer = 0)
    {
        var client = new TcpClient(new IPEndPoint(Address(host), 0));
        if (receiveBuffer > 0)
            client.ReceiveBufferSize = receiveBuffer;
        try
        {
            await client.ConnectAsync(server.Host, server.Port);
            return client;
        }
        catch
        {
            client.Dispose();
            throw;
        }
    }
}
