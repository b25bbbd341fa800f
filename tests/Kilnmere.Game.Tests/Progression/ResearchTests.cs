/*
 * Plays the research labs mostly through their buttons: choosing a kind, paying for it, waiting,
 * and finding the level and its effect afterwards. The constructor grants the research talent and
 * a known amount of cash, and the helpers at the end open the panel, unlock labs and buy a kind.
 * Where a test is about a formula or a saved state, it sets levels and cash in the save data
 * directly. Many waits are chosen around the 30 seconds that a first level of Wider Pipes takes.
 */
using Research = Kilnmere.Game.Content.ResearchList.Research;

namespace Kilnmere.Game.Tests;

public sealed class ResearchTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    public ResearchTests()
    {
        Grant(Talents.Research);
        game.Data.currentCash = 1_000;
    }

    /// <summary>
    /// Looked up anew at each use, so that it follows the controller the game has after a restart.
    /// </summary>
    private ResearchManager Labs => game.Controller.researchManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Research_starts_is_refunded_when_changed_and_finishes_while_the_game_is_closed()
    {
        game.Click("Map/Lab 1/Open");
        // The first level costs 200, which leaves 800 of the 1,000 granted in the constructor.
        Choose(lab: 1, "Wider Pipes");
        Assert.Equal(800, game.Data.currentCash);
        game.Wait(10.Seconds());

        // Start on a busy lab opens the selection again. The kind already running can't be bought
        // a second time, but another one can replace it.
        game.Click("Research panel/Lab 1/Start");
        Assert.False(game.CanClick("Wider Pipes/Buy"));
        game.Click("Enlarged Tanks/Buy");
        // The 200 for the pipes come back before the 400 for the tanks are taken: 800 + 200 - 400
        // = 600.
        Assert.Equal(600, game.Data.currentCash);
        Assert.Equal("Enlarged Tanks", game.Text("Research panel/Lab 1/Status"));
        // The ten seconds spent on the pipes must not count towards the tanks, so the progress
        // starts over.
        Assert.InRange(game.Data.researchProgress[0], 0, 1);

        game.Restart(away: 5.Hours());
        game.Wait(1.Seconds());
        // Only the tanks gained a level; the pipes that were given up stay at zero.
        Assert.Equal([0, 1], game.Data.researchUnitLevels[..2]);
        Assert.Null(Labs.GetResearch(0));
        Assert.Equal(1.03, TheGrid.research.CalculateResearchBonus(Research.FermentationTankSize), 0.0001);
    }

    [Fact]
    public void Research_takes_its_time_and_a_clock_set_back_takes_none_away()
    {
        OpenLabs();
        Choose(lab: 1, "Wider Pipes");
        game.Wait(20.Seconds());
        // A negative absence stands for a clock set back by an hour. It must leave the 20 seconds
        // already done alone: 20 + 9 = 29 is still short of the 30 needed, and two more seconds
        // finish the level. If the hour were taken off, the last check would fail.
        Labs.OfflineRestore(-3_600);
        game.Wait(9.Seconds());
        Assert.Equal(0, game.Data.researchUnitLevels[0]);

        game.Wait(2.Seconds());
        Assert.Equal(1, game.Data.researchUnitLevels[0]);
        Assert.Equal("Research Available", game.Text("Research panel/Lab 1/Status"));
    }

    [Fact]
    public void A_row_shows_its_level_once_and_the_level_it_buys()
    {
        game.Data.researchUnitLevels[(int)Research.PipeSpeed] = 4;
        game.Click("Map/Lab 1/Open");
        game.Click("Research panel/Lab 1/Start");

        Assert.Equal("lv 4", game.Text("Select Research panel/Wider Pipes/Level"));
        Assert.Equal("Next Lvl. 5", game.Text("Select Research panel/Wider Pipes/Next level"));
    }

    /// <summary>
    /// Silo size at level 2 costs 1,600 * 4 = 6,400 and takes 30 * 4 = 120 seconds, and the two
    /// talents take a quarter off each. Pipes at level 12 would take 30 * 4,096 = 122,880 seconds,
    /// but the time stops at 108,000 while the cost goes on doubling.
    /// </summary>
    [Theory]
    [InlineData(Research.SiloSize, 2, false, 6_400, 120)]
    [InlineData(Research.SiloSize, 2, true, 4_800, 90)]
    [InlineData(Research.PipeSpeed, 11, false, 409_600, 61_440)]
    [InlineData(Research.PipeSpeed, 12, false, 819_200, 108_000)]
    public void Cost_and_time_double_with_the_level(Research kind, int level, bool talents, double cost, double seconds)
    {
        game.Data.researchUnitLevels[(int)kind] = level;
        if (talents)
            Grant(Talents.ResearchSpeed0, Talents.ResearchCost0);

        Assert.Equal((cost, seconds), (Labs.CalculateResearchCost(kind), Labs.CalculateResearchTimer(kind)));
    }

    [Theory]
    [InlineData(Research.PipeSpeed, 1, 1.15, "Tank fill speed: +1.15x")]
    [InlineData(Research.GrainCultivation, 1, 0.0006, "Farm 0.06% of grain silo size")]
    [InlineData(Research.PrestigeReward, 0, 1.06, "Brewers Tokens: +1.06x\r\nUnaffected by multipliers.")]
    [InlineData(Research.ForcedInspiration, 0, 4, "+1 inspiration per level.\r\nUnaffected by multipliers.")]
    [InlineData(Research.MetaResearch, 1, 1.075, "All research effects: +1.075x")]
    public void Each_family_of_effect_has_its_own_formula(
        Research kind,
        double atStart,
        double atLevelFour,
        string text
    )
    {
        // Level zero is read before labs and talents are added. Kinds that multiply start at 1,
        // while the prestige reward and the forced inspiration start at 0.
        Assert.Equal(atStart, TheGrid.research.CalculateResearchBonus(kind, 0));

        UnlockLabs(6);
        Grant(Talents.UnlockFarming, Talents.EffectiveResearch);
        Assert.Equal(atLevelFour, TheGrid.research.CalculateResearchBonus(kind, 4), 0.00001);
        Assert.Equal(text, TheGrid.research.GetUpgradeDescription(kind, 4));
    }

    [Fact]
    public void A_lab_needs_its_room_the_lab_before_it_and_cash()
    {
        // Enough for the second lab, which costs 50,000, so at first only its missing room holds
        // it back.
        game.Data.currentCash = 60_000;
        Labs.CheckExpansionUnlock(4);
        OpenLabs();
        Assert.False(game.CanClick("Research panel/Lab 2/Unlock"));
        Assert.False(game.CanClick("Research panel/Lab 2/Start"));
        // The third lab isn't even offered while the second is locked, although its room is there.
        Assert.False(game.IsShown("Map/Lab 3/Unlock"));

        Labs.CheckExpansionUnlock(2);
        game.Click("Research panel/Lab 2/Unlock");
        Assert.Equal(10_000, game.Data.currentCash);
        Assert.True(game.CanClick("Research panel/Lab 2/Start"));
        // Now the third lab is on offer, and the 10,000 left are what keeps its button dead.
        Assert.False(game.CanClick("Map/Lab 3/Unlock"));

        game.Data.currentCash = 700_000;
        // Gives the button time to notice the new cash.
        game.Wait(2.Seconds());
        game.Click("Map/Lab 3/Unlock");
        Assert.True(game.Data.unlockedResearchUnits[2]);
    }

    [Fact]
    public void A_finished_level_enlarges_tanks_and_silos_at_once()
    {
        var floor = new BreweryFloor(game);
        // The sizes are kept as numbers before any research, because the units themselves are
        // about to change.
        var (tank, silo) = (floor.Tank(0).currentSize, floor.Silo(0).currentSize);
        UnlockLabs(2);
        game.Data.currentCash = 1e4;
        OpenLabs();
        Choose(lab: 1, "Enlarged Tanks");
        Choose(lab: 2, "Expanded Silos");
        // One second more than the first level of either kind takes.
        game.Wait(31.Seconds());

        Assert.Equal(1.03, floor.Tank(0).currentSize / tank, 0.01);
        Assert.Equal(1.03, floor.Silo(0).currentSize / silo, 0.01);
    }

    [Fact]
    public void Farms_cannot_be_researched_before_farming()
    {
        // Labs and cash are plentiful, so only the missing talent can block the farms.
        UnlockLabs(4);
        game.Data.currentCash = 1e6;
        OpenLabs();
        game.Click("Research panel/Lab 1/Start");
        Assert.False(game.CanClick("Grain Farms/Buy"));

        Grant(Talents.UnlockFarming);
        // The selection is still open from before, so the row has to react to the talent without
        // being opened again.
        Assert.True(game.CanClick("Grain Farms/Buy"));
    }

    [Fact]
    public void Meta_research_counts_at_once_and_each_flash_of_inspiration_pays_once()
    {
        game.Controller.ReceivePrestigeUnlock((int)PrestigeList.Prestige.Research);
        UnlockLabs(6);
        Assert.Equal(1, game.Data.currentInspiration);

        game.Data.currentCash = 1e6;
        OpenLabs();
        Choose(lab: 1, "Meta-Research");
        Choose(lab: 2, "Flash of Inspiration");
        game.Wait(31.Seconds());
        // Meta-research must count as soon as its level is done, without a reload.
        Assert.Equal(1.03f, TheGrid.research.GetMultipliers(), 0.0001f);
        Assert.Equal(2, game.Data.currentInspiration);

        game.Restart();
        // Loading the game reads the finished level again, and must not pay its inspiration a
        // second time.
        Assert.Equal(2, game.Data.currentInspiration);
    }

    [Theory]
    [InlineData("Cheapest", new[] { 1, 2, 0, 3 })]
    [InlineData("Most expensive", new[] { 4, 5, 0, 3 })]
    [InlineData("Longest", new[] { 4, 1, 0, 2 })]
    [InlineData("Shortest", new[] { 1, 2, 0, 3 })]
    public void Mass_research_fills_the_idle_labs_with_kinds_that_are_free(string ranking, int[] expected)
    {
        UnlockLabs(4);
        Grant(Talents.ResearchControlPanel);
        game.Data.researchUnitLevels[(int)Research.FermentationSpeed] = 1;
        game.Data.currentCash = 1e6;
        OpenLabs();
        // Wider Pipes is kind 0 and sits in the third lab, so each expected list has 0 in third
        // place and nowhere else: the ranking may neither replace running research nor start the
        // same kind twice.
        Choose(lab: 3, "Wider Pipes");

        game.Click($"Research all/{ranking}");
        Assert.Equal(expected, game.Data.selectedResearchID[..4]);
        // With no idle lab left, the button has nothing to do.
        Assert.False(game.CanClick($"Research all/{ranking}"));
    }

    [Fact]
    public void Assistants_wait_for_cash_keep_their_ranking_and_can_be_sent_home()
    {
        game.Data.currentCash = 0;
        OpenLabs();
        Grant(Talents.AutoResearch);
        Assert.Equal("No Funds", game.Text("Research alert"));

        game.Data.currentCash = 1e5;
        // The assistants don't act the moment cash arrives, so the game has to run for a while.
        game.Wait(16.Seconds());
        Assert.Equal(Research.PipeSpeed, Labs.GetResearch(0));

        game.Click("Auto research/Longest");
        game.Restart(away: 1.Hours());
        game.Wait(1.Seconds());
        // An hour would be enough for several levels at 30 and 60 seconds, but only the running
        // one is finished while away. Pipes are picked again afterwards, so the choice of the
        // longest research survived the restart.
        Assert.Equal((1, Research.PipeSpeed), (game.Data.researchUnitLevels[0], Labs.GetResearch(0)));

        game.Controller.navigation.CloseAllPanels();
        OpenLabs();
        game.Click("Auto research/Off");
        // The second level of the pipes takes 60 seconds. After 61 it is done, and an empty lab
        // shows that no assistant has started another.
        game.Wait(61.Seconds());
        Assert.Null(Labs.GetResearch(0));
    }

    [Fact]
    public void Assistants_say_nothing_of_funds_once_every_lab_is_busy()
    {
        game.Data.currentCash = 0;
        OpenLabs();
        Grant(Talents.AutoResearch);
        Assert.Equal("No Funds", game.Text("Research alert"));

        game.Data.currentCash = 1_000;
        Choose(lab: 1, "Wider Pipes");
        // Stays under the 30 seconds of the pipes, so the only unlocked lab is still busy when the
        // alert is read.
        game.Wait(20.Seconds());
        Assert.Equal("Wider Pipes", game.Text("Research alert"));
    }

    private void Grant(params Talents[] talents) => new BreweryFloor(game).Learn(talents);

    /// <summary>
    /// Unlocks the first labs in order through their units, without asking for rooms or cash.
    /// </summary>
    private void UnlockLabs(int count)
    {
        foreach (var unit in Labs.units[..count])
            unit.ReceiveUnlock();
    }

    private void OpenLabs()
    {
        game.Click("Navigation/Research");
        game.Click("Research panel/Research");
    }

    /// <summary>
    /// Needs the research panel to be open already. Buying takes the price from the cash at once,
    /// and does the same on a busy lab, where it replaces the running kind.
    /// </summary>
    private void Choose(int lab, string kind)
    {
        game.Click($"Research panel/Lab {lab}/Start");
        game.Click($"Select Research panel/{kind}/Buy");
    }
}
