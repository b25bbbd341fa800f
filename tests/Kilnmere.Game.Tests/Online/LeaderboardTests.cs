/*
 * Tests how scores are packed, sent and shown on the leaderboards. The game sends a score when it
 * saves, and the tests check it either in the backend, through Top, or in the rows of the opened
 * board. Scores are stored packed, so expected values are packed too before they are compared with
 * the backend's.
 */
using Kilnmere.Backend;

namespace Kilnmere.Game.Tests;

public sealed class LeaderboardTests
{
    /// <summary>
    /// The exponent counts in millions and the first six digits follow. 123,456,789 is 1.23456
    /// times ten to the 8th, so it packs into 8,123,456 and loses its last three digits. Zero,
    /// infinity and NaN all pack into 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 100000, 1.0000000149011612)]
    [InlineData(1_000_000, 6100000, 999999.0463256836)]
    [InlineData(123_456_789, 8123456, 123456001.28173828)]
    [InlineData(1e30, 30100000, 1.0000038146972656e30)]
    [InlineData(double.MaxValue, 308179769, double.PositiveInfinity)]
    [InlineData(double.PositiveInfinity, 0, 0)]
    [InlineData(double.NaN, 0, 0)]
    [InlineData(0.5, -500000, -5)]
    public void A_score_packs_into_its_exponent_and_six_digits(double value, int packed, double unpacked)
    {
        Assert.Equal(packed, BackendLeaderboardManager.EncodeValue(value));
        Assert.Equal(unpacked, BackendLeaderboardManager.DecodeEncodedValue(packed));
    }

    /// <summary>
    /// A value of 1e30 is sent without any sale, but 2e30 needs ten: nine are too few. In God mode
    /// even 5,000 is held back. The player's own best is recorded in all four cases.
    /// </summary>
    [Theory]
    [InlineData(1e30, 0, DevModes.None, true)]
    [InlineData(2e30, 9, DevModes.None, false)]
    [InlineData(2e30, 10, DevModes.None, true)]
    [InlineData(5000, 0, DevModes.God, false)]
    public async Task A_new_best_is_always_kept_but_sent_only_if_it_is_believable(
        double cash,
        int sales,
        DevModes modes,
        bool sent
    )
    {
        using var game = Playtest.AfterTutorial(
            new()
            {
                Setup = new() { ShowSplash = false, DevModes = modes },
            }
        );
        (game.Data.totalGameCash, game.Data.totalBreweriesSold) = (cash, sales);

        game.Controller.SaveData("Test");

        Assert.Equal(cash, game.Data.lastLeaderboardGameCash);
        Assert.Equal(sent, (await Top(game, "Brewery Value")).Contains(BackendLeaderboardManager.EncodeValue(cash)));
    }

    [Fact]
    public async Task A_challenge_score_goes_to_the_board_of_its_week()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();

        game.Controller.backend.backendLeaderboardManager.UpdateWeeklyChallengeLeaderboard(1500, challengeID: 2);

        // 1,500 is 1.5 times ten to the 3rd, which packs into 3,150,000.
        Assert.Equal([3150000], await Top(game, "24-Hour Challenge: Feb 27 2026"));
        game.OpenLeaderboard();
        Assert.False(game.CanClick("Leaderboard/Previous"));
        // Four steps lead from the first board to the last, which is the one for the challenge.
        for (var page = 0; page < 4; page++)
            game.Click("Leaderboard/Next");
        Assert.False(game.CanClick("Leaderboard/Next"));
        Assert.Equal(("(Feb 27 2026)", "1.50K"), (game.Text("Leaderboard/Week"), game.Text("Row 1/Value")));
    }

    [Fact]
    public void Opening_the_board_again_shows_the_new_order_and_no_old_rows()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.ChooseName("Ned");
        game.AddRivals(("<b>Maud", 2500));
        // With 1,500 Ned stands below the rival's 2,500; with 3,500 he moves above. Green marks
        // the player's own row, so it must be on row 1 after the second call.
        Assert.Equal(["<b>Maud", "Ned"], TopAfterEarning(1500));
        Assert.Equal(["Ned", "<b>Maud"], TopAfterEarning(3500));
        Assert.Equal(Color.Hex(0x00FF00), game.Find<Label>("Row 1/Brewer").Color);
        Assert.NotEqual(Color.Hex(0x00FF00), game.Find<Label>("Row 2/Brewer").Color);

        // Saving sends the score before the board is opened. Only active labels count, so a row
        // left over from the first opening would show up as an extra name. The query runs when
        // Assert.Equal reads it, before the next call changes the board.
        IEnumerable<string> TopAfterEarning(double cash)
        {
            game.Data.totalGameCash = cash;
            game.Controller.SaveData("Test");
            game.OpenLeaderboard();
            game.Click("Leaderboard/Top 50");
            return game.Find("Leaderboard")
                .FindAll<Label>()
                .Where(label => label is { Name: "Brewer", Active: true })
                .Select(label => label.PlainText);
        }
    }

    [Fact]
    public void The_view_around_the_player_centres_on_their_row()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        // The rivals have 1,000 to 60,000 in steps of 1,000. Thirty of them, from 31,000 up, beat
        // 30,500, which puts the player at rank 31.
        game.AddRivals(Enumerable.Range(1, 60).Select(rank => ((string?)null, rank * 1000.0)));
        game.Data.totalGameCash = 30_500;
        game.Controller.SaveData("Test");

        game.OpenLeaderboard();
        game.Wait(1.Seconds());

        var own = game.Find("Row 13");
        // The player has chosen no name, so the row shows the backend id in its place.
        Assert.Equal(
            ("31.", game.Controller.backend.backendID),
            (game.Text("Row 13/Rank"), game.Text("Row 13/Brewer"))
        );
        Assert.Equal(own.FindInParents<ScrollView>()!.ScreenRect.Center.Y, own.ScreenRect.Center.Y, tolerance: 2);
    }

    /// <summary>
    /// Reads the stored values through a separate login that submits no score, so the result does
    /// not depend on what the game displays. At most 50 rows come back.
    /// </summary>
    private static async Task<IEnumerable<int>> Top(Playtest game, string statistic)
    {
        using var backend = game.OpenBackend();
        var visitor = await backend.LoginWithDeviceAsync(Secrets.Create());
        return (await backend.GetTopAsync(visitor.Token, statistic, 50)).Select(row => row.Value);
    }
}
