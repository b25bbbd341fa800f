/*
 * Plays the choice of a tank variation at a sale and what follows from it: milestones, passive
 * slots, penalties, reminders and prices. The constructor sells the brewery twice, so each test
 * begins with the game held at the selection window. Tests leave that state through a pick or by
 * keeping the last tank, then sell again when they need another choice. Levels, unlocks and start
 * times are often written straight into the saved data to reach a case quickly.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Tests;

public sealed class VariationTests : IDisposable
{
    private const string Window = "Tank Variations panel";
    private const string Icon = "Side icons/Tank variations";

    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    public VariationTests()
    {
        game.SellBrewery();
        game.SellBrewery();
        // With no yeast left, an unlock can succeed only after a test has handed some out.
        game.Data.currentYeast = 0;
    }

    private TankVariationManager Manager => game.Controller.tankVariationManager;

    /// <summary>
    /// Made anew at each use, so it looks at the game as it stands after a restart or a sale.
    /// </summary>
    private BreweryFloor Floor => new(game);

    /// <summary>
    /// The three milestone lights in order: white while open, green once met, red when time ran out
    /// first.
    /// </summary>
    private Color[] Lights =>
        [.. Enumerable.Range(1, 3).Select(number => game.Find<Box>($"{Icon}/Milestone {number}").Color)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_second_sale_holds_the_game_until_a_tank_is_picked()
    {
        // Neither a restart nor closing every panel is a way round it.
        game.Return();
        game.Wait(2.Seconds());
        Assert.False(game.Controller.IsLoaded || game.CanClick("Navigation/HQ") || game.IsShown($"{Window}/Close"));

        // Stepping back from the first variation wraps round to the last.
        game.Click($"{Window}/Previous");
        Assert.Equal("Top Hat", game.Text("Browse page/Name"));
        game.Click($"{Window}/Unlock");
        game.Click("Not Enough Yeast panel/Close");
        game.Controller.ReceiveYeast(100);
        game.Click($"{Window}/Unlock");
        game.Click($"{Window}/Select Tank");
        // Selecting only asks for confirmation; the run has no variation until the answer is yes.
        Assert.Null(Manager.list.RunVariation);
        game.Click("Confirm Tank panel/Yes");
        game.WaitUntil(() => game.Controller.IsLoaded);

        // The 100 yeast went on the unlock alone, so the pick itself is free.
        Assert.Equal((Variations.TopHat, 0), (Manager.list.RunVariation, game.Data.currentYeast));
        Assert.True(game.Data.Owns(Talents.Business0));
        Assert.False(game.CanClick($"{Window}/Select Tank"));
        Assert.Same(VariationArt.Get(Variations.TopHat, 0), Floor.Tank(0).Skin);

        game.Return();
        // After a pick, a restart must run at normal speed and not hold the game again.
        Assert.Equal(1, Time.Scale);
        Assert.Same(VariationArt.Get(Variations.TopHat, 0), Floor.Tank(0).Skin);
    }

    [Fact]
    public void Milestones_met_in_time_outlast_a_sale_and_earn_the_next_level()
    {
        game.KeepLastTank();
        // The third beer at 5 million is the second milestone of the standard tank at level 0,
        // hence the middle light.
        game.Data.gameCans[2] = 5e6;
        game.Wait(61.Seconds(), frame: 0.25.Seconds());
        Assert.Equal([Color.White, Color.Green, Color.White], Lights);

        // Longer than the 24 hours allowed. The cash set next would have met the third milestone,
        // but now comes too late, while the one already met stays green.
        game.Return(away: 25.Hours());
        game.Data.totalGameCash = 1e8;
        game.Wait(61.Seconds(), frame: 0.25.Seconds());
        Assert.Equal([Color.Red, Color.Green, Color.Red], Lights);
        Assert.Contains("Times Up", game.Text(Icon));

        game.Controller.navigation.CloseAllPanels();
        game.SellBrewery();
        game.KeepLastTank();
        game.Controller.ReceiveYeast(150);
        OpenBrowser();
        game.Click($"{Window}/Upgrade");
        // One milestone of three is met, so the upgrade stays shut although there is yeast enough.
        Assert.False(game.CanClick("Tank Upgrade panel/Upgrade"));
        game.Click("Tank Upgrade panel/Close");

        (game.Data.tankSizeLevel[0], game.Data.totalGameCash) = (750, 1e8);
        // The tank levels and the cash meet the two milestones still missing, and the beer one
        // carries over from the run before. The upgrade then takes 100 of the 150 yeast.
        game.Wait(1.Seconds());
        game.Click($"{Window}/Upgrade");
        game.Click("Tank Upgrade panel/Upgrade");
        Assert.Equal((1, 50), (game.Data.tankVariationLevels[0], game.Data.currentYeast));

        // The new level's milestones wait for a later run, however far this one goes.
        game.Data.totalGameCans = 1e12;
        game.Wait(1.Seconds());
        Assert.Equal([Color.White, Color.White, Color.White], Lights);
    }

    [Fact]
    public void A_milestone_met_just_before_a_sale_counts()
    {
        game.KeepLastTank();
        // No frame passes between the cash and the sale, so the sale itself has to check the
        // milestones before the run's totals go.
        game.Controller.ReceiveCash(1e8);

        game.SellBrewery();

        Assert.True(Manager.IsMilestoneCompleted(Variations.Standard, 2));
    }

    [Fact]
    public void Browsing_another_variation_leaves_the_runs_lights_alone()
    {
        game.KeepLastTank();
        // The flags lie in one array, three to a variation, so this completes Alien's and leaves
        // the run's own untouched.
        Array.Fill(game.Data.tankVariationMilestonesCompleted, true, 3 * (int)Variations.Alien, 3);
        OpenBrowser();

        game.Click($"{Window}/Next");
        game.Wait(2.Seconds());

        Assert.Equal([Color.White, Color.White, Color.White], Lights);
    }

    [Fact]
    public void A_passive_slot_takes_only_a_spare_owned_tank_and_loses_it_to_a_pick()
    {
        game.Data.tankVariationsUnlocked[(int)Variations.Nature] = game.Data.tankVariationsUnlocked[
            (int)Variations.Alien
        ] = true;
        game.KeepLastTank();
        var plain = Floor.Silo(0).currentSize;
        game.Click(Icon);
        game.Click("Run page/Passive tanks");
        game.Wait(0.5.Seconds());
        Assert.Equal("Upgrade tanks 7 times to unlock 3 / 7", game.Text("Passive page/Slot 2"));
        Assert.False(game.IsShown("Passive page/Slot 3"));

        // Standard is in use by the run and Robotic is not owned, so neither may fill the slot.
        // The direct call below must be refused as well, not just the click.
        game.Click("Passive page/Slot 1");
        game.Click("Passive page/Standard");
        game.Click("Passive page/Robotic");
        game.Click("Passive Bonus panel/Close");
        Assert.Null(Manager.passiveManager.GetVariation(0));

        Manager.passiveManager.ReceiveSelection(Variations.Robot, 0);
        Assert.Null(Manager.passiveManager.GetVariation(0));

        game.Click("Passive page/Nature");
        game.Click($"{Window}/Close");
        // Nature in the passive slot makes the silo a tenth larger than it was before.
        Assert.Equal(plain * 1.1, Floor.Silo(0).currentSize, 0.01);
        Assert.False(game.IsShown($"{Icon}/Badge"));

        // The slot outlasts the sale, but picking its tank for the run empties it. Standard is
        // then spare, and the badge returns to point at the free slot.
        game.SellBrewery();
        Assert.Equal(Variations.Nature, Manager.passiveManager.GetVariation(0));
        Pick(Variations.Nature);
        Assert.Null(Manager.passiveManager.GetVariation(0));
        Assert.Equal(AssignmentStatus.Unassigned, Manager.list.GetAssignment(Variations.Standard));
        Assert.True(game.IsShown($"{Icon}/Badge"));
    }

    [Fact]
    public void The_alien_tank_makes_business_upgrades_dearer()
    {
        Pick(Variations.Standard);
        var plain = FirstMarketingPrice();
        game.Controller.navigation.CloseAllPanels();
        game.SellBrewery();

        Pick(Variations.Alien);

        Assert.Equal(plain * 1.5, FirstMarketingPrice(), 1.0);

        // Lets the automation buy one marketing level and takes the fall in cash as its price. The
        // automation is switched off afterwards so that it buys nothing more, and the level check
        // proves that exactly one first level was paid for in both runs.
        double FirstMarketingPrice()
        {
            Floor.Learn(Talents.Business0);
            (game.Data.currentCash, game.Data.maxAutomationSpendPercentage) = (1e9, 1);
            (game.Data.businessAutomationLevel[0], game.Data.businessAutomationsOn[0]) = (1, 1);
            game.Controller.prestigeManager.automationManager.RunAutomation(1);
            game.Data.businessAutomationLevel[0] = 0;
            Assert.Equal(1, game.Data.marketingLevel[0]);
            return 1e9 - game.Data.currentCash;
        }
    }

    [Fact]
    public void Natures_refills_and_penalty_follow_its_card_after_a_restart()
    {
        var plain = game.Controller.brewingManager.grainManager.offlineAutoBuyerRefillLimit;
        game.Data.tankVariationLevels[(int)Variations.Nature] = 6;
        Pick(Variations.Nature);

        // The restart forces the penalty and the refill limit to be worked out again from the
        // saved variation and level.
        game.Return();

        Assert.Equal(0.75f, Floor.Brewing.variationFermentMultiplier);
        Assert.Equal(plain + 2, game.Controller.brewingManager.grainManager.offlineAutoBuyerRefillLimit);
    }

    [Fact]
    public void Every_tank_can_be_picked_at_its_top_level_while_the_load_is_held()
    {
        // The top level uses look 4. Each sale at the end of the loop opens the selection for the
        // next variation, and the bartender talent must not linger after Robot's run.
        Array.Fill(game.Data.tankVariationLevels, TankVariationManager.tankMaxLevel);
        foreach (var variation in Implemented)
        {
            Pick(variation);
            game.Wait(2.Seconds());

            Assert.Same(VariationArt.Get(variation, 4), Floor.Tank(0).Skin);
            Assert.Equal("Max", game.Text(Icon).Split(' ')[^1]);
            Assert.Equal(variation == Variations.Robot, game.Data.Owns(Talents.HighClassBartenders));
            game.Controller.navigation.CloseAllPanels();
            game.SellBrewery();
        }
    }

    /// <summary>
    /// Of 24 hours, 22 gone leaves 7200 seconds and a reminder; 23.5 gone leaves half an hour, too
    /// little for one. Before a pick there is nothing to remind of.
    /// </summary>
    [Theory]
    [InlineData(22, true)]
    [InlineData(23.5, false)]
    public void The_reminder_needs_more_than_an_hour_left(double hoursGone, bool due)
    {
        Assert.Equal((0, false), Manager.GetTankVariationNotification());
        game.KeepLastTank();

        game.Data.tankVariationSelectedTime = game.Controller.masterClock.currentUniversalTime.AddHours(-hoursGone);

        Assert.Equal(due ? (7200, true) : (0, false), Manager.GetTankVariationNotification());
    }

    [Fact]
    public void A_clock_set_back_neither_adds_time_to_the_milestones_nor_stretches_their_countdown()
    {
        game.KeepLastTank();
        game.Away(2.Hours());
        var left = Manager.GetTimeRemaining();

        // Setting the clock back five hours must leave the remaining time as it was, within ten
        // seconds.
        game.Restart(away: -5.Hours());
        Assert.Equal(left, Manager.GetTimeRemaining(), tolerance: 10);

        // A start three hours ahead would leave 27 hours by plain subtraction; the result is
        // capped at the limit.
        game.Data.tankVariationSelectedTime = game.Controller.masterClock.currentUniversalTime.AddHours(3);
        Assert.Equal(TankVariationMilestones.TimeLimit, Manager.GetTimeRemaining());
    }

    [Fact]
    public void The_holiday_tank_is_on_sale_at_a_pick_in_the_holidays()
    {
        game.KeepLastTank();
        Assert.Equal(100, Manager.GetUnlockCost(Variations.Holiday));
        // The time away is worked out from the game's own clock, so the test lands in the holidays
        // wherever that clock starts. Only then does the sale open a pick at a quarter of the
        // price, with Robot's unchanged.
        game.Return(away: new DateTimeOffset(2026, 12, 20, 12, 0, 0, TimeSpan.Zero) - game.Clock.GetUtcNow());
        game.Controller.navigation.CloseAllPanels();

        game.SellBrewery();

        Assert.Equal((25, 25), (Manager.GetUnlockCost(Variations.Holiday), Manager.GetUpgradeCost(Variations.Holiday)));
        Assert.Equal(100, Manager.GetUnlockCost(Variations.Robot));
    }

    private void OpenBrowser()
    {
        game.Click(Icon);
        game.Click($"{Window}/All Tanks");
        game.Wait(0.5.Seconds());
    }

    /// <summary>
    /// Needs the selection window open. The variation is unlocked in the data, so no yeast is
    /// spent, and the window is paged until it shows. Panels may still be open on return, which is
    /// why callers close them before selling again.
    /// </summary>
    private void Pick(Variations variation)
    {
        game.Data.tankVariationsUnlocked[(int)variation] = true;
        while (Manager.panelManager.currentTankID != variation)
            game.Click($"{Window}/Next");

        game.Click($"{Window}/Select Tank");
        game.Click("Confirm Tank panel/Yes");
        game.WaitUntil(() => game.Controller.IsLoaded);
    }
}
