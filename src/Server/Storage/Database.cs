using Microsoft.Data.Sqlite;

namespace BrambleGlade.Server;

/// <summary>The SQLite database. Transactions run one after another, so no two requests can spend the same coin.</summary>
sealed class Database : IDisposable
{
    const int SchemaVersion = 2;

    readonly Lock turn = new();
    readonly SqliteConnection connection;
    readonly TimeProvider clock;
    readonly Random luck;

    public Database(string file, TimeProvider clock, Random luck)
    {
        (this.clock, this.luck) = (clock, luck);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            ForeignKeys = true,
            Pooling = false,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            connection.Execute("PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL");
            Run(CreateSchema);
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs a job in a transaction, which is undone when the job throws.</summary>
    public T Run<T>(Func<Work, T> job)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            var result = job(new Work(connection, clock.GetUtcNow().ToUniversalTime(), luck));
            transaction.Commit();
            return result;
        }
    }

    public void Run(Action<Work> job) =>
        Run(work =>
        {
            job(work);
            return true;
        });

    public void Dispose()
    {
        lock (turn)
            connection.Dispose();
    }

    static void CreateSchema(Work work)
    {
        var version = work.Db.ExecuteScalar<int>("PRAGMA user_version");
        if (version > SchemaVersion)
            throw new InvalidDataException("The database was written by a newer server.");
        if (version == 0)
            work.Db.Execute(EmbeddedText.Read("Schema.sql"));
        else if (version == 1)
            work.Db.Execute("ALTER TABLE Rewards ADD COLUMN BalanceAfter INTEGER; PRAGMA user_version = 2");
    }
}
