/*
 * Runs the game server as a console process. Arguments are parsed first, then the bounds are read
 * from the environment, and both go to LocalServer, which does the actual work. The process then
 * waits until the host shuts down. Its exit code is 0 after a shutdown, 1 after one of the listed
 * failures and 2 for arguments that Parse turns down.
 */
using System.Security.Cryptography;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Configuration;

namespace BrambleGlade.Server;

static class Program
{
    const string Usage = "usage: BrambleGlade.Server --data DIR [--urls URL] [--host NAME]";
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
            // The bounds are read inside the try, so a figure that can't be converted ends in the
            // one-line error and exit code 1. Leaving the block disposes the server, which stops
            // the host before it closes the database and the folder.
            await using var server = await LocalServer.StartAsync(options with { Bounds = BoundsFromEnvironment() });
            var log = server.Log;
            log.Note($"Serving {server.Access.serverUrl}");
            // Url can't be null here, because Parse fills in DefaultUrl when --urls is missing.
            if (options.PublicName is null && WebHost.IsEveryAddress(HostOf(options.Url!)))
                log.Note(
                    "client.json names localhost, which would point every player at their own machine. Start the "
                        + "server with --host and the name that players reach it by, or change serverUrl in "
                        + "client.json, before you hand the file out."
                );
            log.Note($"Start the game with --server {server.ClientFile}");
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

    /// <summary>Each option once, in any order.</summary>
    static ServerOptions? Parse(string[] args)
    {
        var given = new Dictionary<string, string>();
        // Takes names and values in pairs; TryAdd fails on a repeated option, which rejects the
        // whole command line.
        for (var at = 0; at + 1 < args.Length; at += 2)
            if (args[at] is not ("--data" or "--urls" or "--host") || !given.TryAdd(args[at], args[at + 1]))
                return null;
        // The loop skips a last name without a value, so the odd count catches it: "--data d
        // --urls" has three arguments, and only the first two are looked at.
        if (args.Length % 2 != 0 || given.GetValueOrDefault("--data") is not { Length: > 0 } folder)
            return null;
        // With Url always set, LocalServer listens on that address only and doesn't try its last
        // port or a free one.
        return new(folder)
        {
            Url = given.GetValueOrDefault("--urls", DefaultUrl),
            PublicName = given.GetValueOrDefault("--host"),
            OwnsProcess = true,
        };
    }

    /// <summary>The bounds of <see cref="ServerBounds"/>, each changed by a variable such as Bounds__PublicationsPerDay.</summary>
    static ServerBounds BoundsFromEnvironment() =>
        new ConfigurationBuilder().AddEnvironmentVariables("Bounds__").Build().Get<ServerBounds>() ?? new();

    /// <summary>The host of a URL such as https://0.0.0.0:5001 or http://[::]:80, which need not be a sound URI.</summary>
    static string HostOf(string url)
    {
        var rest = url[(url.IndexOf("://", StringComparison.Ordinal) + 3)..];
        return rest.StartsWith('[') ? rest[..(rest.IndexOf(']') + 1)] : rest.Split(':', '/')[0];
    }
}
