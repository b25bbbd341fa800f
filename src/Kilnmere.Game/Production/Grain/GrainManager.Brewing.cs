namespace Kilnmere.Game.Production;

public sealed partial class GrainManager
{
    public const int MaxIngredients = 3;

    /// <summary>For each tank and each part of its bill: the silo was short at the tank's last request.</summary>
    public readonly bool[][] noGrain =
    [
        .. Enumerable.Range(0, BrewingManager.TankCount).Select(_ => new bool[MaxIngredients]),
    ];

    private readonly double[] futureGrainAvailable = new double[SiloCount];

    /// <summary>Files every tank under the silos that its current beer draws on.</summary>
    public void IndexGrainUnits()
    {
        foreach (var silo in unit)
            silo.consumers.Clear();

        foreach (var tank in manager.fermentationTank)
        {
            foreach (var part in tank.tankGrainBill)
                unit[part.Silo].consumers.Add((tank, part.Share));
        }
    }

    /// <summary>A converted tank draws on other silos, so what it lacked before no longer counts.</summary>
    public void ReceiveFlagshipConversion(int tankID)
    {
        Array.Clear(noGrain[tankID]);
        IndexGrainUnits();
    }

    /// <summary>Takes the grain of tank <paramref name="id"/> in the split of its bill: all of it, or nothing.</summary>
    public bool GetGrain(double totalGrainForBrew, int id, bool offline)
    {
        var bill = manager.fermentationTank[id].tankGrainBill;
        var lacking = noGrain[id];
        Array.Clear(lacking);
        for (var slot = 0; slot < bill.Length; slot++)
            lacking[slot] = !unit[bill[slot].Silo].CanSupply(bill[slot].Share * totalGrainForBrew, offline);

        var supplied = !lacking.Contains(true);
        for (var slot = 0; slot < bill.Length; slot++)
        {
            var (silo, share) = bill[slot];
            if (supplied)
                unit[silo].GetGrain(share * totalGrainForBrew);

            UpdateGrainUnitAlerts(lacking[slot], silo);
        }

        return supplied;
    }

    public void UpdateGrainUnitAlerts(bool lacking, int id)
    {
        if (id is >= 0 and < SiloCount)
            unit[id].UpdateNoGrainAlert(lacking);
        else
            Log.Error($"Invalid id: {id}");
    }

    public void SetFutureGrain() => Array.Copy(data.currentGrain, futureGrainAvailable, SiloCount);

    /// <summary>How many batches of this much grain the forecast still has for tank <paramref name="id"/>.</summary>
    public double GetFutureBatches(double grain, int id) =>
        manager.fermentationTank[id].tankGrainBill.Min(part => futureGrainAvailable[part.Silo] / (grain * part.Share));

    /// <summary>The forecast's dry run of <see cref="GetGrain"/>.</summary>
    public bool GetFutureGrain(double grain, int id, double multiplier)
    {
        var bill = manager.fermentationTank[id].tankGrainBill;
        var amount = grain * multiplier;
        if (bill.Any(part => futureGrainAvailable[part.Silo] < amount * part.Share))
            return false;

        foreach (var part in bill)
            futureGrainAvailable[part.Silo] -= amount * part.Share;

        return true;
    }

    /// <summary>Recomputes each silo's draw, and how it compares: above 1 the silo empties faster than the average.</summary>
    public void UpdateAllGrainUsagePerSecond()
    {
        double totalSeconds = 0;
        var inUse = 0;
        foreach (var silo in UnlockedSilos)
        {
            silo.NewCalculateGrainUsage();
            totalSeconds += silo.timeUntilEmptyAtMaxFill;
            if (silo.InUse)
                inUse++;
        }

        foreach (var silo in unit)
            silo.demandPercentage = silo.InUse
                ? totalSeconds / inUse / silo.timeUntilEmptyAtMaxFill
                : GrainUnit.NoUsage;
    }
}
