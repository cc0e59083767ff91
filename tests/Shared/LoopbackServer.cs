/*
 * Listens for HTTP on a free loopback port and answers each request with what a delegate returns.
 * The constructor starts the listener before it hands Serve to a background task, so a client can
 * connect as soon as the constructor is done. Serve takes one request at a time and queues it
 * before it answers, so a caller that has its answer finds its request in Requests.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace BrambleGlade.Testing;

/// <summary>A small HTTP listener that stands in for an outside service and keeps what it was sent.</summary>
public sealed class LoopbackServer : IDisposable
{
    readonly HttpListener listener = new();

    /// <param name="answer">Gives the body of the answer, and may set its status and headers.</param>
    public LoopbackServer(Func<Request, HttpListenerResponse, string> answer)
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(() => Serve(answer));
    }

    public string Address { get; }

    public ConcurrentQueue<Request> Requests { get; } = [];

    public void Dispose() => listener.Close();

    async Task Serve(Func<Request, HttpListenerResponse, string> answer)
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            using var reader = new StreamReader(context.Request.InputStream);
            var request = new Request(
                context.Request.HttpMethod,
                context.Request.RawUrl!,
                context.Request.Headers,
                await reader.ReadToEndAsync()
            );
            Requests.Enqueue(request);
            // The delegate runs before Close sends anything, so the status and headers that it
            // sets still take effect.
            context.Response.Close(Encoding.UTF8.GetBytes(answer(request, context.Response)), willBlock: true);
        }
    }

    static int FreePort()
    {
        // Port 0 lets the system choose. The probe closes on return, which frees the port for the
        // listener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    public sealed record Request(string Method, string Path, NameValueCollection Headers, string Body);
}
