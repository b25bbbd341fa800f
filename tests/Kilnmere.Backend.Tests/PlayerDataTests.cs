/*
 * Checks the data stored for each player, the ranking of leaderboards, and how the database file
 * is protected and fails when damaged. Tests act through the sessions of fresh players on the
 * backend from BackendFixture. Scores are posted under one board name and read back from the top
 * or around a player, with positions counted from 0.
 */
namespace Kilnmere.Backend.Tests;

public sealed class PlayerDataTests : BackendFixture
{
    private const string Board = "Beers Brewed";

    [Fact]
    public async Task User_data_is_private_and_bounded()
    {
        var maud = await NewPlayer();
        for (var i = 0; i < Limits.MaxKeysPerPlayer; i++)
            await Backend.WriteUserDataAsync(maud.Token, $"key {i}", "old");

        // At the limit an existing key can still be overwritten; only a further key is refused,
        // even with an empty value.
        await Backend.WriteUserDataAsync(maud.Token, "key 0", "new");
        await AssertRefused(BackendError.TooLarge, () => Backend.WriteUserDataAsync(maud.Token, "one more", ""));
        await AssertRefused(
            BackendError.TooLarge,
            () => Backend.WriteUserDataAsync(maud.Token, "key 0", new string('x', Limits.MaxValueLength + 1))
        );

        // Neither refused write left a trace: the count is still the maximum and "key 0" holds
        // "new", not the overlong value.
        var stored = await Backend.ReadUserDataAsync(maud.Token);
        Assert.Equal((Limits.MaxKeysPerPlayer, "new"), (stored.Count, stored["key 0"]));
        Assert.Empty(await Backend.ReadUserDataAsync((await NewPlayer()).Token));
    }

    [Fact]
    public async Task A_board_keeps_each_players_best_and_ranks_ties_by_who_came_first()
    {
        Session[] players = [await NewPlayer(), await NewPlayer(), await NewPlayer()];
        // Pairs of player index and score. Player 1 keeps 9 despite the later 2, and player 2
        // rises from 3 to 9 but stays below player 1, who had 9 earlier.
        foreach (var (player, value) in new[] { (0, 5), (1, 9), (2, 3), (1, 2), (2, 9) })
        {
            // Gives each post its own time, without which the tie at 9 would have no first comer.
            Time.Advance(TimeSpan.FromSeconds(1));
            await Backend.PostStatisticAsync(players[player].Token, Board, value);
        }

        LeaderboardRow[] expected =
        [
            new(0, players[1].PlayerId, null, 9),
            new(1, players[2].PlayerId, null, 9),
            new(2, players[0].PlayerId, null, 5),
        ];
        Assert.Equal(expected, await Backend.GetTopAsync(players[0].Token, Board, 50));
        // With room for one row, that row is the player's own; a player without a score gets none.
        Assert.Equal([expected[1]], await Backend.GetAroundPlayerAsync(players[2].Token, Board, 1));
        Assert.Empty(await Backend.GetAroundPlayerAsync((await NewPlayer()).Token, Board, 25));
    }

    /// <summary>
    /// Five rows around position 5 are 3 to 7. At position 0 the window cannot reach higher and
    /// becomes 0 to 4; at position 9 it slides back to 5 to 9.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(5, 3)]
    [InlineData(9, 5)]
    public async Task The_rows_around_a_player_stay_full_at_the_ends_of_the_board(int position, int firstRow)
    {
        var players = new List<Session>();
        for (var i = 0; i < 10; i++)
        {
            players.Add(await NewPlayer());
            // Scores fall from 100 to 91 in order of joining, so the player at index i stands at
            // position i.
            await Backend.PostStatisticAsync(players[i].Token, Board, 100 - i);
        }

        var rows = await Backend.GetAroundPlayerAsync(players[position].Token, Board, 5);

        Assert.Equal(
            Enumerable.Range(firstRow, 5).Select(i => (i, players[i].PlayerId)),
            rows.Select(row => (row.Position, row.PlayerId))
        );
    }

    [Fact]
    public async Task Other_users_of_the_computer_cannot_read_the_database()
    {
        await NewPlayer();

        foreach (var file in Directory.GetFiles(Folder))
        {
            // File.GetUnixFileMode is not supported on Windows. Elsewhere the mode must match
            // exactly, so any right for group or others fails.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    }

    [Fact]
    public async Task A_damaged_database_is_an_ordinary_failure()
    {
        // The backend was already constructed on this path, so the damage has to surface at the
        // first request, as a BackendException and not a raw SQLite error.
        File.WriteAllText(Path.Combine(Folder, SqliteBackend.FileName), new string('?', 4096));

        await AssertRefused(BackendError.Unavailable, NewPlayer);
    }
}
