using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Hosting;

namespace BrambleGlade.Server;

/// <summary>A running game server, in a process of its own or inside the game's.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    readonly WebApplication host;
    readonly Database database;
    readonly DataFolder folder;

    LocalServer(WebApplication host, Database database, DataFolder folder, ServerAccess access) =>
        (this.host, this.database, this.folder, Access, ClientFile) = (
            host,
            database,
            folder,
            access,
            folder.ClientFile
        );

    /// <summary>What a client needs in order to talk to this server.</summary>
    public ServerAccess Access { get; }

    /// <summary>The path of the file that holds <see cref="Access"/>.</summary>
    public string ClientFile { get; }

    internal Database Database => database;

    /// <summary>Where the server writes what its operator should know.</summary>
    internal OperatorLog Log { get; private init; } = null!;

    /// <summary>Starts a server on a background thread. It takes requests when the task is done.</summary>
    public static Task<LocalServer> StartAsync(ServerOptions options) => Task.Run(() => Start(options));

    public Task WaitForShutdownAsync() => host.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await host.StopAsync().ConfigureAwait(false);
        await host.DisposeAsync().ConfigureAwait(false);
        database.Dispose();
        folder.Dispose();
    }

    static async Task<LocalServer> Start(ServerOptions options)
    {
        options.Bounds.Check();
        options = options with { Log = new(options.Clock, options.LogNote, options.LogError) };
        var folder = new DataFolder(options.DataFolder);
        Database database;
        Task<ServerSecrets> makingSecrets;
        ServerSecrets? storedSecrets;
        try
        {
            storedSecrets = folder.ReadSecrets();
            // Making a key, filling the database and starting the web server are all slow, so they overlap.
            makingSecrets = storedSecrets is null ? Task.Run(ServerSecrets.Generate) : Task.FromResult(storedSecrets);
            database = Database.Open(
                folder,
                hasSecrets: storedSecrets is not null,
                options.Clock,
                options.Luck,
                options.Bounds.WriteAheadLogBytes
            );
        }
        catch
        {
            folder.Dispose();
            throw;
        }
        var publishing = Task.Run(() =>
            database.Run(work =>
            {
                Clips.DropUnwritten(work);
                HouseAccount.Publish(work, options.StarterLevels);
            })
        );
        WebApplication? host = null;
        try
        {
            // A request waits for the key, which no client can have asked for before the client file is written.
            host = await Listen(options, folder, database, makingSecrets);
            var log = options.Log;
            host.Lifetime.ApplicationStopping.Register(() =>
                log.Note("Stopping: the requests that are running get two seconds to finish.")
            );
            host.Lifetime.ApplicationStopped.Register(() => log.Note("Stopped."));
            // Only once the database is there: secrets without one mean that it was lost.
            var secrets = await makingSecrets;
            if (storedSecrets is null)
                folder.WriteSecrets(secrets);
            await publishing;
            var access = secrets.Access(WebHost.AddressOf(host, options.PublicName));
            folder.WriteClientFile(access);
            return new LocalServer(host, database, folder, access) { Log = options.Log };
        }
        catch
        {
            if (host is not null)
                await host.DisposeAsync();
            database.Dispose();
            folder.Dispose();
            throw;
        }
    }

    static async Task<WebApplication> Listen(
        ServerOptions options,
        DataFolder folder,
        Database database,
        Task<ServerSecrets> secrets
    )
    {
        if (options.Url is not null)
            return await At(options.Url);
        try
        {
            // The addresses of uploaded clips stay good for as long as the port stays the same.
            return await At($"http://127.0.0.1:{folder.LastPort()}");
        }
        catch (Exception e) when (e is IOException or SocketException)
        {
            return await At("http://127.0.0.1:0");
        }

        Task<WebApplication> At(string url) =>
            WebHost.Start(
                url,
                options.OwnsProcess,
                options.Bounds,
                options.Log,
                routes => Endpoints.Map(new Router(routes, database, secrets, options))
            );
    }
}
