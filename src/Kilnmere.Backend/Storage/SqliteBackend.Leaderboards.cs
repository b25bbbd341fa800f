/*
 * Records each player's best value per statistic and reads boards back, either from the top or
 * around the caller. The public methods check their arguments before a transaction opens, then
 * AsPlayer turns the token into a player id and runs the work in one transaction. Position finds
 * the caller's zero-based rank, and Ranking reads rows from an offset. Both must order by value,
 * then reached_at, then player_id, or the window around a player could miss that player.
 */
namespace Kilnmere.Backend;

public sealed partial class SqliteBackend
{
    public Task PostStatisticAsync(string token, string statistic, int value)
    {
        Validate.Key(statistic, "A statistic's name");
        return AsPlayer(
            token,
            (db, player) =>
            {
                // Leaves this statistic out, so that a full account can still raise one it already
                // has.
                var others =
                    db.Number($"SELECT count(*) FROM statistics WHERE player_id = {player} AND name <> {statistic}")
                    ?? 0;
                Validate.Size(
                    others + 1,
                    Limits.MaxStatisticsPerPlayer,
                    "The account has no room for another statistic."
                );
                // Only a strictly higher value overwrites: over a stored 50, posting 50 changes
                // nothing and keeps the earlier reached_at, which decides ties.
                return db.Execute(
                    $"""
                    INSERT INTO statistics VALUES ({player}, {statistic}, {value}, {Now})
                    ON CONFLICT DO UPDATE SET value = excluded.value, reached_at = excluded.reached_at
                    WHERE excluded.value > value
                    """
                );
            }
        );
    }

    public Task<IReadOnlyList<LeaderboardRow>> GetTopAsync(string token, string statistic, int count)
    {
        Validate.Board(statistic, count);
        return AsPlayer(token, (db, _) => Ranking(db, statistic, first: 0, count));
    }

    public Task<IReadOnlyList<LeaderboardRow>> GetAroundPlayerAsync(string token, string statistic, int count)
    {
        Validate.Board(statistic, count);
        return AsPlayer(
            token,
            (db, player) =>
            {
                if (Position(db, statistic, player) is not { } position)
                    return [];

                // Near either end of the board the window slides, so that it stays full.
                var players = db.Number($"SELECT count(*) FROM statistics WHERE name = {statistic}") ?? 0;
                // With 100 players and a count of 10, position 97 gives 92, held down to 90;
                // position 2 gives -3, raised to 0. A board shorter than count starts at 0.
                var first = Math.Clamp(position - (count / 2), 0, Math.Max(players - count, 0));
                return Ranking(db, statistic, (int)first, count);
            }
        );
    }

    // Of equal values, the one reached first ranks higher.
    private static IReadOnlyList<LeaderboardRow> Ranking(Transaction db, string statistic, int first, int count) =>
        db.Rows(
            $"""
            SELECT player_id, display_name, value FROM statistics JOIN players ON id = player_id
            WHERE name = {statistic} ORDER BY value DESC, reached_at, player_id LIMIT {count} OFFSET {first}
            """,
            row => new LeaderboardRow(
                first++,
                row.GetString(0),
                row.IsDBNull(1) ? null : row.GetString(1),
                row.GetInt32(2)
            )
        );

    /// <summary>
    /// Counts the rows that rank ahead, so the leader gets 0; a player without a value gives no
    /// row, hence null.
    /// </summary>
    private static long? Position(Transaction db, string statistic, string player) =>
        db.Number(
            $"""
            SELECT (
                SELECT count(*) FROM statistics other
                WHERE other.name = own.name AND other.value >= own.value
                    AND (other.value > own.value OR (other.reached_at, other.player_id) < (own.reached_at, own.player_id)))
            FROM statistics own WHERE own.name = {statistic} AND own.player_id = {player}
            """
        );
}
