namespace Kilnmere.Game.Production;

public sealed partial class FermentationTank
{
    private double offlineTimeAvailable;

    public void OfflineRestore(double timeElapsed)
    {
        // A saved batch that is going to be resumed had its grain before the game closed.
        if (manager.bottler && SavedProgress > 0)
            batchPaid = true;

        ReceiveUnlock(initial: false, triggerPanel: true);
        UpdateStats();
        UpdateTankOffStatus();
        UpdateTankScale(Level);
        offlineTimeAvailable = timeElapsed;
    }

    /// <summary>Brews as many whole batches as time and grain allow, up to <paramref name="maxCycles"/>.</summary>
    /// <returns>False when the tank is done, having put the time left over into its current batch.</returns>
    public bool OfflineBrew(double maxCycles)
    {
        var cycles = Math.Floor(
            Math.Min(Math.Min(maxCycles, GetMaxBrewCyclesFromGrain()), offlineTimeAvailable / totalBrewSpeed)
        );
        if (cycles >= 1)
        {
            if (manager.grainManager.GetGrain(cycles * currentInput, id, offline: true))
            {
                CreditOfflineBatches(cycles);
                return true;
            }

            blockedByGrain = true;
        }

        RestoreMidBrewProgress(Math.Max(offlineTimeAvailable, 0));
        return false;
    }

    private double GetMaxBrewCyclesFromGrain() =>
        tankGrainBill
            .Select(part => manager.grainManager.unit[part.Silo].totalBrewCyclesAvailable)
            .DefaultIfEmpty()
            .Min();

    private void CreditOfflineBatches(double cycles)
    {
        var cans = cycles * currentOutput;
        if (manager.talentCritEnabled)
        {
            controller.ReceiveCriticalBrew((int)(cycles * manager.critChance));
            cans *= 1 + manager.critChance * manager.talentCritAmount;
        }

        var seconds = cycles * totalBrewSpeed;
        offlineTimeAvailable -= seconds;
        manager.offlineBrewingTime[id] += seconds;
        controller.ReceiveCans(Math.Round(cans), beerID, isOfflineBrew: true);
    }
}
