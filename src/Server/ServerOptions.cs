using System.Diagnostics.CodeAnalysis;

namespace BrambleGlade.Server;

/// <summary>How a server is to run.</summary>
/// <param name="DataFolder">Holds the database, the server's secrets and client.json.</param>
public sealed record ServerOptions(string DataFolder)
{
    /// <summary>Where to listen. Without one: on loopback, at the port used last time or else at any free one.</summary>
    public string? Url { get; init; }

    /// <summary>The host name under which players reach the server, for client.json. Without one: where it listens.</summary>
    public string? PublicName { get; init; }

    /// <summary>The server is the whole program, so Ctrl+C and the termination signal stop it.</summary>
    public bool OwnsProcess { get; init; }

    /// <summary>The server's one clock: every transaction takes its time from it, so a test can set the time.</summary>
    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The wall clock is only the default of the server's clock."
    )]
    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Decides lotteries, identifiers and share codes. Secrets never come from it.</summary>
    [SuppressMessage(
        "ApiDesign",
        "RS0030",
        Justification = "The shared generator is only the default of the server's luck."
    )]
    public Random Luck { get; init; } = Random.Shared;

    /// <summary>The levels that the house account publishes.</summary>
    public IEnumerable<StarterLevel> StarterLevels { get; init; } = StarterLevel.Shipped;

    /// <summary>How long an upload waits for one of the few that are read at once, before it is turned away.</summary>
    public TimeSpan UploadWait { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>What one address and one account may take.</summary>
    public ServerBounds Bounds { get; init; } = new();

    /// <summary>Hears of the server's own faults.</summary>
    public Action<string> LogError { get; init; } = Console.Error.WriteLine;

    /// <summary>Hears what an operator should know of: the start and stop, and what players were refused.</summary>
    public Action<string> LogNote { get; init; } = Console.Out.WriteLine;

    /// <summary>Writes to <see cref="LogNote"/> and <see cref="LogError"/>; set when the server starts.</summary>
    internal OperatorLog Log { get; init; } = null!;
}
