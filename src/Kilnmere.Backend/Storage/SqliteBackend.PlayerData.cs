/*
 * Stores each player's key-value pairs, among them the gifts that wait under reserved keys, and a
 * bounded log of events. WriteUserDataAsync, ClaimRewardAsync and GrantReward all write through
 * Store, which checks the number of keys and, through MakeRoom, the total bytes before it replaces
 * the row. A gift is read, changed and stored within one transaction. GrantReward takes a player
 * id where the others take a session token.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;

namespace Kilnmere.Backend;

public sealed partial class SqliteBackend
{
    public Task<IReadOnlyDictionary<string, string>> ReadUserDataAsync(string token) =>
        AsPlayer<IReadOnlyDictionary<string, string>>(
            token,
            (db, player) =>
                db.Rows(
                        $"SELECT key, value FROM user_data WHERE player_id = {player}",
                        row => (row.GetString(0), row.GetString(1))
                    )
                    .ToDictionary()
        );

    public Task WriteUserDataAsync(string token, string key, string value)
    {
        Validate.Key(key, "A key");
        // This bound counts UTF-16 characters of one value; MakeRoom counts UTF-8 bytes over the
        // whole account.
        Validate.Size(value.Length, Limits.MaxValueLength, "The value is too large to store.");
        // Otherwise a client could set the size of its own gift.
        if (RewardKeys.IsReward(key))
            throw new BackendException(
                BackendError.Forbidden,
                "A gift is left by the developer and cannot be written."
            );
        return AsPlayer(token, (db, player) => Store(db, player, key, value));
    }

    public Task<int> ClaimRewardAsync(string token, string rewardKey, int amount)
    {
        Validate.That(RewardKeys.IsReward(rewardKey), "Only a gift can be claimed.");
        Validate.That(amount > 0, "A claim is at least 1.");
        return AsPlayer(
            token,
            (db, player) =>
            {
                var stored = db.Text($"SELECT value FROM user_data WHERE player_id = {player} AND key = {rewardKey}");
                // A missing row gives null, which fails to parse and is refused like a spent gift.
                // Nothing is paid in part: a claim of 50 against 30 is a conflict.
                if (!int.TryParse(stored, CultureInfo.InvariantCulture, out var waiting) || waiting < amount)
                    throw new BackendException(BackendError.Conflict, "This gift has already been collected.");

                var left = waiting - amount;
                // A spent gift stays as a row holding "0", so the next claim finds 0 < 1 and is
                // refused.
                Store(db, player, rewardKey, left.ToString(CultureInfo.InvariantCulture));
                return left;
            }
        );
    }

    public Task WriteEventAsync(string token, string name, JsonObject body)
    {
        Validate.Key(name, "An event's name");
        // Made into text before the transaction opens, so a refused body never reaches the
        // database.
        var json = Validate.EventBody(body);
        return AsPlayer(
            token,
            (db, player) =>
            {
                db.Execute(
                    $"INSERT INTO events (player_id, name, body, created_at) VALUES ({player}, {name}, {json}, {Now})"
                );
                // Skips the newest events by id and deletes the rest; LIMIT -1 means no limit, and
                // SQLite needs a LIMIT before OFFSET. Were 3 kept, ids 4 to 7 would lose 4. It
                // runs after the insert so that the new event is counted.
                return db.Execute(
                    $"""
                    DELETE FROM events WHERE id IN (
                        SELECT id FROM events WHERE player_id = {player}
                        ORDER BY id DESC LIMIT -1 OFFSET {Limits.EventsKeptPerPlayer})
                    """
                );
            }
        );
    }

    /// <summary>Adds to the gift that waits under one of the <see cref="RewardKeys"/>, and returns its new size.</summary>
    public int GrantReward(string playerId, string rewardKey, int amount)
    {
        Validate.That(RewardKeys.IsReward(rewardKey), "Only a gift can be granted.");
        Validate.That(amount > 0, "A reward is at least 1.");
        return database.Transact(db =>
        {
            if (db.Text($"SELECT id FROM players WHERE id = {playerId}") is null)
                throw new BackendException(BackendError.NotFound, $"No player has the id {playerId}.");

            var stored = db.Text($"SELECT value FROM user_data WHERE player_id = {playerId} AND key = {rewardKey}");
            // A missing or unreadable amount counts as 0, and so does a negative one. The sum is
            // made as a long and then capped: 2147483000 + 1000 is stored as 2147483647 instead of
            // wrapping round.
            long waiting = int.TryParse(stored, CultureInfo.InvariantCulture, out var parsed) ? Math.Max(parsed, 0) : 0;
            var total = int.CreateSaturating(waiting + amount);
            Store(db, playerId, rewardKey, total.ToString(CultureInfo.InvariantCulture));
            return total;
        });
    }

    // An account that holds more than the bound from before it was set may still write what does not make it larger.
    private static void MakeRoom(Transaction db, string player, string key, string value)
    {
        // As the file holds them, in bytes of UTF-8.
        var others =
            db.Number(
                $"""
                SELECT sum(length(CAST(key AS BLOB)) + length(CAST(value AS BLOB)))
                FROM user_data WHERE player_id = {player} AND key <> {key}
                """
            ) ?? 0;
        // This is 0 for a new key, so adding one counts as growth.
        var replaced =
            db.Number(
                $"""
                SELECT length(CAST(key AS BLOB)) + length(CAST(value AS BLOB))
                FROM user_data WHERE player_id = {player} AND key = {key}
                """
            ) ?? 0;
        var size = Encoding.UTF8.GetByteCount(key) + Encoding.UTF8.GetByteCount(value);
        // Once the other rows alone exceed the bound, replacing 80 bytes with 70 passes, while 90
        // is refused.
        if (others + size > Limits.MaxStoredPerPlayer && size > replaced)
            throw new BackendException(
                BackendError.TooLarge,
                $"The account has no room for that much more: it holds at most {Limits.MaxStoredPerPlayer} bytes."
            );
    }

    /// <summary>
    /// Needs the caller's transaction, so that the checks and the write see the same rows.
    /// </summary>
    private static int Store(Transaction db, string player, string key, string value)
    {
        // Leaves the key itself out, so overwriting it passes even when the account has no key to
        // spare.
        var others = db.Number($"SELECT count(*) FROM user_data WHERE player_id = {player} AND key <> {key}") ?? 0;
        Validate.Size(others + 1, Limits.MaxKeysPerPlayer, "The account has no room for another key.");
        MakeRoom(db, player, key, value);
        return db.Execute($"INSERT OR REPLACE INTO user_data VALUES ({player}, {key}, {value})");
    }
}
