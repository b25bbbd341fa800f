/*
 * Callers hand their work to Transact, which takes the lock, opens the connection if there is none
 * yet, runs the work and commits. Open also creates the tables in a new file. Storage failures
 * leave as a BackendException with Unavailable; one thrown by the work itself passes through
 * unchanged, after the rollback.
 */
using Microsoft.Data.Sqlite;

namespace Kilnmere.Backend;

/// <summary>The backend's SQLite file: opened on first use, one transaction at a time.</summary>
internal sealed class Database(string path) : IDisposable
{
    /// <summary>
    /// Open compares the file's user_version only with 0, so raising this number alone changes
    /// nothing in a file that is already set up.
    /// </summary>
    private const int Version = 1;

    /// <summary>
    /// UNIQUE lets any number of rows hold NULL, so players without an email or a name do not
    /// collide. NOCASE makes Ann and ann the same display name, for ASCII letters only.
    /// </summary>
    private const string Schema = """
        CREATE TABLE IF NOT EXISTS players (
            id            TEXT PRIMARY KEY,
            device_hash   TEXT NOT NULL UNIQUE,
            email         TEXT UNIQUE,
            password_hash TEXT,
            display_name  TEXT UNIQUE COLLATE NOCASE
        );
        CREATE TABLE IF NOT EXISTS sessions (
            token_hash TEXT PRIMARY KEY,
            player_id  TEXT NOT NULL REFERENCES players,
            expires_at INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS recoveries (
            token_hash TEXT PRIMARY KEY,
            player_id  TEXT NOT NULL REFERENCES players,
            expires_at INTEGER NOT NULL
        ) WITHOUT ROWID;
        CREATE TABLE IF NOT EXISTS user_data (
            player_id TEXT NOT NULL REFERENCES players,
            key       TEXT NOT NULL,
            value     TEXT NOT NULL,
            PRIMARY KEY (player_id, key)
        );
        CREATE TABLE IF NOT EXISTS statistics (
            player_id  TEXT NOT NULL REFERENCES players,
            name       TEXT NOT NULL,
            value      INTEGER NOT NULL,
            reached_at INTEGER NOT NULL,
            PRIMARY KEY (player_id, name)
        ) WITHOUT ROWID;
        CREATE INDEX IF NOT EXISTS ranking ON statistics (name, value DESC, reached_at, player_id);
        CREATE TABLE IF NOT EXISTS events (
            id         INTEGER PRIMARY KEY,
            player_id  TEXT NOT NULL REFERENCES players,
            name       TEXT NOT NULL,
            body       TEXT NOT NULL,
            created_at INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS events_by_player ON events (player_id, id);
        """;

    private readonly Lock gate = new();
    private SqliteConnection? connection;
    private bool disposed;

    /// <summary>Runs <paramref name="work"/> as one transaction, which an exception rolls back.</summary>
    public T Transact<T>(Func<Transaction, T> work)
    {
        // The lock is held while the work runs, so slow work holds up every other caller. The work
        // must not call Transact again: the lock would let the same thread in, but the connection
        // cannot begin a second transaction inside the first.
        lock (gate)
        {
            if (disposed)
                throw new BackendException(BackendError.Unavailable, "The account database is closed.");

            try
            {
                // If Open throws, the field stays null and the next call tries again. Leaving the
                // block without Commit disposes the transaction, which rolls it back.
                using var transaction = (connection ??= Open()).BeginTransaction();
                var result = work(new Transaction(transaction));
                transaction.Commit();
                return result;
            }
            catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
            {
                throw new BackendException(BackendError.Unavailable, "The account database is not available.", e);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            // Waits for a running transaction to end. The flag keeps later calls from using the
            // closed connection or opening a new one.
            disposed = true;
            connection?.Dispose();
        }
    }

    private SqliteConnection Open()
    {
        // SQLite gives its journal files the permissions of this one.
        PrivateFile.Reserve(path);

        // A pooled connection would keep the file open after Dispose.
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            ForeignKeys = true,
        };
        var opened = new SqliteConnection(settings.ToString());
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = "PRAGMA user_version";
            // A new file reports version 0. The version is written in the same transaction as the
            // tables, so an interrupted set-up still reads 0 and is run again. The journal mode
            // comes before BEGIN because SQLite cannot switch to WAL inside a transaction.
            if (command.ExecuteScalar() is 0L)
            {
                // There is nothing to lose in an empty file, so its set-up need not wait for the disk.
                command.CommandText =
                    $"PRAGMA synchronous = OFF; PRAGMA journal_mode = WAL; BEGIN; {Schema} PRAGMA user_version = {Version}; COMMIT;";
                command.ExecuteNonQuery();
            }

            // The tables added since the first version are made in a file that lacks them.
            command.CommandText = $"PRAGMA synchronous = NORMAL; {TrustedAddresses.Schema}";
            // Runs at each opening, since the synchronous setting belongs to the connection and is
            // not stored in the file. It also ends the OFF used during set-up.
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            // The connection has not reached the field yet, so nothing else would close it.
            opened.Dispose();
            throw;
        }
    }
}
