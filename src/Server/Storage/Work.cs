using System.Data;

namespace BrambleGlade.Server;

/// <summary>One transaction: the database, the moment at which it began, and the dice.</summary>
class Work(IDbConnection db, DateTimeOffset now, Luck luck, Readers readers)
{
    public IDbConnection Db => db;

    /// <summary>For stored files, which are read after the turn, as the answer is sent.</summary>
    public Readers Readers => readers;
    public DateTimeOffset Now => now;
    public Luck Luck => luck;

    /// <summary>
    /// Reads stored files that go into the answer: after the turn when there is a request to answer, on a reader, so
    /// that the turn holds no more than the rows; without one, at once.
    /// </summary>
    public virtual void ReadAfterTurn(Action<IDbConnection> read) => read(db);

    /// <summary>The present, as the database stores times.</summary>
    public long Ticks => now.UtcTicks;

    public static DateTimeOffset Time(long ticks) => new(ticks, TimeSpan.Zero);
}
