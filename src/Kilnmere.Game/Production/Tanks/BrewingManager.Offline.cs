namespace Kilnmere.Game.Production;

public sealed partial class BrewingManager
{
    private const int MaxOfflinePasses = 100;

    /// <summary>Seconds of brewing credited to each tank by the last restore.</summary>
    public readonly double[] offlineBrewingTime = new double[TankCount];

    public void OfflineRestore(double timeElapsed, bool sameAbsence = false)
    {
        if (!sameAbsence)
            Array.Clear(offlineBrewingTime);

        ResumeOutputBoost();
        CalculatePrestigeUpgrades();
        CalculateTankVariationUpgrades(initial: false);
        Temple.UpdateAllCalculations();
        grainManager.OfflineRestore(timeElapsed);

        foreach (var tank in fermentationTank.Where(tank => data.unlockedTanks[tank.id]))
            tank.OfflineRestore(timeElapsed);

        // After a load the tanks were still locked above, so only now can the switched-off ones lend their output.
        UpdatePowerTransferCalculations();

        if (bottler)
            TankOfflineBrew();

        grainManager.UpdateOfflineAutoBuy();
    }

    /// <summary>Brews in passes no longer than the scarcest silo allows, so that tanks which share a silo take turns.</summary>
    private void TankOfflineBrew()
    {
        var brewing = fermentationTank.Where(tank => tank.IsRunning).ToList();
        for (var pass = 0; pass < MaxOfflinePasses && brewing.Count > 0; pass++)
        {
            var cycles = GetMinimumOfflineBrewCycles();
            brewing.RemoveAll(tank => !tank.OfflineBrew(cycles));
        }

        foreach (var tank in UnlockedTanks)
            tank.StartTankBrewing();
    }

    private double GetMinimumOfflineBrewCycles()
    {
        grainManager.UpdateAllGrainUsagePerSecond();
        return grainManager
            .UnlockedSilos.Select(silo => silo.totalBrewCyclesAvailable)
            .Where(cycles => cycles > 1)
            .DefaultIfEmpty()
            .Min();
    }
}
