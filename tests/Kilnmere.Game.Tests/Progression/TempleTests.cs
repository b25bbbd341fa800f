/*
 * Follows the last stretch of the game: the rival's offer, the rebuilt town, the temple with its
 * offering cycles, and the sale that starts over. Pilgrim makes the visits on the map, while
 * BeforeTheRival and WithMonks prepare the two kinds of save that the shorter tests begin from.
 * The first test walks the whole path in order, and the others isolate one rule. Offerings depend
 * on elapsed time, so the waits and absences are chosen against the length of a cycle, 14.80
 * seconds with one monk.
 */
using static Kilnmere.Game.Progression.BeerTempleManager;

namespace Kilnmere.Game.Tests;

public sealed class TempleTests
{
    /// <summary>
    /// Shared so that the click and the check on the gate address the same button.
    /// </summary>
    private const string Take = "Blueprints panel/Take the Blueprints";

    [Fact]
    public void The_end_game_is_played_from_the_rivals_fall_to_the_sale()
    {
        using var game = Playtest.From(Preset.Late0);
        var pilgrim = new Pilgrim(game);
        // While the rival still stands, a visit yields only a spoken line and no blueprints.
        pilgrim.VisitRival();
        Assert.False(game.IsShown("Blueprints panel"));
        Assert.True(game.IsShown("Rival/Line"));

        // Amounts far above the thresholds, so that no can or inspiration cost stops the
        // rebuilding below.
        game.Data.totalGameCans = 1e27;
        game.Data.currentInspiration = 100;
        Array.Fill(game.Data.unlockedBeers, true);
        Array.Fill(game.Data.gameCans, 1e26);
        pilgrim.ToppleRival();
        Assert.False(game.IsShown("Map/Rival headquarters"));

        // The first silhouette is no way round the rival.
        pilgrim.Visit("Firehouse");
        Assert.False(game.IsShown("Experiment panel"));
        pilgrim.VisitRival();
        game.Click(Take);
        Assert.Equal(1, game.Data.lifeBlueprintsCollected);

        foreach (var building in TownBuilding.All)
            pilgrim.Rebuild(building.Header);
        Assert.Equal(0.5f, game.Data.monkScrollbarValue);

        pilgrim.Visit("Beer Temple");
        // With no monk recruited the switch must not start the cycle, and a warning is shown.
        // After Recruit it runs without another click.
        game.Click("Beer Temple panel/Switch");
        Assert.False(game.Data.offeringCycleOn);
        Assert.True(game.IsShown("Beer Temple panel/Warning"));

        game.Data.currentCash = 6e30;
        game.Data.currentCans[0] = 1e20;
        // Gives the panel time to notice the new cash and cans before Recruit is clicked.
        game.Wait(1.Seconds());
        game.Click("Beer Temple panel/Recruit");
        Assert.Equal("14.80 secs = 1 cycle", game.Text("Beer Temple panel/Cycle"));
        // Three cycles take 44.4 seconds, so 46 hold three whole ones. They complete two beer
        // fills, which pay two currency apiece.
        game.Wait(46.Seconds());
        Assert.Equal(
            (3, 2, 4),
            (game.Data.currentOfferingTicks, game.Data.finalBeerFillsCompleted, game.Data.goodPrestigeCurrency)
        );
        Assert.Equal(5e14, game.Data.beerDonationAmount, 1e3);
        Assert.Equal("Pale Ale", game.Text("Beer Temple panel/Style"));

        // Away from the game a cycle takes forty times as long, 592 seconds. Two hours add 7,200 /
        // 592 = 12.16 to the 3 already counted, and the 15 seconds after it about one more: 16.18.
        game.Return(away: 2.Hours());
        game.Wait(15.Seconds());
        Assert.InRange(game.Data.currentOfferingTicks, 16, 16.3);

        game.Click("Navigation/HQ");
        game.Click("Headquarters panel/Temple");
        // Unlock and Upgrade make two levels of the altar, the 2 that has to outlive the sale.
        game.Click("Altar of Alacrity/Unlock");
        game.Click("Altar of Alacrity/Upgrade");
        game.Click("Altars panel/Close");
        game.Click("Headquarters panel/Sell Brewery");
        Assert.True(game.IsShown("Confirmation panel"));
        game.Click("Confirmation panel/Yes");
        game.AcceptOffer();
        var data = game.Data;
        // Monks and altar levels carry over to the new run; currency, fills and the running cycle
        // do not. The town is gone and the rival is back.
        Assert.Equal((1, 2), (data.monkCount, data.goodBeerPrestigeUpgradeLevel[0]));
        Assert.Equal((0, 0, false), (data.goodPrestigeCurrency, data.finalBeerFillsCompleted, data.offeringCycleOn));
        Assert.True(game.IsShown("Map/Rival headquarters"));
        Assert.False(game.IsShown("Map/Firehouse"));
    }

    /// <summary>
    /// The limit itself counts: 5e14 opens the path and a hair less does not. The third case has
    /// cans to spare but comes an hour too late.
    /// </summary>
    [Theory]
    [InlineData(5e14, 23, true)]
    [InlineData(4.9999999e14, 23, false)]
    [InlineData(9e14, 25, false)]
    public void The_good_path_takes_enough_cans_within_a_day(double cans, int hours, bool open)
    {
        using var game = BeforeTheRival(cans, hours);
        new Pilgrim(game).VisitRival();
        Assert.Equal(open, game.CanClick(Take));
        Assert.Equal(hours > 24, game.Text("Rebuild the Town/Timer") == "Out of time");
        // The other path stays locked in all three cases, so missing this one does not open it.
        Assert.True(game.IsShown("Rule the Town/Lock"));
    }

    [Fact]
    public void The_rival_tells_a_line_of_his_story_at_each_visit_unless_he_is_still_speaking()
    {
        using var game = BeforeTheRival(9e14, hours: 1);
        var pilgrim = new Pilgrim(game);
        int Told() => game.Data.zozadeRozRavedeBlueprintStoryProgress.Count(told => told);

        pilgrim.VisitRival();
        // Comes at once, while the first line is still being spoken, so it must not use up
        // another.
        pilgrim.VisitRival();
        Assert.Equal(1, Told());
        // Ten seconds let him finish before each visit. Three more visits bring the count in this
        // save to 2, not 4.
        for (var visit = 0; visit < 3; visit++)
        {
            game.Wait(10.Seconds());
            pilgrim.VisitRival();
        }
        Assert.Equal(2, Told());
    }

    [Fact]
    public void The_cycle_runs_on_after_a_load_until_it_is_switched_off()
    {
        using var game = WithMonks(1);
        // Just over one cycle of 14.80 seconds. The tolerance takes in the 0.2 seconds left over.
        game.Wait(15.Seconds());
        Assert.Equal(1, game.Data.currentOfferingTicks, 0.01);
        Assert.True(game.IsShown("Map/Beer Temple/Orb"));

        game.Click("Resources/Offering cycle");
        game.Click("Beer Temple panel/Switch");
        // Two cycles would fit in this time, so an unchanged count shows that the switch really
        // stopped them.
        game.Wait(30.Seconds());
        Assert.Equal(1, game.Data.currentOfferingTicks, 0.01);
        Assert.Equal("Idling...", game.Text("Resources/Offering cycle"));
        Assert.Equal("Idling...", game.Text("Beer Temple panel/Cycle"));
    }

    /// <summary>
    /// One monk: 3,600 / 592 = 6.08 cycles. Offerings are paid for the six whole ones, giving one
    /// fill and 4e20 towards the next. A negative time, as from a clock set back, credits nothing.
    /// The last case ends at 100 fills with nothing left over.
    /// </summary>
    [Theory]
    [InlineData(1, 3600, 6.08, 1, 4e20)]
    [InlineData(1, -3600, 0, 0, 0)]
    [InlineData(30, 86_400, 5634.78, 100, 0)]
    public void Time_away_is_credited_in_whole_batches(
        int monks,
        double seconds,
        double cycles,
        int cashFills,
        double cashDonated
    )
    {
        using var game = WithMonks(monks);
        // Clears whatever the set-up has already offered, and sets cash so high that it cannot be
        // what limits the fills.
        var data = game.Data;
        (data.currentCash, data.cashDonationAmount, data.cashDonationRingsCompleted, data.currentOfferingTicks) = (
            1e80,
            0,
            0,
            0
        );
        game.Controller.beerTempleManager.OfflineRestore(seconds);

        Assert.Equal(cycles, data.currentOfferingTicks, 0.01);
        Assert.Equal(cashFills, data.cashDonationRingsCompleted);
        Assert.Equal(cashDonated, data.cashDonationAmount, 1e10);
    }

    [Fact]
    public void The_monks_earn_while_the_game_is_closed()
    {
        using var game = WithMonks(1);
        game.Data.currentCash = 1e30;
        game.Restart(away: 1.Hours());
        // One hour is 6.08 cycles, tallied as 6, and the single fill they complete pays 2.
        Assert.Equal((2, 6), (game.Data.goodPrestigeCurrency, game.Controller.offlineManager.Tally.OfferingTicks));
    }

    [Fact]
    public void The_report_counts_only_the_offerings_made_while_away()
    {
        using var game = WithMonks(1);
        Array.Fill(game.Data.expansionProgression, true);
        game.Data.Set(Settings.SettingTypes.DetailedOfflineProgressBreakout, true);
        (game.Data.currentCash, game.Data.currentCans[0]) = (1e30, 1e20);
        // Makes two fills before leaving, so a report that counted from the start of the run would
        // say 3 instead of 1.
        game.Wait(46.Seconds());
        Assert.Equal(2, game.Data.finalBeerFillsCompleted);

        // 24.3 cycles of 1e20 pay the cash fill of 9e20. There is no pale ale for the beer fill.
        game.Away(4.Hours());
        game.Wait(4.Seconds());
        Assert.Equal("24", game.Text("Welcome back panel/Offering cycles"));
        Assert.Equal("1", game.Text("Welcome back panel/Offerings"));
    }

    /// <summary>
    /// The slider snaps to the nearest 0.05, and a tie goes to the even step: 0.625 is step 12.5
    /// and becomes 12, or 0.6, while 0.375 is 7.5 and becomes 8, or 0.4. Cash gets 200 × (1 -
    /// split) and beer 200 × split, except that beer at a split of 0 is 1 and not 0.
    /// </summary>
    [Theory]
    [InlineData(0.512f, 0.5f, 100, 100)]
    [InlineData(0.625f, 0.6f, 80, 120)]
    [InlineData(0.375f, 0.4f, 120, 80)]
    [InlineData(0, 0, 200, 1)]
    public void The_monks_split_moves_in_twentieths(float slid, float split, double cash, double beer)
    {
        using var game = WithMonks(1);
        var temple = game.Controller.beerTempleManager;
        // Setting the bar is enough: its change writes the split to the save and updates both
        // multipliers.
        temple.goodFinalPanel.monkAllocationScrollbar.Value = slid;
        Assert.Equal(split, game.Data.monkScrollbarValue);
        Assert.Equal(cash, temple.calculations.monkCashOfferingMultiplier, 0.001);
        Assert.Equal(beer, temple.calculations.monkBeerOfferingMultiplier, 0.001);
    }

    [Fact]
    public void A_building_raises_its_style_or_else_the_offerings()
    {
        using var game = Pilgrim.AtTheTemple(data => data.unlockedTalents[(int)Talents.monkOffering] = true);
        var calculations = game.Controller.beerTempleManager.calculations;
        (game.Data.currentCans[0], game.Data.currentCash) = (3.2e13, 1.7e16);
        new Pilgrim(game).Visit("Firehouse");
        // The starting cans and cash cover just these five purchases, so neither button can be
        // clicked afterwards.
        foreach (var button in (string[])["Hire", "Hire", "Hire", "Upgrade", "Upgrade"])
            game.Click($"Town panel/{button}");
        Assert.False(game.CanClick("Town panel/Hire") || game.CanClick("Town panel/Upgrade"));
        Assert.Equal(1e12, game.Data.currentCans[0], 1e6);
        // Fits 0.05 for each pairing of a hire with an upgrade: 1 + 0.05 × 3 × 2 = 1.3.
        Assert.Equal(1.3, calculations.GetStyleOutputBonus(0), 1e-6);

        // A building gives one kind of bonus at a time. Switching drops the style back to 1 and
        // turns the same 3 × 2 into 1.06 for cash offerings.
        game.Click("Town panel/Mode");
        Assert.Equal("Cash Offering:", game.Text("Town panel/Bonus kind"));
        Assert.Equal(1, calculations.GetStyleOutputBonus(0));
        Assert.Equal(1.06, calculations.goodBuildingCashOfferingMultiplier, 1e-6);

        game.Click("Town panel/Previous");
        Assert.Equal("Courthouse", game.Text("Town panel/Title"));
    }

    [Fact]
    public void The_courthouse_serves_sour_and_seasonal_beers()
    {
        using var game = Pilgrim.AtTheTemple(data =>
            data.goodHumanLevel[(int)goodType.courthouse] = data.goodBuildingLevel[(int)goodType.courthouse] = 10
        );
        // Runs through all recipes, so a bonus that leaked to another style would be caught. Ten
        // by ten levels give 1 + 0.05 × 100 = 6.
        foreach (var (beer, recipe) in BeerRecipes.All.Index())
        {
            var served = recipe.Style is BeerList.BeerStyles.Sour or BeerList.BeerStyles.Seasonal;
            Assert.Equal(
                served ? 6 : 1,
                game.Controller.beerTempleManager.calculations.GetStyleOutputBonus(beer),
                1e-5
            );
        }
    }

    /// <summary>
    /// The cycle is already on in the save, so offerings begin without touching the switch.
    /// </summary>
    private static Playtest WithMonks(int monks) =>
        Pilgrim.AtTheTemple(data => (data.monkCount, data.offeringCycleOn) = (monks, true));

    /// <summary>
    /// The day is counted from the latest sale, so a sale is recorded the given number of hours
    /// ago.
    /// </summary>
    private static Playtest BeforeTheRival(double cans, int hours) =>
        Veteran.Start(data =>
        {
            data.unlockedTalents[(int)Talents.Expansion14] = true;
            data.totalGameCans = cans;
            data.breweriesSoldList.Add(new(Clock.UtcNow.AddHours(-hours), 1));
        });
}
