namespace BrambleGlade.Server;

/// <summary>
/// What one client address and one account may take of a server that many players share. Every player has the file
/// that makes proofs of registration, so these, not the proofs, keep free accounts and their levels within reach of
/// the disk and of the economy. The defaults are for an honest shared server; the server's README says why.
/// </summary>
public sealed record ServerBounds
{
    /// <summary>Accounts that may be made from one address (for IPv6, one network of 64 bits) in a period.</summary>
    public int RegistrationsPerAddress { get; init; } = 20;

    public TimeSpan RegistrationPeriod { get; init; } = TimeSpan.FromHours(1);

    /// <summary>Levels that one account stores, published or waiting to be verified.</summary>
    public int LevelsPerPlayer { get; init; } = 200;

    /// <summary>What those levels take on the disk: their files and thumbnails.</summary>
    public long LevelBytesPerPlayer { get; init; } = 64 * 1024 * 1024;

    /// <summary>Levels that one account may upload for publishing in 24 hours.</summary>
    public int PublicationsPerDay { get; init; } = 10;

    /// <summary>Connections open at once, whatever their address. Fewer where the process may hold fewer descriptors.</summary>
    public long Connections { get; init; } = 10_000;

    /// <summary>
    /// Connections open at once from one address (for IPv6, one network of 64 bits), and never more than a quarter of
    /// <see cref="Connections"/>.
    /// </summary>
    public int ConnectionsPerAddress { get; init; } = 1000;

    /// <summary>How long a connection may send nothing, or take over a request's headers, before it is closed.</summary>
    public TimeSpan IdleConnectionTime { get; init; } = TimeSpan.FromSeconds(10);

    /// <summary>The slowest that an upload's body may come, after its first seconds, before it is cut off.</summary>
    public double UploadBytesPerSecond { get; init; } = 16 * 1024;

    /// <summary>How deep into a list a page may start. Deeper pages are empty.</summary>
    public long ListDepth { get; init; } = 10_000;

    /// <summary>How many of one player's deaths in a level count towards its difficulty.</summary>
    public int RatedDeathsPerPlayer { get; init; } = 100;

    /// <summary>
    /// The database's write-ahead log, past which a writer waits for it to be copied, and to which it is cut back: room
    /// for the largest clip.
    /// </summary>
    public long WriteAheadLogBytes { get; init; } = 64 * 1024 * 1024;

    /// <summary>Refuses a bound that would shut everybody out, as a mistyped figure would.</summary>
    /// <exception cref="InvalidOperationException">A figure is not above zero.</exception>
    public void Check()
    {
        if (
            RegistrationsPerAddress <= 0
            || RegistrationPeriod <= TimeSpan.Zero
            || LevelsPerPlayer <= 0
            || LevelBytesPerPlayer <= 0
            || PublicationsPerDay <= 0
            || Connections <= 0
            || ConnectionsPerAddress <= 0
            || IdleConnectionTime <= TimeSpan.Zero
            || UploadBytesPerSecond <= 0
            || ListDepth <= 0
            || RatedDeathsPerPlayer <= 0
            || WriteAheadLogBytes <= 0
        )
            throw new InvalidOperationException($"Every bound must be above zero: {this}.");
    }
}
