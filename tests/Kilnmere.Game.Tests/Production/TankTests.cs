/*
 * Plays tank production through the map and the tank panel: batches, grain, purchases, upgrades,
 * power switches and talents. The game, the floor helper, the first tank and the barley silo come
 * from the base class, and each test drives them by clicks or direct calls, lets game time pass
 * and then reads the saved data or the shown text. Many expectations rest on the starting tank's
 * figures: a batch of 55 cans that takes 2.134 grain and 8 seconds.
 */
namespace Kilnmere.Game.Tests;

public sealed class TankTests : FloorTest
{
    [Fact]
    public void A_batch_takes_its_grain_waits_for_the_bottle_press_and_is_credited()
    {
        // The first batch has already drawn its grain from a silo of 220 before the test does
        // anything.
        Assert.Equal(220 - 2.134, Barley.Stock, 0.01);
        Assert.Equal(
            [1.90, 3.23, 2.87],
            FermentationTank.Phases.Select(phase => Math.Round(First.GetSeconds(phase), 2))
        );

        // Twenty seconds is more than twice the 8 of a whole batch, yet nothing is credited until
        // the button is pressed. The recomputation that follows must not credit the waiting batch
        // either.
        game.Wait(20.Seconds());
        floor.Brewing.UpdatePowerTransferCalculations();
        Assert.Equal(0, game.Data.gameCans[0]);

        game.Click("Map/Tank 1/Bottle");
        // Three seconds outlast the 2.87 of the last phase, so the batch is credited and the next
        // one has drawn its own grain, leaving 215.732.
        game.Wait(3.Seconds());
        Assert.Equal(55, game.Data.gameCans[0]);
        Assert.Equal(220 - 2 * 2.134, Barley.Stock, 0.01);
    }

    [Fact]
    public void A_tank_is_bought_from_its_plot_only_with_enough_cash()
    {
        // One short of the price of 200: the click must leave the plot locked. The second click,
        // at exactly the price, must succeed and leave nothing.
        game.Data.currentCash = 199;
        game.Click("Map/Tank 2");
        Assert.False(floor.Tank(1).unlocked);

        game.Data.currentCash = 200;
        game.Click("Map/Tank 2");
        Assert.Equal(0, game.Data.currentCash);
        Assert.Equal("Pleasant Pilsner", game.Text("Tank panel/Beer"));
        Assert.Equal("Filling", game.Text("Tank panel/Status"));
    }

    [Fact]
    public void An_empty_silo_stalls_the_tank_and_the_refill_pays_for_the_batch_once()
    {
        floor.Learn(Talents.Bottler);
        floor.SetStock(0, 0);
        WaitForBatch();
        Assert.Same(Barley.Ingredient.Sprite, game.Find<Image>("Map/Tank 1/Out of grain/Ingredient").Sprite);

        game.Data.currentCash = 1000;
        game.Click("Map/Tank 1/Out of grain");
        game.Click("Silo panel/Buy");
        game.WaitUntil(() => Barley.Stock < 219);
        // Recomputing just after the refill must not charge for the batch again. The further 1.5
        // seconds are shorter than the 1.90 of filling, so the tank is still in its first phase
        // and the silo lacks exactly one batch's input.
        floor.Brewing.UpdatePowerTransferCalculations();
        game.Wait(1.5.Seconds());

        Assert.Equal(TankStatus.Filling, First.status);
        Assert.Equal(220 - First.currentInput, Barley.Stock, 0.001);
        Assert.False(game.IsShown("Map/Tank 1/Out of grain"));
    }

    [Fact]
    public void Recomputing_every_frame_neither_slows_a_batch_nor_credits_it_twice()
    {
        floor.Learn(Talents.Bottler);
        // Recomputes whenever the cans event is raised too, so a batch is also recomputed in the
        // middle of being credited, besides the call before each frame.
        EventListener.ReceiveCan += First.UpdateStats;
        // At thirty frames a second this is 17 seconds: room for two batches of 8 and not for a
        // third, so both a slowdown and a double credit would change the total.
        for (var frame = 0; frame < 17 * 30; frame++)
        {
            First.UpdateStats();
            game.Frame();
        }

        Assert.Equal(2 * 55, game.Data.gameCans[0]);
    }

    [Theory]
    [InlineData(0, 2, 6)]
    [InlineData(1, 10, 155.75)]
    [InlineData(2, 11, 155.75)]
    public void The_upgrade_button_buys_one_ten_or_all_the_levels_in_reach(int selectorPresses, int level, double cost)
    {
        game.Data.totalAlphaYeast = 1;
        // The panel is set up again because the yeast total was changed after the game had loaded.
        floor.Brewing.fermentationTankPanel.PostDataLoadSetup();
        game.Data.currentCash = 160;
        game.Click("Map/Tank 1");
        for (var press = 0; press < selectorPresses; press++)
            game.Click("Tank panel/Multiple");
        game.Click("Tank panel/Upgrade");

        Assert.Equal(level, First.Level);
        Assert.Equal(160 - cost, game.Data.currentCash, 0.01);
        // The doubling is celebrated when the purchase lands on level 10 exactly; the row that
        // ends at 11 expects no such text.
        Assert.Equal(level == 10, game.Text("Tank panel/Celebration").EndsWith("2X"));

        // The sign on the map beside the open panel follows the purchase.
        game.Wait(4.Seconds());
        Assert.Equal($"{level}", game.Text("Map/Tank 1/Level"));
        game.Click("Tank panel/Close");
        // Integer division: levels 2, 10 and 11 give 0, 1 and 1.
        Assert.Equal(level / 10, First.sizeMultiple);
    }

    /// <summary>
    /// Level 9 is the telling row, as the upgrade to 10 also raises the size multiple.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9)]
    [InlineData(30)]
    public void The_upgrade_promises_the_cans_that_it_adds_to_a_batch(int level)
    {
        floor.BuildTank(0, level);
        game.Data.currentCash = 1e9;
        game.Click("Map/Tank 1");
        // Both are read before the click, since the upgrade changes the output and the promise
        // alike.
        var (batch, promised) = (First.currentOutput, game.Text("Tank panel/Next size"));
        game.Click("Tank panel/Upgrade");

        Assert.Equal(level + 1, First.Level);
        Assert.Equal($"+{Math.Round(First.currentOutput - batch)} cans/brew", promised);
    }

    [Theory]
    [InlineData("Tank")]
    [InlineData("Silo")]
    public void An_upgrade_that_the_cash_no_longer_covers_shows_no_level_up(string building)
    {
        game.Data.currentCash = 100;
        game.Click($"Map/{building} 1");
        // The button is found while 100 in cash still covers the upgrade, then clicked directly
        // with no frame in between. The purchase itself therefore has to check the cash, whatever
        // the button last showed.
        var upgrade = game.Find<Button>($"{building} panel/Upgrade");
        game.Data.currentCash = 0;
        upgrade.Click();
        game.Frame();

        Assert.Equal((1, 1), (First.Level, Barley.Level));
        Assert.False(game.IsShown($"{building} panel/Celebration"));
    }

    /// <summary>
    /// The first tank's previous neighbour is the third and the third's next is the first, so the
    /// round closes without offering a tank that is still to be unlocked.
    /// </summary>
    [Fact]
    public void The_arrows_step_round_the_tanks_of_the_open_rooms()
    {
        game.Click("Map/Tank 1");
        game.Click("Tank panel/Previous");
        Assert.Equal("Tank #3", game.Text("Tank panel/Title"));
        Assert.False(game.CanClick("Tank panel/Unlock"));

        game.Click("Tank panel/Next");
        Assert.Equal("Tank #1", game.Text("Tank panel/Title"));
    }

    [Fact]
    public void A_switched_off_tank_keeps_its_batch_and_lends_its_output()
    {
        floor.Learn(Talents.OnOffSwitch, Talents.PowerTransfer);
        var second = floor.BuildTank(1);
        var (ownRate, lentRate) = (second.currentOutputPerSecond, First.currentOutputPerSecond);
        game.Click("Map/Tank 1");
        game.Wait(0.5.Seconds());
        game.Click("Tank panel/Power");
        // Half a second of a 1.90 second filling is about 0.26, which the range below allows for.
        // Three seconds switched off would finish the filling if the batch were not held.
        var (filled, stock) = (First.GetProgress(TankStatus.Filling), Barley.Stock);
        game.Wait(3.Seconds());

        Assert.InRange(filled, 0.2, 0.5);
        // A switched-off tank lends a fifth of its rate to the running one, and takes it back when
        // switched on.
        Assert.Equal(ownRate + 0.2 * lentRate, second.currentOutputPerSecond, 0.0001);

        game.Click("Tank panel/Power");
        // The small upper margin allows for the frames around the click. Unchanged stock shows
        // that the batch resumed and did not start over with new grain.
        Assert.InRange(First.GetProgress(TankStatus.Filling), filled - 0.001, filled + 0.06);
        Assert.Equal(stock, Barley.Stock);
        Assert.Equal(ownRate, second.currentOutputPerSecond, 0.0001);
    }

    [Fact]
    public void Switching_off_takes_down_the_bottle_button_and_the_shortage()
    {
        // Emptied before the second tank is built, so that tank stalls at once while the first,
        // already supplied, goes on to await bottling. One switch then has to clear both kinds of
        // sign.
        floor.SetStock(0, 0);
        var second = floor.BuildTank(1);
        game.WaitUntil(() => First.AwaitsBottling);
        floor.Brewing.SwitchTanks([First, second], off: true);
        Assert.False(game.IsShown("Map/Tank 1/Bottle") || game.IsShown("Map/Tank 2/Out of grain"));
        Assert.False(game.IsShown("Map/Silo 1/Empty"));

        second.TankOnOff();
        Assert.True(game.IsShown("Map/Tank 2/Out of grain"));
        Assert.True(game.IsShown("Map/Silo 1/Empty"));
    }

    [Fact]
    public void A_tank_bought_while_its_style_is_switched_off_shows_as_off()
    {
        floor.Learn(Talents.TankSoftware);
        game.Click("Map/Tank 1");
        game.Click("Tank panel/Software");
        while (!game.IsShown("Tank panel/Lager"))
            game.Click("Tank panel/Next page");
        game.Click("Tank panel/Lager");

        floor.BuildTank(1);
        Assert.True(game.IsShown("Map/Tank 2/Off"));

        // The master switch must also start the new tank, which has been off since it was bought.
        game.Click("Tank panel/Master");
        Assert.Equal(TankStatus.Filling, floor.Tank(1).status);
    }

    [Fact]
    public void The_style_switches_follow_the_master_switch()
    {
        floor.Learn(Talents.TankSoftware);
        game.Click("Map/Tank 1");
        game.Click("Tank panel/Software");
        while (!game.IsShown("Tank panel/Lager"))
            game.Click("Tank panel/Next page");

        game.Click("Tank panel/Lager");
        Assert.Equal("Disabled", game.Text("Tank panel/Lager/State"));

        // With a style off, one press of the master switches everything on, and the style's own
        // label has to follow.
        game.Click("Tank panel/Master");
        Assert.True(First.IsRunning);
        Assert.Equal("Enabled", game.Text("Tank panel/Lager/State"));
    }

    /// <summary>
    /// Each row names one source with its product: 1.5 from the first talent alone, 2 once the
    /// second is learnt. The fermenting page stays at 1 in both rows.
    /// </summary>
    [Theory]
    [InlineData(false, "Fill Speed: 1.50x Experiments 1.50x")]
    [InlineData(true, "Fill Speed: 2x Experiments 2.00x")]
    public void A_software_page_lists_only_the_sources_that_change_the_tank(bool flux, string page)
    {
        floor.Learn(Talents.TankSoftware, Talents.Filling1);
        if (flux)
            floor.Learn(Talents.FillingAndBottling);

        game.Click("Map/Tank 1");
        game.Click("Tank panel/Software");
        Assert.False(game.CanClick("Tank panel/Previous page"));

        game.Click("Tank panel/Next page");
        Assert.Equal(page, game.Text("Software window"));

        game.Click("Tank panel/Next page");
        Assert.Equal("Ferment Speed: 1x Nothing changes this yet.", game.Text("Software window"));
    }

    [Fact]
    public void Critical_batches_need_their_first_talent_and_multiply_the_cans()
    {
        floor.Learn(Talents.Bottler, Talents.CritChance1, Talents.CritChance2);
        Assert.Equal(0.15, floor.Brewing.critChance, 0.0001);
        // Forced to certainty, yet the batch still yields a plain 55, because the chance talents
        // do nothing without the first critical one.
        floor.Brewing.critChance = 1;
        WaitForBatch();
        Assert.Equal(55, game.Data.gameCans[0]);

        floor.Learn(Talents.Crit0, Talents.Crit1);
        // Set again after learning, which may recompute the chance. The critical batch adds 166,
        // about three times 55, and the single counted critical shows that the earlier batch was
        // not one.
        floor.Brewing.critChance = 1;
        WaitForBatch();
        Assert.Equal(55 + 166, game.Data.gameCans[0]);
        Assert.Equal(1, game.Data.totalGameCrits);
    }

    [Fact]
    public void The_time_boost_multiplies_output_by_the_age_of_the_run()
    {
        var before = First.currentOutput;
        // A sale recorded two days back makes the run two days old; the output has to be
        // recomputed before the boost shows.
        game.Data.breweriesSoldList.Add(new(Clock.UtcNow.AddDays(-2), 0));
        floor.Learn(Talents.outputBoostByTime);
        First.UpdateStats();
        Assert.Equal(3.2465, First.currentOutput / before, 0.001);
    }
}
