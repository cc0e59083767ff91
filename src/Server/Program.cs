using System.Security.Cryptography;
using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server;

static class Program
{
    const string Usage = "usage: BrambleGlade.Server --data DIR [--urls URL]";
    const string DefaultUrl = "http://127.0.0.1:5000";

    static async Task<int> Main(string[] args)
    {
        if (Parse(args) is not { } options)
        {
            Console.Error.WriteLine(Usage);
            return 2;
        }

        try
        {
            await using var server = await LocalServer.StartAsync(options);
            Console.WriteLine($"Serving {server.Access.serverUrl}");
            Console.WriteLine($"Start the game with --server {server.ClientFile}");
            await server.WaitForShutdownAsync();
            return 0;
        }
        catch (Exception e)
            when (e
                    is IOException
                        or UnauthorizedAccessException
                        or InvalidDataException
                        or ServerDataException
                        or Refusal
                        or InvalidOperationException
                        or FormatException
                        or CryptographicException
                        or SqliteException
                        or System.Net.Sockets.SocketException
            )
        {
            Console.Error.WriteLine($"The server could not start: {e.Message}");
            return 1;
        }
    }

    static ServerOptions? Parse(string[] args) =>
        args switch
        {
            ["--data", var folder] => Options(folder, DefaultUrl),
            ["--data", var folder, "--urls", var url] => Options(folder, url),
            ["--urls", var url, "--data", var folder] => Options(folder, url),
            _ => null,
        };

    static ServerOptions? Options(string folder, string url) =>
        folder.Length == 0 ? null : new(folder) { Url = url, OwnsProcess = true };
}
