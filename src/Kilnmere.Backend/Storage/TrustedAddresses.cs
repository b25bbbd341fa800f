namespace Kilnmere.Backend;

/// <summary>The addresses from which each account logged in lately, kept in the database so that a restart forgets none.</summary>
internal static class TrustedAddresses
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromDays(30);

    public const string Schema = """
        CREATE TABLE IF NOT EXISTS trusted_addresses (
            player_id  TEXT NOT NULL REFERENCES players,
            address    TEXT NOT NULL,
            expires_at INTEGER NOT NULL,
            PRIMARY KEY (player_id, address)
        ) WITHOUT ROWID;
        """;

    public static bool Has(Transaction db, string email, string address, long now) =>
        db.Number(
            $"""
            SELECT count(*) FROM trusted_addresses JOIN players ON id = player_id
            WHERE email = {email} AND address = {address} AND expires_at > {now}
            """
        ) > 0;

    /// <summary>Trusts the address for another <see cref="Lifetime"/>, and forgets those whose trust has run out.</summary>
    public static void Add(Transaction db, string playerId, string address, long now)
    {
        db.Execute($"DELETE FROM trusted_addresses WHERE expires_at <= {now}");
        db.Execute(
            $"""
            INSERT OR REPLACE INTO trusted_addresses
            VALUES ({playerId}, {address}, {now + (long)Lifetime.TotalMilliseconds})
            """
        );
    }
}
