namespace Kilnmere.Game.Production;

// Brewing in whole batches at once: for time away, and for the forecast.
public sealed partial class FermentationTank
{
    private double offlineTimeAvailable;

    public void OfflineRestore(double timeElapsed)
    {
        // A saved batch had its grain before the game closed, and a tank that has just been loaded carries it on.
        var loadedMidBatch = status == TankStatus.Idling && SavedProgress > 0;
        if (SavedProgress > 0)
            batchPaid = true;

        ReceiveUnlock(initial: false, triggerPanel: true);
        UpdateStats();
        UpdateTankOffStatus();
        UpdateTankScale(Level);
        offlineTimeAvailable = timeElapsed;

        // Offline brewing moves the batch on itself; without it, the batch goes on where it stood.
        if (loadedMidBatch && !manager.bottler && IsRunning)
            RestoreMidBrewProgress(0);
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

    /// <summary>One step of the forecast: the batches of so many seconds, as far as the grain goes.</summary>
    /// <returns>False once the grain does not cover another batch.</returns>
    public bool FutureBrew(double futureBrewMultiplier)
    {
        var grain = manager.grainManager;

        // No further than its scarcest silo lasts, or the first tank would take the share of the others.
        var seconds = Math.Min(futureBrewMultiplier, tankGrainBill.Min(part => grain.unit[part.Silo].SecondsOfStock));
        var batches = Math.Floor(
            Math.Min(Math.Max(seconds / totalBrewSpeed, 1), grain.GetFutureBatches(currentInput, id))
        );
        if (batches < 1 || !grain.GetFutureGrain(currentInput, id, batches))
            return false;

        manager.futureProductionPerBeer[beerID] += batches * currentOutput;
        return true;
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
