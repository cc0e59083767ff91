using System.Diagnostics;

namespace BrambleGlade.Playtest;

/// <summary>
/// Clients that read a file as fast as it comes, each from an address of its own, in a process of their own: their own
/// work then takes nothing of the server's process, and what it measures is the server's. They run until their standard
/// input closes.
/// </summary>
static class Downloaders
{
    const string Ready = "reading";
    const int FirstHost = 3;

    /// <summary>Starts <paramref name="count"/> clients of <paramref name="url"/> in a second process, once they read.</summary>
    public static IDisposable Start(string url, int count)
    {
        var start = new ProcessStartInfo(
            Environment.ProcessPath!,
            ["bench", "--download", url, "--clients", $"{count}"]
        )
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        };
        var process = Process.Start(start)!;
        if (process.StandardOutput.ReadLine() != Ready)
        {
            process.Kill();
            process.Dispose();
            throw new InvalidOperationException($"The downloaders of {url} did not start.");
        }
        return new Running(process);
    }

    /// <summary>The second process: reads until its standard input closes.</summary>
    public static void Run(string url, int count)
    {
        using var stop = new CancellationTokenSource();
        var reading = new CountdownEvent(count);
        var clients = Enumerable
            .Range(FirstHost, count)
            .Select(host => Task.Run(() => Read(url, host, reading, stop.Token)))
            .ToList();
        reading.Wait();
        Console.WriteLine(Ready);
        Console.In.ReadToEnd();
        stop.Cancel();
        Task.WaitAll(clients);
    }

    static async Task Read(string url, int host, CountdownEvent reading, CancellationToken stop)
    {
        using var http = new HttpClient(
            new SocketsHttpHandler
            {
                UseProxy = false,
                ConnectCallback = (context, _) => ServerClient.Connect(host, context.DnsEndPoint),
            }
        );
        var first = true;
        try
        {
            while (!stop.IsCancellationRequested)
            {
                using var answer = await http.GetAsync(url, HttpCompletionOption.ResponseHeadersRead, stop);
                if (first)
                    reading.Signal();
                first = false;
                await answer.EnsureSuccessStatusCode().Content.CopyToAsync(Stream.Null, stop);
            }
        }
        catch (OperationCanceledException) when (stop.IsCancellationRequested) { }
        catch (HttpRequestException) when (stop.IsCancellationRequested) { }
    }

    sealed class Running(Process process) : IDisposable
    {
        public void Dispose()
        {
            process.StandardInput.Close();
            if (!process.WaitForExit(10_000))
                process.Kill();
            process.WaitForExit();
            var failed = process.ExitCode != 0;
            process.Dispose();
            if (failed)
                throw new InvalidOperationException("A downloader failed.");
        }
    }
}
