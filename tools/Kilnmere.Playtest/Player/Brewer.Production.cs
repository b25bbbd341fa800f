using static Kilnmere.Game.Production.BrewingManager;

namespace Kilnmere.Testing;

// Tanks, silos and grain.
public sealed partial class Brewer
{
    private const double LevelPriceGrowth = 1.2;

    // Shares of the cash that is left when their turn comes.
    private const double PlotShare = 0.7;
    private const double TankShare = 0.4;
    private const double SiloShare = 0.35;
    private const double GrainShare = 0.5;

    /// <summary>From this level on, levels are bought by the ten or not at all.</summary>
    private const int BulkLevel = 30;

    private BrewingManager Brewing => Controller.brewingManager;
    private GrainManager Grain => Brewing.grainManager;
    private IEnumerable<FermentationTank> Tanks => Brewing.UnlockedTanks;

    /// <summary>The steps that the panels' selector offers, largest first.</summary>
    private UpgradeMultipleType[] Multiples =>
        Data.totalAlphaYeast == 0 ? [UpgradeMultipleType.One]
        : Data.HasEverOwned(Talents.Expansion14)
            ? [UpgradeMultipleType.OneHundred, UpgradeMultipleType.Ten, UpgradeMultipleType.One]
        : [UpgradeMultipleType.Ten, UpgradeMultipleType.One];

    private void BottleByHand(TimeSpan time)
    {
        for (var end = Now + time; Now < end; Linger(1.Seconds()))
        {
            foreach (var tank in Tanks.Where(tank => tank.AwaitsBottling))
                TryPress(tank.bottleButton);
        }
    }

    /// <summary>Buys the tanks that are for sale, each together with the silos that its beer needs.</summary>
    private void BuyPlots()
    {
        foreach (var tank in Brewing.fermentationTank.Where(tank => tank.Shown))
        {
            var silos = tank.tankGrainBill.Select(part => Grain.unit[part.Silo]).Where(silo => !silo.unlocked).ToList();
            var price = (tank.unlocked ? 0 : tank.unlockCost) + silos.Sum(silo => silo.unlockCost);
            if (price > Cash * PlotShare || silos.Exists(silo => !silo.Shown))
                continue;

            if (!tank.unlocked)
                PressOnMap(tank.unlockImage);
            foreach (var silo in silos)
                PressOnMap(Playtest.FindIn(silo, "Buy"));
        }
    }

    /// <summary>Upgrades the tanks whose silos are not far too small for them already.</summary>
    private void UpgradeTanks()
    {
        var tanks = Tanks
            .Where(tank => tank.tankGrainBill.Select(part => Grain.unit[part.Silo]).All(IsLargeEnough))
            .ToList();
        var limit = Budget.PriceLimit(Cash * TankShare, tanks.Select(tank => tank.upgradeCost), LevelPriceGrowth);
        foreach (var tank in tanks)
        {
            BuyLevels(
                () => OpenTank(tank),
                () => Data.tankPanelUpgradeMultipleType,
                () => tank.Level,
                levels => tank.upgradeCost * Math.Pow(LevelPriceGrowth, levels - 1) <= limit
            );
        }

        bool IsLargeEnough(GrainUnit silo) =>
            silo.unlocked && silo.currentSize >= Usage(silo) * absence.TotalSeconds / 4;
    }

    /// <summary>Grows each silo until it would last the absence or could not be filled, then fills them.</summary>
    private void StockSilos()
    {
        var silos = Grain.UnlockedSilos.ToList();
        var small = silos.FindAll(silo => silo.currentSize < Need(silo));
        var limit = Budget.PriceLimit(Cash * SiloShare, small.Select(silo => silo.upgradeCost), LevelPriceGrowth);
        var grainMoney = Cash * (1 - SiloShare) * GrainShare / Math.Max(small.Count, 1);
        foreach (var silo in small)
        {
            var usualPrice = (Grain.GetPriceFloor(silo.id) + Grain.GetPriceCeiling(silo.id)) / 2;
            BuyLevels(
                () => OpenSilo(silo),
                () => Data.grainPanelUpgradeMultipleType,
                () => silo.Level,
                levels =>
                    silo.upgradeCost * Math.Pow(LevelPriceGrowth, levels - 1) <= limit
                    && silo.GetSiloSize(silo.Level + Math.Max(levels - Milestones.Levels, 0)) < Need(silo)
                    && silo.GetSiloSize(silo.Level + levels) * usualPrice <= grainMoney
            );
        }

        if (Grain.purchaseAllGrainButton.Active && silos.Sum(PriceToFill) <= Cash * GrainShare)
        {
            game.Click(Grain.purchaseAllGrainButton);
            return;
        }

        foreach (var silo in silos.Where(silo => silo.Stock < Math.Min(Need(silo), 0.8 * silo.currentSize)))
        {
            // Without barley nothing earns, so it is bought whatever it takes.
            if (silo.id == 0 || PriceToFill(silo) <= Cash * PlotShare)
                TryPress(Playtest.FindIn(OpenSilo(silo), "Buy"));
        }

        double Need(GrainUnit silo) => 2 * Usage(silo) * absence.TotalSeconds;
        static double PriceToFill(GrainUnit silo) => (silo.currentSize - silo.Stock) * silo.marketPrice;
    }

    /// <summary>Buys levels in the largest steps that are wanted, and opens the panel only if any is.</summary>
    private void BuyLevels(Func<Node> open, Func<UpgradeMultipleType> selected, Func<int> level, Func<int, bool> wanted)
    {
        var multiples = Multiples;
        foreach (var multiple in multiples)
        {
            var levels = multiple.Levels();
            bool IsWanted() => wanted(levels) && (levels > 1 || multiples.Length == 1 || level() < BulkLevel);
            if (!IsWanted())
                continue;

            var panel = open();
            while (selected() != multiple)
                Press(panel, "Multiple");
            PressWhile(panel, "Upgrade", IsWanted);
        }
    }

    private Node OpenTank(FermentationTank tank)
    {
        var panel = Brewing.fermentationTankPanel;
        if (!panel.Active || panel.Tank != tank)
            PressOnMap(tank);
        return panel;
    }

    private Node OpenSilo(GrainUnit silo)
    {
        if (!Grain.panel.IsShowing(silo))
            PressOnMap(silo.buildingVariation.openBuildingButton);
        return Grain.panel;
    }

    /// <summary>The kilograms a second that a silo's tanks draw while none of them lacks anything.</summary>
    private static double Usage(GrainUnit silo) =>
        silo
            .consumers.Where(user => user.Tank.IsRunning)
            .Sum(user => user.Tank.currentInput * user.Share / user.Tank.totalBrewSpeed);

    /// <summary>The cans that a tank should brew during the absence.</summary>
    private double Forecast(FermentationTank tank) =>
        tank.IsOff
            ? 0
            : tank.currentOutputPerSecond
                * tank.tankGrainBill.Select(part => Grain.unit[part.Silo])
                    .Select(silo => Math.Max(silo.Stock, 0) / Usage(silo))
                    .Append(absence.TotalSeconds)
                    .Min();
}
