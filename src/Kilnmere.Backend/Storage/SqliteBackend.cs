using Microsoft.AspNetCore.Identity;

namespace Kilnmere.Backend;

/// <summary>The backend itself, on one SQLite file. The game runs it in its data folder; the server shares it over HTTP.</summary>
/// <remarks>SQLite has no asynchronous form: all but a recovery link and its mail is done on the calling thread.</remarks>
/// <param name="passwords">Hashes the passwords, in place of the usual hasher: a test counts its work.</param>
public sealed partial class SqliteBackend(
    string path,
    TimeProvider time,
    IRecoveryMailer? mailer = null,
    IPasswordHasher<string>? passwords = null
) : IBackend
{
    public const string FileName = "backend.db";

    /// <summary>Counted from a token's last use, since the game stays open for weeks.</summary>
    public static readonly TimeSpan SessionLifetime = TimeSpan.FromDays(30);

    private static readonly TimeSpan RenewalStep = TimeSpan.FromDays(1);

    private readonly Database database = new(path);

    private long Now => time.GetUtcNow().ToUnixTimeMilliseconds();

    public Task<DateTimeOffset> GetTimeAsync() => Task.FromResult(time.GetUtcNow());

    public void Dispose() => database.Dispose();

    private long After(TimeSpan span) => Now + (long)span.TotalMilliseconds;

    private Session OpenSession(Transaction db, string playerId)
    {
        var token = Secrets.Create();
        db.Execute($"DELETE FROM sessions WHERE expires_at <= {Now}");
        db.Execute($"INSERT INTO sessions VALUES ({Secrets.Hash(token)}, {playerId}, {After(SessionLifetime)})");
        return new Session(token, playerId, db.Text($"SELECT display_name FROM players WHERE id = {playerId}"));
    }

    /// <summary>Runs one transaction for the player whom the token stands for.</summary>
    private Task<T> AsPlayer<T>(string token, Func<Transaction, string, T> work) =>
        Task.FromResult(database.Transact(db => work(db, Authenticate(db, token))));

    private string Authenticate(Transaction db, string token)
    {
        var hash = Secrets.Hash(token);
        var playerId =
            db.Text($"SELECT player_id FROM sessions WHERE token_hash = {hash} AND expires_at > {Now}")
            ?? throw new BackendException(BackendError.Unauthorized, "You are not logged in.");

        // Renewing in steps keeps most reads from writing.
        db.Execute(
            $"""
            UPDATE sessions SET expires_at = {After(SessionLifetime)}
            WHERE token_hash = {hash} AND expires_at < {After(SessionLifetime - RenewalStep)}
            """
        );
        return playerId;
    }
}
