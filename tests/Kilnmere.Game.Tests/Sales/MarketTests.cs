/*
 * Tests the beer market: when booms change, how strong they are drawn, what they do to prices, and
 * how the next one is pulled forward. Most tests write the current or next boom into the save and
 * then restart or click, because the market works out what has changed when the game loads. The
 * last two watch the rival, whose sayings run on game time.
 */
using static Kilnmere.Game.Core.BeerList;

namespace Kilnmere.Game.Tests.Sales;

public sealed class MarketTests : SalesFixture
{
    public MarketTests() => Data.totalAlphaYeast = 1;

    private MarketManager Market => game.Controller.marketManager;

    // The game starts at noon. With lager the only beer, no draw gives mead or sour.
    [Theory]
    [InlineData(3.99, BeerStyles.Mead, 8)]
    [InlineData(4, BeerStyles.Sour, 16)]
    [InlineData(22, null, 32)]
    [InlineData(-30, BeerStyles.Mead, 8)]
    public void The_market_turns_every_eight_hours_and_is_drawn_afresh_after_sixteen(
        double hoursAway,
        BeerStyles? style,
        int changedAtHour
    )
    {
        // Taken before the restart moves the clock. From noon, 22 hours lead to 10:00 the next
        // day, whose period began at 8:00, hence hour 32. At 4 hours the next boom becomes the
        // current one, and a clock set back by 30 changes nothing.
        var midnight = Clock.LocalNow.Date;
        (Data.currentPositiveMarket0, Data.nextPositiveMarket0) = (BeerStyles.Mead, BeerStyles.Sour);
        Restart(TimeSpan.FromHours(hoursAway));

        // A null style stands for a fresh draw, which can give only no boom or lager.
        Assert.Contains(Market.Current.Style, style is { } kept ? [kept] : new[] { BeerStyles.None, BeerStyles.Lager });
        Assert.Equal(midnight.AddHours(changedAtHour), Data.lastMarketChangeLocalTime);
    }

    [Theory]
    [InlineData("02", Talents.marketBoom1)]
    [InlineData("012", Talents.marketBoom0)]
    [InlineData("0123", Talents.marketBoom0, Talents.marketBoom1)]
    [InlineData("01234", Talents.marketBoom0, Talents.marketBoom2)]
    public void Boom_talents_open_stronger_booms(string intensities, params Talents[] talents)
    {
        Grant(talents);
        // The draws are random, so 300 make it very unlikely that a possible strength is missed.
        // The distinct ones are sorted and joined, so "02" means that 1 never came up.
        var drawn = Enumerable.Range(0, 300).Select(_ => Market.CalculateMarketIntensity());

        Assert.Equal(intensities, string.Concat(drawn.Distinct().Order()));
    }

    [Fact]
    public void A_boom_multiplies_its_styles_prices_once_it_is_spied_and_both_views_agree()
    {
        (Data.currentPositiveMarket0, Data.currentPositiveMarketIntensity0) = (BeerStyles.Lager, 3);
        // Without Spy the boom is in the save but does not touch the price.
        Assert.Equal(0.25, Taproom.CalculatePrice(0));

        Grant(Talents.Spy);
        Restart();
        // Strength 3 multiplies by 5, so 0.25 becomes 1.25. Beer 3 gains as well, as the boom
        // covers a whole style.
        Assert.Equal((1.25, 1.75), (Taproom.CalculatePrice(0), Taproom.CalculatePrice(3)));
        game.Click("Side icons/Market");
        Assert.Equal("Price X 5.00", game.Text("Market panel/Booming now/Multiplier"));
        game.Click("Beer");
        game.Click("Tap 1");
        Assert.Equal("Price X 5.00", game.Text("Tap selection panel/Booming now/Multiplier"));
    }

    [Fact]
    public void The_next_boom_can_be_pulled_forward_twice_a_day()
    {
        Grant(Talents.Spy, Talents.nextMarket0, Talents.nextMarket1);
        Data.nextPositiveMarket0 = BeerStyles.Sour;
        game.Click("Side icons/Market");
        game.Click("Next Market");
        Assert.Equal("Sour", game.Text("Booming now/Style"));
        game.Click("Next Market");
        Assert.False(game.CanClick("Next Market"));

        // Loading must not hand back the two changes already used; only a new day does.
        Restart();
        Assert.Equal(0, Market.ChangesLeft);
        Restart(away: 1.Days());
        Assert.Equal(2, Market.ChangesLeft);
    }

    [Fact]
    public void The_rivals_eye_wakes_and_he_speaks_when_his_tower_is_clicked()
    {
        var eye = game.Find("Rival headquarters/Eye");
        var rest = eye.Y;
        game.Wait(1.Seconds());
        // Time alone leaves the eye still, so the movement checked below is due to the click.
        Assert.Equal(rest, eye.Y);

        game.Click("Rival headquarters/Tower");
        game.Wait(1.Seconds());
        Assert.True(eye.Y > rest);
        Assert.NotEmpty(game.Text("Rival/Line"));
    }

    [Fact]
    public void The_rival_falls_silent_when_his_first_saying_runs_out()
    {
        Market.zozade.TriggerRandomSaying("First", 7);
        game.Wait(3.Seconds());
        Market.zozade.TriggerRandomSaying("Second", 7);
        game.Wait(3.Seconds());
        Assert.Equal("Second", game.Text("Rival/Line"));

        // By now 7.5 seconds have passed since the first saying and 4.5 since the second. He is
        // silent although the second was given 7, because the first one's end closes the line.
        game.Wait(1.5.Seconds());
        Assert.False(game.IsShown("Rival"));
    }
}
