/*
 * Plays the altars from price list to effect. Most tests start a game at the temple through
 * Pilgrim, with altar levels or hops written into the save data, then work the Altars panel and
 * read the multipliers back from the temple's calculations. The last two go wider: Measure takes
 * one number for each kind of effect, and the tests compare those numbers before and after levels
 * change, or check that they stay finite. Measure negates costs and times, so a larger number
 * means a better brewery for each entry.
 */
using static Kilnmere.Game.Content.Enums;

namespace Kilnmere.Game.Tests;

public sealed class AltarTests
{
    /// <summary>
    /// Both arguments raise the price: level 10 costs 14 at altar 0 but 224 at altar 5, sixteen
    /// times as much.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 2)]
    [InlineData(0, 10, 14)]
    [InlineData(0, 50, 1_072)]
    [InlineData(0, 99, 624_357_230)]
    [InlineData(5, 10, 224)]
    [InlineData(18, 1, 24_307)]
    public void Costs_rise_with_the_altar_and_its_level(int id, int level, double cost) =>
        Assert.Equal(cost, AltarCosts.At(id, level));

    /// <summary>
    /// The rows sit on either side of the thresholds. The ferment multiplier fits 1 + 1.5 per
    /// level: 37 at 24, 38.5 at 25, 76 at 50. Bottling is still 1 at level 24, then 3 at 25 and 53
    /// at 50, which is 2 more for each level from 25 on. Filling leaves 1 only in the row for level
    /// 50.
    /// </summary>
    [Theory]
    [InlineData(24, 37, 1, 1)]
    [InlineData(25, 38.5, 3, 1)]
    [InlineData(50, 76, 53, 4)]
    public void Further_effects_start_at_levels_25_and_50(int level, double ferment, double bottle, double fill)
    {
        using var game = Pilgrim.AtTheTemple(data => data.goodBeerPrestigeUpgradeLevel[0] = level);
        var effects = game.Controller.beerTempleManager.calculations;
        Assert.Equal(
            [ferment, bottle, fill],
            [
                effects.fermentSpeedGoodPrestigeMultiplier,
                effects.bottleSpeed,
                (double)effects.fillSpeedGoodPrestigeMultiplier,
            ]
        );
    }

    [Fact]
    public void An_altar_speeds_the_tanks_and_outlasts_a_sale_as_the_monks_do_and_the_hops_do_not()
    {
        using var game = Pilgrim.AtTheTemple(data => (data.monkCount, data.goodPrestigeCurrency) = (2, 20));
        var tank = new BreweryFloor(game).BuildTank(0);
        // Taken while the altar is still locked, so it is the plain time that the multiplier later
        // divides.
        var seconds = tank.currentFermentSpeed;
        game.Click("Side icons/Altars");
        game.Click("Altar of Alacrity/Unlock");
        // The unlock gives level 1, so four upgrades lead to level 5. The second altar is checked
        // before each of them, at levels 1 to 4, and must stay closed until 5 is reached.
        for (var level = 1; level < 5; level++)
        {
            Assert.False(game.CanClick("Altar of Gold/Unlock"));
            game.Click("Altar of Alacrity/Upgrade");
        }
        Assert.True(game.CanClick("Altar of Gold/Unlock"));
        // The unlock and four upgrades cost 14 of the 20 hops together.
        Assert.Equal("6", game.Text("Altars panel/Hops"));
        // Level 5 gives 1 + 5 × 1.5 = 8.5, and the tank already standing must take it up without
        // being rebuilt.
        Assert.Equal(seconds / 8.5, tank.currentFermentSpeed, 1e-3);
        Assert.True(game.Controller.finalBeerPrestigeManager.IsGoodPrestigeUpgradeAvailable());

        game.SellUp();
        var data = game.Data;
        Assert.Equal(
            (5, 5, 2),
            (data.goodBeerPrestigeUpgradeLevel[0], data.totalGoodBeerPrestigeUpgrades, data.monkCount)
        );
        // The 6 hops left over are lost with the sale, and so is the chosen path, while the levels
        // and the two monks stay.
        Assert.Equal((0, false), (data.goodPrestigeCurrency, data.isGoodPathSelected));
        Assert.Equal(8.5f, game.Controller.beerTempleManager.calculations.fermentSpeedGoodPrestigeMultiplier);
        Assert.False(game.IsShown("Map/Beer Temple"));
        Assert.True(game.IsShown("Side icons/Altars"));

        // The kept monks have to go back to work once the final building stands again: 15 seconds
        // bring the first offering tick.
        game.Controller.ReceiveTalentUnlock((int)Talents.RebuildFinalBuilding);
        game.Wait(15.Seconds());
        Assert.Equal(1, data.currentOfferingTicks);
    }

    [Fact]
    public void Sorting_puts_the_cheapest_unlocked_altar_first()
    {
        // Only the first four altars get a level here. Altar 1 is given 0, which leaves it locked
        // between unlocked ones.
        using var game = Pilgrim.AtTheTemple(data =>
            new[] { 10, 0, 50, 1 }.CopyTo(data.goodBeerPrestigeUpgradeLevel, 0)
        );
        IEnumerable<int> Order() =>
            game
                .Controller.finalBeerPrestigeManager.goodPrestigePanel.units.OrderBy(unit => unit.Index)
                .Select(unit => unit.id)
                .Take(5);

        game.Click("Side icons/Altars");
        game.Click("Altars panel/Sort by cost");
        // Unlocked altars come first, by price: 3 at level 1, 0 at level 10, 2 at level 50. Locked
        // 1 and 4 follow in order of id, whatever they would cost.
        Assert.Equal([3, 0, 2, 1, 4], Order());
        game.Click("Altars panel/Sort by cost");
        // A second click turns the sorting off. The unlocked altars return to order of id, but the
        // locked ones still come last.
        Assert.Equal([0, 2, 3, 1, 4], Order());
    }

    [Fact]
    public void Every_effect_that_an_altar_sells_reaches_the_game_at_once_and_after_a_load()
    {
        // Gives Measure something to read: a tank, a silo, the power transfer talent and one
        // marketing level for the effects to act on.
        using var game = Pilgrim.AtTheTemple(data =>
        {
            data.unlockedTalents[(int)Talents.PowerTransfer] =
                data.unlockedTanks[0] =
                data.unlockedGrainSilos[0] =
                    true;
            data.marketingLevel[0] = 1;
        });
        var before = Measure(game.Controller);
        game.Click("Side icons/Altars");
        // Level 50 is high enough for the further effects that start at 25 and 50. The levels
        // bypass the upgrade buttons, so the game has to pick them up by the time the panel has
        // closed.
        Array.Fill(game.Data.goodBeerPrestigeUpgradeLevel, 50, 0, 21);
        game.Click("Altars panel/Close");
        var after = Measure(game.Controller);
        Assert.All(before, measure => Assert.True(after[measure.Key] > measure.Value));

        game.Return();
        // Both dictionaries must match entry by entry, so an effect that is applied twice on
        // loading, or not at all, fails here.
        Assert.Equal(after, Measure(game.Controller));
    }

    [Fact]
    public void The_brewery_keeps_to_finite_numbers_with_every_altar_maxed()
    {
        using var game = Playtest.From(Preset.Late1);
        Array.Fill(game.Data.goodBeerPrestigeUpgradeLevel, 100, 0, FinalBeerPrestigeManager.Offered.Count());
        game.Return(away: 1.Hours());
        game.Wait(3.Seconds());
        Assert.All(Measure(game.Controller), measure => Assert.True(double.IsFinite(measure.Value)));
        // An infinite or NaN term makes the sum non-finite too, so one check covers both totals.
        Assert.True(double.IsFinite(game.Data.totalGameCans + game.Data.currentCash));
    }

    /// <summary>For each kind of effect, a number of the game's that it should raise.</summary>
    private static Dictionary<Upgrades, double> Measure(Controller controller)
    {
        var brewing = controller.brewingManager;
        var (tank, silo) = (brewing.fermentationTank[0], brewing.grainManager.unit[0]);
        var business = controller.researchManager.business;
        // Output is divided by size so that a larger tank alone doesn't pass for the output
        // effect. Times and costs carry a minus because their effects lower them.
        return new()
        {
            [Upgrades.fermentSpeed] = -tank.currentFermentSpeed,
            [Upgrades.tankOutput] = tank.currentOutput / tank.currentSize,
            [Upgrades.tankSize] = tank.currentSize,
            [Upgrades.tankCostDivisor] = -tank.upgradeCost,
            [Upgrades.siloSize] = silo.currentSize,
            [Upgrades.siloCostDivisor] = -silo.upgradeCost,
            [Upgrades.tankCritChance] = brewing.critChance,
            [Upgrades.tankCritAmount] = brewing.talentCritAmount,
            [Upgrades.powerTransfer] = brewing.powerTransferRate,
            [Upgrades.townBuildingCost] = -controller.beerTempleManager.calculations.GetBuildingCost(default),
            [Upgrades.prestigeEarned] = controller.prestigeManager.AltarMultiplier,
            [Upgrades.taproomPrices] = controller.beerList.GetTotalPrice(0, taproom: true),
            [Upgrades.wholesalePrices] = controller.beerList.GetTotalPrice(0, taproom: false),
            [Upgrades.businessUpgradeCostDivisor] = -business.GetCost(Business.Kind.Marketing, 0),
            [Upgrades.businessUpgradeEffects] = business.marketingMultiplierTotal,
        };
    }
}
