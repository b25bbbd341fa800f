/*
 * Tests the bonuses a player can claim: the timed one that pays cash or yeast, the output bonus
 * and the free yeast. Apart from the plain calculation of the cash share, each test starts a game
 * past the tutorial, moves its clock by waiting or staying away, and reads the result from the
 * panels and the data.
 */
namespace Kilnmere.Game.Tests;

public sealed class BonusTests
{
    /// <summary>
    /// The share falls in steps: half of 999, 35% of 1,000, 25% of 10,000 and 3% of 62,500,000. The
    /// uneven digits come from shares held in single precision, such as 0.35 read as 0.34999999.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(999, 499.5)]
    [InlineData(1_000, 349.9999940395355)]
    [InlineData(10_000, 2_500)]
    [InlineData(62_500_000, 1874999.9580904841)]
    public void The_cash_bonus_is_a_shrinking_share_of_the_runs_earnings(double earned, double bonus) =>
        Assert.Equal(bonus, AdsBonus.CalculateCashBonus(earned), tolerance: 1e-8);

    [Fact]
    public void A_bonus_comes_every_five_minutes_and_alternates_from_cash_to_yeast()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.Data.adCount = 4;
        game.Return();

        game.Wait(65.Seconds(), frame: 0.25.Seconds());
        Assert.False(game.IsShown("Side icons/Bonus"));
        game.Wait(10.Seconds(), frame: 0.25.Seconds());
        // Earnings below 1,000 pay half, so 800 gives the 400 expected on the panel. They are set
        // before the click because the panel shows the amount when it opens.
        game.Data.totalGameCash = 800;
        game.Click("Side icons/Bonus");
        Assert.Equal("$400.00", game.Text("Bonus panel/Reward"));
        var (cash, yeast) = (game.Data.currentCash, game.Data.currentYeast);
        game.Click("Bonus panel/Claim");
        Assert.Equal(cash + 400, game.Data.currentCash, tolerance: 1);

        game.Wait(4.Minutes(), frame: 0.25.Seconds());
        // Nothing may show four minutes after the claim; the fifth minute brings the next bonus,
        // this time yeast.
        Assert.False(game.IsShown("Side icons/Bonus"));
        game.Wait(1.Minutes(), frame: 0.25.Seconds());
        game.Click("Side icons/Bonus");
        game.Click("Bonus panel/Claim");
        Assert.Equal((yeast + 7, 2), (game.Data.currentYeast, game.Data.adsWatched));
    }

    [Fact]
    public void A_double_click_on_the_icon_does_not_throw_the_bonus_away()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.Controller.adsBonus.CheckAdActive();
        game.Frame();
        // The position is taken before the first click, so the second one lands on the same spot
        // whatever the first has opened or hidden there.
        var icon = game.Find("Side icons/Bonus").ScreenRect.Center;

        game.ClickAt(icon);
        game.ClickAt(icon);

        Assert.True(game.CanClick("Bonus panel/Claim"));
        Assert.DoesNotContain(game.Find("Bonus panel").FindAll<Label>(), label => label.Text.Contains("video"));
    }

    [Fact]
    public void The_output_bonus_is_on_from_the_load_without_a_claim()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.Return();
        var tank = game.Controller.brewingManager.UnlockedTanks.First();
        var boosted = tank.currentOutput;

        // The bonus is switched off to measure it. UpdateStats then works out the output again,
        // and the old value divided by the new gives the factor of 1.3.
        game.Controller.brewingManager.ReceiveFermentBonus(false);
        tank.UpdateStats();

        Assert.Equal(1.3, boosted / tank.currentOutput, tolerance: 1e-6);
        game.Click("Resources/Yeast");
        Assert.False(game.CanClick("Output bonus/Claim"));
    }

    /// <summary>
    /// Four rooms without a sale or a sale with three rooms is not enough; both conditions must
    /// hold.
    /// </summary>
    [Theory]
    [InlineData(4, 0, false)]
    [InlineData(3, 1, false)]
    [InlineData(4, 1, true)]
    public void Free_yeast_needs_four_rooms_and_a_sale(int rooms, int sales, bool offered)
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.RestartAsVeteran(rooms, sales);

        Assert.Equal(offered, HasBadge(game));
        game.Click("Resources/Yeast");
        Assert.Equal(offered, game.CanClick("Free yeast/Claim"));
    }

    [Fact]
    public void Free_yeast_pays_ten_and_then_waits_eight_hours()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.RestartAsVeteran();
        var before = game.Data.currentYeast;
        game.Click("Resources/Yeast");
        game.Click("Free yeast/Claim");
        Assert.Equal((before + 10, false), (game.Data.currentYeast, HasBadge(game)));

        // Back 20 seconds early, the player has about 10 left after the first wait, and the second
        // wait of 13 passes the mark.
        game.Return(away: 8.Hours() - 20.Seconds());
        game.Click("Resources/Yeast");
        game.Wait(10.Seconds());
        Assert.False(game.CanClick("Free yeast/Claim") || HasBadge(game));
        game.Wait(13.Seconds());
        Assert.True(game.CanClick("Free yeast/Claim"));
    }

    [Fact]
    public void Without_server_time_the_countdown_rests_at_eight_hours_and_asks_every_three_seconds()
    {
        // Refused before anything is sent, for being plain HTTP to another computer.
        using var game = new FakeDesktop().Start(new() { Server = "http://brewery.invalid" });
        game.Data.lastFreeYeastRewardClaimTime = Clock.UtcNow;
        game.RestartAsVeteran();

        game.Click("Resources/Yeast");
        game.Wait(10.Seconds());

        Assert.Equal(UnitManager.ConvertTimer(8 * 3600, true, false), game.Text("Free yeast/Timer"));
        // Splitting at the message gives one piece more than there are messages. Asking at once
        // and then every three seconds makes four within ten seconds, at 0, 3, 6 and 9.
        Assert.Equal(4, game.Log.ToString().Split("Error getting server time").Length - 1);
    }

    /// <summary>
    /// Single also fails the test if the yeast display has no alert or more than one.
    /// </summary>
    private static bool HasBadge(Playtest game) => game.Find("Resources/Yeast").FindAll<IconAlert>().Single().Shown;
}
