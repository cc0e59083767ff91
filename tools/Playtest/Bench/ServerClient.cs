using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using BrambleGlade.Online;
using BrambleGlade.Protocol;

namespace BrambleGlade.Playtest;

/// <summary>
/// A player of the game's server, who calls it over HTTP from an address of the loopback network of its own: the
/// game's signed-in player from 127.0.0.1, and others from 127.0.0.2 and on, as from other machines.
/// </summary>
sealed class ServerClient(TestGame game, string token, int host = 1) : IDisposable
{
    readonly HttpClient http = new(
        new SocketsHttpHandler
        {
            UseProxy = false,
            ConnectCallback = (context, _) => Connect(host, context.DnsEndPoint),
        }
    );

    /// <summary>The game's own player.</summary>
    public static ServerClient Of(TestGame game) => new(game, SaveManager.currentSave.onlineProfile!.token);

    /// <summary>A new account, made with the game's proof, as the game makes one.</summary>
    public static ServerClient Register(TestGame game, string nickname, int host)
    {
        using var registering = new ServerClient(game, "", host);
        using var request = registering.Request("POST", "user/register", Wire.Write(new { Nickname = nickname }));
        request.Headers.TryAddWithoutValidation("ClientId", Client.clientId);
        request.Headers.TryAddWithoutValidation("ClientSecret", Client.GetClientVerificationSecret());
        using var answer = registering.http.Send(request).EnsureSuccessStatusCode();
        var user = Wire.Read<NewUserResponse>(answer.Content.ReadAsStringAsync().GetAwaiter().GetResult())!;
        return new(game, user.token, host);
    }

    /// <summary>The server's base address.</summary>
    public static string Host => Globals.webConstants.GetHost();

    /// <summary>The Authorization header of one request with this body.</summary>
    public string Bearer(string body) =>
        "Bearer "
        + new OneTimeToken
        {
            tokenTime = game.Now,
            token = token,
            checksum = OneTimeToken.CreateMD5(body),
        }.Encipher(Globals.clientSecret.tokenPassPhrase);

    public HttpRequestMessage Request(string method, string path, string? body)
    {
        var request = new HttpRequestMessage(new(method), Host + path);
        if (body is not null)
            request.Content = new StringContent(body);
        request.Headers.TryAddWithoutValidation("Authorization", Bearer(body ?? ""));
        return request;
    }

    public Task<HttpResponseMessage> Send(HttpRequestMessage request) => http.SendAsync(request);

    /// <summary>Sends a request and reads its answer whole; fails unless it is answered 200.</summary>
    public async Task Call(string path, string? body = null)
    {
        using var request = Request(body is null ? "GET" : "POST", path, body);
        using var answer = await http.SendAsync(request);
        await answer.EnsureSuccessStatusCode().Content.CopyToAsync(Stream.Null);
    }

    /// <summary>How long a call takes, in milliseconds.</summary>
    public double Milliseconds(string path, string? body = null)
    {
        long start = Stopwatch.GetTimestamp();
        Call(path, body).GetAwaiter().GetResult();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>Reads a file that anybody may read, as fast as it comes, and throws it away.</summary>
    public async Task Download(string path)
    {
        using var answer = await http.GetAsync(Host + path, HttpCompletionOption.ResponseHeadersRead);
        await answer.EnsureSuccessStatusCode().Content.CopyToAsync(Stream.Null);
    }

    public void Dispose() => http.Dispose();

    /// <summary>A connection from an address of the loopback network: 127.0.0.1 for 1, 127.0.0.2 for 2.</summary>
    public static async ValueTask<Stream> Connect(int host, EndPoint server)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        try
        {
            socket.Bind(new IPEndPoint(new IPAddress([127, 0, (byte)(host >> 8), (byte)host]), 0));
            await socket.ConnectAsync(server);
            return new NetworkStream(socket, ownsSocket: true);
        }
        catch
        {
            socket.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Starts a request whose body comes at 300 bytes a second, just fast enough for the web server's own bound, over a
    /// connection of its own, until the stream is closed.
    /// </summary>
    public async Task<Stream> Stall(string path, long length)
    {
        var server = new Uri(Host);
        var stream = await Connect(host, new DnsEndPoint(server.Host, server.Port));
        var head =
            $"POST {server.AbsolutePath}{path} HTTP/1.1\r\nHost: {server.Authority}\r\nAuthorization: {Bearer("")}\r\n"
            + $"Content-Length: {length}\r\n\r\n{{\"Name\":\"";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        _ = Task.Run(async () =>
        {
            var trickle = Encoding.ASCII.GetBytes(new string('x', 30));
            try
            {
                while (true)
                {
                    await Task.Delay(100);
                    await stream.WriteAsync(trickle);
                }
            }
            catch (Exception e) when (e is IOException or ObjectDisposedException) { }
        });
        return stream;
    }
}
