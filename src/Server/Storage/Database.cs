using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace BrambleGlade.Server;

/// <summary>The SQLite database. Transactions run one after another, so no two requests can spend the same coin.</summary>
sealed class Database : IDisposable
{
    const int SchemaVersion = 4;

    readonly Turns turns = new();
    readonly SqliteConnection connection;
    readonly TimeProvider clock;
    readonly Luck luck;
    readonly Readers readers;
    readonly Checkpoints? checkpoints;
    readonly DataFolder folder;
    readonly long logBound;

    Database(DataFolder folder, bool hasSecrets, TimeProvider clock, Random luck, long logBound)
    {
        var (file, secretsFile) = (folder.DatabaseFile, folder.SecretsFile);
        (this.clock, this.luck, readers) = (clock, new(luck), new(file));
        (this.folder, this.logBound) = (folder, logBound);
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = SqliteOpenMode.ReadWrite,
            ForeignKeys = true,
            Pooling = false,
        };
        connection = new SqliteConnection(settings.ConnectionString);
        try
        {
            connection.Open();
            // Nothing is written before the file has passed its check.
            Check(file);
            var version = connection.ExecuteScalar<int>("PRAGMA user_version");
            if (version > SchemaVersion)
                throw new ServerDataException(
                    $"The database {file} was written by a newer server. Start that one on it."
                );
            if (version == 0 && hasSecrets)
                throw new ServerDataException(Lost(file, "holds no data", secretsFile));
            // New secrets would lock out every player who has a token.
            if (
                !hasSecrets
                && version > 0
                && connection.ExecuteScalar<bool>("SELECT EXISTS (SELECT 1 FROM Credentials)")
            )
                throw new ServerDataException(
                    $"{secretsFile} is missing, but the database {file} has players: new secrets would lock every "
                        + "one of them out. Put back the copy of the file from your backup and start again. Only to "
                        + $"start afresh, with no players at all, move {file} away as well."
                );
            connection.Execute(
                $"PRAGMA synchronous = NORMAL; PRAGMA journal_mode = WAL; PRAGMA journal_size_limit = {logBound}; "
                    + "PRAGMA wal_autocheckpoint = 0"
            );
            // Stored files are read fastest from the database file, which the readers map into memory: read from the
            // log, each piece of a file would read every page of the file before it. So the log is copied into it after
            // every turn that wrote, but outside the turns, where the copy keeps nobody waiting. Once copied, the log is
            // written again from its start and cut back to its bound.
            checkpoints = new(file);
            // A new database gets the first version's schema, and then every database the changes that it lacks.
            Run(work =>
            {
                if (version == 0)
                    work.Db.Execute(EmbeddedText.Read("Schema.sql"));
                for (var next = Math.Max(version, 1) + 1; next <= SchemaVersion; next++)
                    work.Db.Execute(EmbeddedText.Read($"Upgrade-{next}.sql"));
            });
        }
        catch
        {
            checkpoints?.Dispose();
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Opens the database of a data folder once it has passed its check. A new one is made only for a folder that has
    /// no secrets yet: beside them, a missing database is lost data, which an empty one would hide. Likewise a database
    /// whose players hold tokens is not opened without the secrets that made them.
    /// </summary>
    /// <param name="logBound">The bytes of the write-ahead log past which a writer waits for it to be copied.</param>
    public static Database Open(DataFolder folder, bool hasSecrets, TimeProvider clock, Random luck, long logBound)
    {
        var file = folder.DatabaseFile;
        if (!folder.HasDatabaseFile)
        {
            if (hasSecrets)
                throw new ServerDataException(Lost(file, "is missing", folder.SecretsFile));
            folder.CreateDatabaseFile();
        }
        return new(folder, hasSecrets, clock, luck, logBound);
    }

    /// <summary>The connections that the database holds: the writer's, the readers' and the one that checkpoints.</summary>
    public const int Connections = 2 + Readers.AtOnce;

    /// <summary>For stored files, read beside the turns.</summary>
    public Readers Readers => readers;

    /// <summary>Runs a job in a transaction, which is undone when the job throws, or when the disk is full.</summary>
    /// <remarks>Blocks its thread while it waits for the turn: for the start and for tests. Requests use <see cref="RunAsync{T}"/>.</remarks>
    /// <exception cref="Refusal">The disk is full: nothing was changed.</exception>
    public T Run<T>(Func<Work, T> job)
    {
        turns.Ask().Wait();
        var (result, copy) = InTurn(job);
        copy?.Wait();
        return result;
    }

    public void Run(Action<Work> job) =>
        Run(work =>
        {
            job(work);
            return true;
        });

    /// <inheritdoc cref="Run{T}(Func{Work, T})"/>
    /// <remarks>Waits for the turn without a thread, so that however many requests are in line, the pool stays free.</remarks>
    public async Task<T> RunAsync<T>(Func<Work, T> job)
    {
        await turns.Ask();
        var (result, copy) = InTurn(job);
        if (copy is not null)
            await copy;
        return result;
    }

    /// <summary>The requests that wait for a turn.</summary>
    public int Waiting => turns.Waiting;

    /// <returns>The job's result, and the copy of the log to wait for after the turn, when the job left it past its bound.</returns>
    (T Result, Task? Copy) InTurn<T>(Func<Work, T> job)
    {
        try
        {
            var before = folder.LogLength();
            using var transaction = connection.BeginTransaction();
            var result = job(new Work(connection, clock.GetUtcNow().ToUniversalTime(), luck, readers));
            transaction.Commit();
            // However fast large writes come, the log grows no further than what the writers in line add to its bound
            // while one waits: a writer that took it past the bound waits for the copy, after which the next turn writes
            // it from the start again. Where a reader outside the server keeps it from being copied, it waits once.
            var after = folder.LogLength();
            if (after > logBound && after > before && checkpoints is not null)
                return (result, checkpoints.Copied());
            checkpoints?.Due();
            return (result, null);
        }
        // SQLite undoes the whole transaction, and the next one finds the room that has been made meanwhile.
        catch (SqliteException e) when (Refusal.IsDiskFull(e))
        {
            throw Refusal.DiskFull();
        }
        finally
        {
            turns.Give();
        }
    }

    public void Dispose()
    {
        readers.Dispose();
        checkpoints?.Dispose();
        turns.Ask().Wait();
        connection.Dispose();
        turns.Give();
    }

    void Check(string file)
    {
        string verdict;
        try
        {
            verdict = string.Join("; ", connection.Query<string>("PRAGMA quick_check(3)")).ReplaceLineEndings(" ");
        }
        catch (SqliteException e) when (e.SqliteErrorCode is raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            verdict = e.Message;
        }
        if (verdict != "ok")
            throw new ServerDataException(
                $"The database {file} is damaged ({verdict}). The server has not started and has left the file as it "
                    + "was. Keep a copy of it, put the last backup of the database in its place, and start again."
            );
    }

    static string Lost(string file, string state, string secretsFile) =>
        $"The database {file} {state}, but {secretsFile} is there: this server has had players, and a new database "
        + "would lose all of them. Put the database back, from its last backup if need be, and start again. "
        + $"Only to start afresh, with no players at all, move {secretsFile} away as well.";
}
