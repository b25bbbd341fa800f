/*
 * Each test takes a snapshot of the brewery's figures with Measure, changes one permanent effect,
 * and has AssertScaled compare the new figures with the snapshot as ratios. The Figures table
 * links the two: its keys are the names used in the expected factors, and its functions read the
 * live controller. Headquarters upgrades are followed through purchase, sale, restart and reset,
 * and tank variations as the run's own tank and as a slotted passive one. The snapshot has to come
 * before the change, or the effect would be part of its own baseline and the ratio would stay at
 * one.
 */
using static Kilnmere.Game.Content.PrestigeList;
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Tests;

/// <summary>Follows each headquarters upgrade and tank variation to the figure that the brewery works with.</summary>
public sealed class PermanentBonusTests : IDisposable
{
    private const string Window = "Tank Variations panel";

    /// <summary>
    /// Each function takes the controller as an argument instead of holding one, because a sale
    /// replaces it. Two entries are adjusted so that a ratio makes sense: output is divided by the
    /// ad boost, which leaves that multiplier out of the comparison, and transfer has one added, so
    /// a rate going from 0 to 0.2 reads as a factor of 1.2 and not as a division by zero.
    /// </summary>
    private static readonly Dictionary<string, Func<Controller, double>> Figures = new()
    {
        ["fill time"] = game => Tank(game).currentFillSpeed,
        ["ferment time"] = game => Tank(game).currentFermentSpeed,
        ["bottle time"] = game => Tank(game).currentBottleSpeed,
        ["shortest phase"] = game => game.brewingManager.tankMinimumSpeed,
        ["tank size"] = game => Tank(game).currentSize,
        ["tank cost"] = game => Tank(game).upgradeCost10,
        ["output"] = game =>
            game.brewingManager.CalculateOutputIncrease(0) / game.brewingManager.adBoostOutputMultiplier,
        ["grain bill"] = game => Tank(game).currentInput,
        ["transfer"] = game => 1 + game.brewingManager.powerTransferRate,
        ["spill speed"] = SpillSpeed,
        ["boost speed"] = BoostSpeed,
        ["silo size"] = game => Silo(game).currentSize,
        ["silo cost"] = game => Silo(game).upgradeCost10,
        ["grain floor"] = game => game.brewingManager.grainManager.GetPriceFloor(0),
        ["demand"] = game => game.beerManager.tapRoom.CalculateDemand(0),
        ["tap price"] = game => game.beerList.GetTotalPrice(0, taproom: true),
        ["wholesale price"] = game => game.beerList.GetTotalPrice(0, taproom: false),
        ["boom"] = game => game.marketManager.GetMarketMultiplier(0),
        ["marketing"] = game => game.researchManager.business.GetUpgradeAmount(Business.Kind.Marketing, 0),
        ["merch"] = game => game.researchManager.business.GetUpgradeAmount(Business.Kind.Merch, 0),
        ["business cost"] = game => game.researchManager.business.GetCost(Business.Kind.Marketing, 0),
        ["research time"] = game => game.researchManager.CalculateResearchTimer(ResearchList.Research.PipeSpeed),
        ["research effect"] = ResearchEffect,
        ["inspiration"] = game => game.talentTreeManager.talentCoinHurdle,
        ["experiment cans"] = game => game.talentTreeManager.prestigeTalentCostDiscount,
        ["competition time"] = game => game.competitions.GetCompetitionLength(0),
        ["beer offering"] = game => game.beerTempleManager.calculations.GetBeerPerOffering(),
        ["cash offering"] = game => game.beerTempleManager.calculations.GetCashPerOffering(),
        ["heavenly hops"] = game => game.beerTempleManager.calculations.goodPrestigeEarned,
        ["offering time"] = game => game.beerTempleManager.calculations.GetOfferingCycleTime(),
    };

    /// <summary>
    /// xUnit builds a new instance of the class for every test case, so each row of a theory starts
    /// with its own game and no bonus leaks from one case to the next.
    /// </summary>
    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Factors apply to the figure and not to the wording of the upgrade. A speed raised by 1.25
    /// shortens a phase to 1 / 1.25 = 0.8 of its time, a 3% discount is 0.97, and 0.03 seconds off
    /// a 15 second offering cycle is 14.97 / 15.
    /// </summary>
    [Theory]
    [InlineData(Prestige.Taproom, "demand", 1.25)]
    [InlineData(Prestige.Fermentation, "ferment time", 1 / 1.25)]
    [InlineData(Prestige.GrainPrices, "grain floor", 0.97)]
    [InlineData(Prestige.FillSpeed, "fill time", 1 / 1.25)]
    [InlineData(Prestige.BottleSpeed, "bottle time", 1 / 1.25)]
    [InlineData(Prestige.Inspiration, "inspiration", 0.975)]
    [InlineData(Prestige.TankUpgradeCost, "tank cost", 0.97)]
    [InlineData(Prestige.SiloUpgradeCost, "silo cost", 0.97)]
    [InlineData(Prestige.Laboratory, "experiment cans", 0.97)]
    [InlineData(Prestige.ResearchSpeed, "research time", 0.97)]
    [InlineData(Prestige.Research, "research effect", 1.2)]
    [InlineData(Prestige.SiloSize, "silo size", 1.05)]
    [InlineData(Prestige.TankSize, "tank size", 1.05)]
    [InlineData(Prestige.Lobbying, "marketing", 1.05)]
    [InlineData(Prestige.GrainBillDiscount, "grain bill", 0.97)]
    [InlineData(Prestige.WholesalePrices, "wholesale price", 1.05)]
    [InlineData(Prestige.SpillEffects, "spill speed", 1.1)]
    [InlineData(Prestige.CompetitionTime, "competition time", 0.98)]
    [InlineData(Prestige.TankOutput, "output", 1.03)]
    [InlineData(Prestige.MarketChanges, "boom", 2.1 / 2)]
    [InlineData(Prestige.BeerPerOffering, "beer offering", 26)]
    [InlineData(Prestige.CashPerOffering, "cash offering", 26)]
    [InlineData(Prestige.HeavenlyHopsAmount, "heavenly hops", 1.25)]
    [InlineData(Prestige.OfferingCycleSpeed, "offering time", 14.97 / 15)]
    public void An_upgrade_works_when_bought_after_a_sale_and_after_a_restart(Prestige id, string figure, double factor)
    {
        // The same snapshot serves all three checks, so an upgrade that is lost in the sale, or
        // counted a second time on loading, shows up as a wrong ratio.
        var plain = Measure();

        game.Controller.ReceivePrestigeUnlock((int)id);

        // The temple takes its upgrades in when it next works its effects out.
        if (PrestigeCosts.IsTempleUpgrade(id))
            game.Controller.beerTempleManager.calculations.RefreshGoodPrestigeUpgradeData();
        AssertScaled(plain, "when bought", (figure, factor));
        game.SellBrewery();
        AssertScaled(plain, "after a sale", (figure, factor));
        game.Return();
        AssertScaled(plain, "after a restart", (figure, factor));
    }

    [Fact]
    public void The_reset_ends_every_effect()
    {
        // The snapshot is taken with no upgrade owned, which makes it the state that the reset has
        // to lead back to.
        var plain = Measure();
        // The flags go straight into the save data, past ReceivePrestigeUnlock, so the game has to
        // come back before it can work from them.
        Array.Fill(game.Data.newPrestigeUnlocks, true, 0, All.Count);
        game.Return();
        // The balance is set to exactly the price of the reset, so the claim can be paid.
        game.Data.currentYeast = PrestigeManager.ResetYeastCost;

        game.Controller.prestigeManager.ClaimResetTokens();

        // Every figure is expected at a factor of one, so a single upgrade that outlives the reset
        // fails the test under the name of its figure.
        AssertScaled(plain, "after the reset", [.. Figures.Keys.Select(figure => (figure, 1d))]);
    }

    [Fact]
    public void The_run_tank_gives_and_takes_what_its_card_says()
    {
        // A speed on a card becomes its inverse here, because the figures are times: Nature works
        // at 0.75 speed, so its phases take 1 / 0.75 = 1.33 times as long. A variation that is in
        // Implemented but missing from this table fails at the lookup with a missing key.
        Dictionary<Variations, (string, double)[]> cards = new()
        {
            [Variations.Standard] =
            [
                ("fill time", 1 / 1.1),
                ("ferment time", 1 / 1.1),
                ("bottle time", 1 / 1.1),
                ("output", 1.1),
            ],
            [Variations.Alien] = [("research effect", 1.75), ("research time", 1 / 2.5), ("business cost", 1.5)],
            [Variations.Merchandise] = [("merch", 2), ("tap price", 0.5), ("wholesale price", 0.5)],
            [Variations.Computer] = [("transfer", 1.2), ("inspiration", 1.25)],
            [Variations.Dials] = [("ferment time", 0.5), ("shortest phase", 0.75), ("grain bill", 1.25)],
            [Variations.Holiday] = [("wholesale price", 2), ("tap price", 0.25)],
            [Variations.Nature] =
            [
                ("silo size", 2.5),
                ("fill time", 1 / 0.75),
                ("ferment time", 1 / 0.75),
                ("bottle time", 1 / 0.75),
            ],
            [Variations.Robot] = [("tap price", 2), ("wholesale price", 0.25)],
            [Variations.Steampunk] = [("spill speed", 3), ("boost speed", 3), ("tank cost", 1.5)],
            [Variations.TopHat] = [("marketing", 2), ("merch", 2), ("research time", 2)],
        };
        // The baseline is measured in a run that itself began with a sale, like every run in the
        // loop below, so that only the tank differs between them.
        game.SellBrewery();
        var plain = Measure();
        Array.Fill(game.Data.tankVariationsUnlocked, true);

        foreach (var variation in Implemented)
        {
            // The tank is chosen between runs: the sale ends the old run, the variation is written
            // as the current one, and KeepLastTank then settles the choice with it. Written after
            // KeepLastTank, the number would come too late for the new run.
            game.SellBrewery();
            game.Data.currentTankVariation = (int)variation;
            game.KeepLastTank();
            AssertScaled(plain, $"with {variation} picked", cards[variation]);
            // The second check covers the other way in, where the variation is read from saved
            // data and not picked.
            game.Return();
            AssertScaled(plain, $"with {variation} restored", cards[variation]);
            // Panels left open after the return are closed before the next round starts another
            // sale.
            game.Controller.navigation.CloseAllPanels();
        }
    }

    [Fact]
    public void A_slotted_tank_gives_its_passive_bonus_once_the_window_closes()
    {
        Dictionary<Variations, (string, double)[]> bonuses = new()
        {
            [Variations.Standard] = [("output", 1.05), ("ferment time", 1 / 1.05), ("research time", 1 / 1.05)],
            [Variations.Alien] = [("research effect", 1.1)],
            [Variations.Merchandise] = [("merch", 1.125), ("tap price", 1.125), ("wholesale price", 1.125)],
            [Variations.Computer] = [("transfer", 1.025)],
            [Variations.Dials] = [("shortest phase", 0.9)],
            [Variations.Holiday] = [("wholesale price", 1.125)],
            [Variations.Nature] = [("silo size", 1.1)],
            [Variations.Robot] = [("tap price", 1.125)],
            [Variations.Steampunk] = [("spill speed", 1.25), ("boost speed", 1.25)],
            [Variations.TopHat] = [("marketing", 1.1)],
        };
        // Nothing in this test sells or restarts, so the controller stays the same and its manager
        // can be held for the whole loop.
        var manager = game.Controller.tankVariationManager;
        var plain = Measure();
        Array.Fill(game.Data.tankVariationsUnlocked, true);

        foreach (var variation in Implemented)
        {
            manager.panelManager.Open();
            // Slot 0 is used each time, so a new tank has to push out the one before. If
            // Merchandise still counted when Robot is slotted, the tap price would be 1.125 *
            // 1.125 = 1.27 times the plain one and not 1.125.
            manager.passiveManager.ReceiveSelection(variation, slot: 0);
            // The bonus is measured only after the window is closed, because that is the moment
            // the selection has to take effect.
            game.Click($"{Window}/Close");
            AssertScaled(plain, $"with {variation} slotted", bonuses[variation]);
        }
    }

    private static FermentationTank Tank(Controller game) => game.brewingManager.fermentationTank[0];

    private static GrainUnit Silo(Controller game) => game.brewingManager.grainManager.unit[0];

    /// <summary>
    /// Returns only the gain above one, since that is the part the bonuses scale. A gain of 0.1
    /// raised by 1.2 gives 1.12, which is only 1.018 times the whole bonus of 1.1 but exactly 1.2
    /// times the gain. The level is fixed at 5, so no research has to be done first.
    /// </summary>
    private static double ResearchEffect(Controller game)
    {
        const ResearchList.Research kind = ResearchList.Research.PipeSpeed;
        // The first lab is marked as unlocked at each reading, so the baseline and later readings
        // agree even when a sale has put new save data in place.
        game.data.unlockedResearchUnits[0] = true;
        return TheGrid.research.CalculateResearchBonus(kind, level: 5) - 1;
    }

    /// <summary>
    /// The multiplier is read while the boost is on, and the boost is ended again so that it can't
    /// colour the figures read after it.
    /// </summary>
    private static double BoostSpeed(Controller game)
    {
        Tank(game).EnableBoost();
        var speed = Tank(game).boostMultiplier;
        Tank(game).DisableBoost();
        return speed;
    }

    /// <summary>
    /// Works like BoostSpeed: the spill bonus runs only for the length of the reading, and leaves
    /// the brewery as it was for the next figure.
    /// </summary>
    private static double SpillSpeed(Controller game)
    {
        game.brewingManager.EnableSpillBonus();
        var speed = game.brewingManager.mopSpeedBonus;
        game.brewingManager.DisableSpillBonus();
        return speed;
    }

    /// <summary>
    /// Reads every figure at once into plain numbers, so the result stays valid after the
    /// controller it came from is gone.
    /// </summary>
    private Dictionary<string, double> Measure() =>
        Figures.ToDictionary(figure => figure.Key, figure => figure.Value(game.Controller));

    /// <summary>
    /// Checks only the figures it is given; the others may change unnoticed. The tolerance is a
    /// thousandth of the expected factor, which still catches the smallest upgrade: without it the
    /// offering time would be off by 15 / 14.97 - 1 = 0.002. A baseline of zero also fails, as the
    /// ratio is then infinite or not a number.
    /// </summary>
    private void AssertScaled(Dictionary<string, double> plain, string when, params (string, double)[] factors)
    {
        foreach (var (figure, factor) in factors)
        {
            var found = Figures[figure](game.Controller) / plain[figure];
            Assert.True(Math.Abs(found / factor - 1) < 0.001, $"{figure} {when}: x{found} instead of x{factor}");
        }
    }
}
