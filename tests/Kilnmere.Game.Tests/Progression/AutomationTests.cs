/*
 * Tests the automation that buys tanks, silos, rooms and business upgrades for the player. Most
 * tests set levels, switches and the spending share in the save data, run one pass with
 * RunAutomation and compare what was bought. OpenFirstZone and ReadyForRoom supply ample money, so
 * that the setting under test decides the outcome. Both overwrite the cash, so a test that needs a
 * certain balance sets it after calling them.
 */
namespace Kilnmere.Game.Tests;

public sealed class AutomationTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    private AutomationManager Automation => game.Controller.prestigeManager.automationManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Prices_and_budgets()
    {
        Assert.Equal(6e8, AutomationCosts.ZoneUpgrade(0, 1));
        // 60,466,176 is 6 to the 10th power, in line with 1e8 × 6 at level 1. The further factor
        // of 128 has no counterpart at level 1.
        Assert.Equal(1e8 * 60_466_176 * 64 * 2, AutomationCosts.ZoneUpgrade(0, 10));
        Assert.Equal(5e17 * 186, AutomationCosts.ZoneUpgrade(15, 1));
        Assert.Equal(1e50, AutomationCosts.TierUpgrade(4, 0));
        // The tolerance only absorbs rounding: neighbouring doubles near 9e21 lie about a million
        // apart.
        Assert.Equal(9e21, AutomationCosts.TierUpgrade(0, 6), 1e7);
        Assert.Equal(5e42, AutomationCosts.GetMaxBreweryValueHurdle(7), 1e28);
        // Half would be 61,728, so the budget is a rounded share, not an exact one.
        Assert.Equal(61_700, AutomationCosts.Budget(123_456, 0.5));
    }

    [Fact]
    public void Zones_open_in_order_and_buy_within_a_share_that_survives_a_restart()
    {
        game.Data.talentUnlockProgression[(int)Talents.Expansion14] = true;
        game.Data.totalLifeCans = 1e12;
        game.Return();
        game.Click("Navigation/HQ");
        game.Click("Headquarters panel/Automation");
        Assert.False(game.IsShown("Zone 2/Unlock"));

        game.Click("Zone 1/Unlock");
        // The slider works in steps: 0.28 lands on 0.3, which is the value found after the reload
        // below.
        game.Slide("Automation panel/Spend", 0.28f);
        Assert.True(game.IsShown("Zone 2/Unlock"));
        Assert.False(game.CanClick("Zone 2/Unlock"));
        Assert.Equal("Tries to purchase 1 tank, and 2 silo upgrades", game.Text("Zone 1/Descriptor"));

        game.Return();
        Assert.Equal(0.3, game.Data.maxAutomationSpendPercentage);

        OpenFirstZone(level: 40, share: 0.3);
        // Replaces the 1e30 that OpenFirstZone put there, so that the share has a balance small
        // enough to check.
        game.Data.currentCash = 10_000;
        var levels = game.Data.tankSizeLevel.Sum();
        game.WaitUntil(() => game.Data.tankSizeLevel.Sum() > levels);
        // A share of 0.3 lets a pass spend at most 3,000 of the 10,000, hence the floor of 7,000.
        // The ceiling shows that a good part of the budget was really used.
        Assert.InRange(game.Data.currentCash, 7000, 9000);
    }

    /// <summary>
    /// The zone's level is the number of upgrades each tank gets, and the silo gets twice that.
    /// Buying in tens rounds the number up to a full ten: 3 becomes 10 and 11 becomes 20.
    /// </summary>
    [Theory]
    [InlineData(3, false, 3, 6)]
    [InlineData(3, true, 10, 20)]
    [InlineData(11, true, 20, 40)]
    public void Each_pass_buys_once_per_tank_and_twice_for_the_silo(
        int level,
        bool inTens,
        int tankLevels,
        int siloLevels
    )
    {
        OpenFirstZone(level, share: 1);
        game.Data.automationTenPurchaseOnlyOn = inTens;
        game.Data.tankSizeLevel[2] = game.Data.grainSiloLevel[0] = 10;

        Automation.RunAutomation(1);
        game.Wait(0.6.Seconds());

        Assert.Equal((10 + tankLevels, 10 + siloLevels), (game.Data.tankSizeLevel[2], game.Data.grainSiloLevel[0]));
        // The report adds up the three open tanks, so level 3 reads as 6 silo and 9 tank upgrades.
        Assert.Equal($"+{siloLevels} Silo Upgrades +{3 * tankLevels} Tank Upgrades", game.Text("Automation alerts"));
    }

    [Fact]
    public void Unlocks_ignore_the_budget_but_need_one()
    {
        (game.Data.zoneAutomationLevel[0], game.Data.TankAutomationOn[0]) = (1, true);
        game.Data.currentCash = 1e9;
        var third = game.Controller.brewingManager.fermentationTank[2];

        // The zone is on and the cash is there, but no share has been set yet, so the pass buys
        // nothing.
        Automation.RunAutomation(1);
        Assert.False(third.unlocked);

        // This share of 1e9 is a budget of only 100. The unlock costs more than that and still
        // goes through, because it needs a share above zero but isn't held to its size.
        game.Data.maxAutomationSpendPercentage = 1e-7;
        Automation.RunAutomation(1);
        Assert.True(third.unlocked);
        Assert.True(1e9 - game.Data.currentCash > 100);
    }

    /// <summary>
    /// New reports are put in front of older ones, so the purchase made first is the one the text
    /// ends with.
    /// </summary>
    [Theory]
    [InlineData(false, "Tank Upgrades")]
    [InlineData(true, "Marketing Upgrades")]
    public void The_priority_decides_what_comes_first(bool businessFirst, string firstReport)
    {
        OpenFirstZone(level: 1, share: 1);
        game.Controller.ReceiveTalentUnlock((int)Talents.Business0);
        game.Data.businessAutomationLevel[0] = 2;
        Automation.OnToggle_ToggleBusinessAutomation(0);
        if (businessFirst)
            Automation.OnButton_ChangeAutomationPriority();

        Automation.RunAutomation(1);

        Assert.Equal((2, 0), (game.Data.marketingLevel[0], game.Data.merchLevel[0]));
        Assert.EndsWith(firstReport, game.Text("Automation alerts"));
    }

    /// <summary>
    /// Room 5 needs a zone level of its own besides the silo switch, while room 12 is bought by the
    /// switch at level 0.
    /// </summary>
    [Theory]
    [InlineData(5, Talents.Expansion4, 0, false)]
    [InlineData(5, Talents.Expansion4, 1, true)]
    [InlineData(12, Talents.Expansion11, 0, true)]
    public void The_silo_switch_of_the_next_zone_buys_its_room(int room, Talents talent, int level, bool bought)
    {
        ReadyForRoom(room, talent);
        game.Data.zoneAutomationLevel[room] = level;

        Automation.RunAutomation(1);

        Assert.Equal(bought, game.Data.Owns(talent));
    }

    [Fact]
    public void The_last_room_is_not_bought_again_while_it_opens()
    {
        ReadyForRoom(15, Talents.Expansion14);
        Automation.RunAutomation(1);
        var inspiration = game.Data.currentInspiration;
        Assert.True(game.Data.Owns(Talents.Expansion14));
        // The talent is owned at once but the room opens later. A pass that looked only at the
        // room would pay for it again in between.
        Assert.False(game.Data.unlockedExpansions[15]);

        Automation.RunAutomation(1);

        Assert.Equal(inspiration, game.Data.currentInspiration);
    }

    /// <summary>
    /// Unlocks only those of the first three tanks that are still closed. Level and share are
    /// written after UnlockZone, so they replace whatever the unlock set.
    /// </summary>
    private void OpenFirstZone(int level, double share)
    {
        game.Data.currentCash = 1e30;
        foreach (var tank in game.Controller.brewingManager.fermentationTank.Take(3).Where(tank => !tank.unlocked))
            tank.UnlockTank(false);

        Automation.UnlockZone(0);
        (game.Data.zoneAutomationLevel[0], game.Data.maxAutomationSpendPercentage) = (level, share);
    }

    /// <summary>
    /// Meets the other conditions for a room: its first parent talent, the rooms before it, beers,
    /// cans, cash and inspiration. The zone level is left to the caller.
    /// </summary>
    private void ReadyForRoom(int room, Talents talent)
    {
        game.Data.unlockedTalents[(int)TalentTree.Find(talent)!.Parents[0]] = true;
        Array.Fill(game.Data.unlockedExpansions, true, 0, room);
        Array.Fill(game.Data.unlockedBeers, true);
        Array.Fill(game.Data.gameCans, 1e30);
        (game.Data.totalGameCans, game.Data.currentCash, game.Data.currentInspiration) = (1e32, 1e32, 10_000);
        game.Data.siloAutomationOn[room] = true;
    }
}
