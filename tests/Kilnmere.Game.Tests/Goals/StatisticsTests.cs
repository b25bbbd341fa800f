/*
 * Tests the statistics panel and the date from which the current brewery's age is counted. A sale
 * made with SellUp adds a history row and becomes that date; before any sale the first login
 * serves instead.
 */
namespace Kilnmere.Game.Tests;

public sealed class StatisticsTests
{
    [Fact]
    public void Each_sale_is_listed_once_newest_first_and_founds_the_current_brewery()
    {
        using var game = Veteran.Start();
        game.Data.totalGameCans = 1500;
        game.SellUp();

        game.Click("Side icons/Statistics");
        // History is opened twice, so rows added again on reopening would show up as duplicates.
        foreach (var tab in (string[])["History", "Brewery", "History"])
            game.Click($"Statistics panel/{tab}");
        var rows = game.Find("Statistics panel/Breweries Sold").FindAll<StatRow>().ToList();
        Assert.Equal(
            ["Mar 03, 2026", "Feb 28, 2026", "Feb 25, 2026", "Feb 22, 2026"],
            rows.Select(row => row.Caption.Text)
        );
        Assert.Equal("1.50K", rows[0].Text);

        game.Click("Statistics panel/Brewery");
        Assert.Equal("March 03, 2026", game.Text("Current Brewery/Founded"));
        game.Data.spillsCleaned = 7;
        // The tab stays open during the wait, so the new count has to arrive without reopening it.
        game.Wait(5.5.Seconds());
        Assert.Equal("7", game.Text("Current Brewery/Spills Cleaned"));
    }

    [Fact]
    public void A_clock_set_back_past_the_sale_shows_a_brewery_of_no_age()
    {
        using var game = Veteran.Start();
        game.SellUp();
        // The sale now lies five hours in the future, and its negative age must be shown as zero.
        game.Restart(away: -5.Hours());
        game.Controller.navigation.CloseAllPanels();

        game.Click("Side icons/Statistics");
        game.Click("Statistics panel/Brewery");

        Assert.Equal("0:00:00:00", game.Text("Current Brewery/Age"));
    }

    [Fact]
    public void The_first_login_dates_the_first_brewery_and_an_unreadable_one_counts_as_now()
    {
        using var game = Playtest.AfterTutorial();
        var founded = game.Clock.GetUtcNow().UtcDateTime;
        game.Restart(away: 3.Days());
        Assert.Equal(founded, game.Controller.statsManager.GetLastBrewerySellDate(), 1.Minutes());

        // No day has an hour 25, so the date cannot be parsed and the current time is used.
        Prefs.SetString("FIRST_LOGIN", "31.12.2025 25 Uhr");
        Assert.Equal(Clock.UtcNow, game.Controller.statsManager.GetLastBrewerySellDate(), 1.Seconds());
    }
}
