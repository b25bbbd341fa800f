namespace Kilnmere.Game.Production;

public sealed partial class GrainUnit
{
    /// <summary>Stands for a time or a ratio while no running tank draws on the silo.</summary>
    public const double NoUsage = -1;

    /// <summary>Every tank whose beer has this ingredient, with the ingredient's share of its batch.</summary>
    public readonly List<(FermentationTank Tank, float Share)> consumers = [];

    /// <summary>This minute's market position, from 0 to 1.</summary>
    public float marketPercentage;

    public float marketPrice;

    /// <summary>The cost of filling the silo, whether or not the cash covers it.</summary>
    public double maximumPurchasePrice;

    public double purchaseAmount;
    public double purchasePrice;

    public double usagePerSecond;

    /// <summary>How often the silo can give one batch to each tank that draws on it.</summary>
    public double totalBrewCyclesAvailable;

    public double timeUntilEmpty = NoUsage;
    public double timeUntilEmptyAtMaxFill = NoUsage;
    public double demandPercentage = NoUsage;
    public int offlineGrainPurchases;

    public double Stock => data.currentGrain[id];

    /// <summary>Farmed grain that waits for room in the silo.</summary>
    public double Reserve => data.grainCultivationReserve[id];

    public bool AutoBuys => data.autoBuyOn[id];

    public bool InUse => usagePerSecond > 0;

    /// <summary>How long the stock lasts at the present draw, without refills; 0 while nothing draws on it.</summary>
    public double SecondsOfStock => InUse ? Stock / usagePerSecond : 0;

    public void CalculatePrice()
    {
        var floor = manager.GetPriceFloor(id);
        marketPercentage = manager.marketMultiple[id];
        marketPrice = floor + (manager.GetPriceCeiling(id) - floor) * marketPercentage;
        UpdateMarketIndicatorGlow();
    }

    public void CalculateCashPurchaseAmount()
    {
        var room = Math.Max(currentSize - Stock, 0);
        maximumPurchasePrice = room * marketPrice;
        purchaseAmount = controller.CheckCash(maximumPurchasePrice) ? room : Math.Floor(data.currentCash / marketPrice);
        purchasePrice = purchaseAmount * marketPrice;
    }

    /// <summary>Buys what fits in the silo and in the budget at this moment.</summary>
    public void PurchaseGrain()
    {
        CalculateCashPurchaseAmount();
        if (controller.SpendCash(purchasePrice))
            FillGrain(purchaseAmount);
    }

    public void FillMaxFree()
    {
        UpdateStats();
        FillGrain(currentSize);
    }

    /// <summary>Whether a brew can have this much, after a call on the auto-buyer if need be.</summary>
    public bool CanSupply(double need, bool offline)
    {
        if (need <= (offline ? manager.GetTotalPotentialAutoBuyGrain(id) : Stock))
            return true;

        if (AutoBuys)
            TriggerAutoBuy(offline);

        return need <= Stock;
    }

    /// <summary>Gives grain to a brew, farmed grain first.</summary>
    public void GetGrain(double grain)
    {
        var farmed = Math.Clamp(Reserve, 0, grain);
        controller.SpendCultivatedGrain(farmed, id);
        controller.SpendGrain(grain - farmed, id);
        ReceiveFloatingTextTrigger(grain);
        UpdateFillUI();
    }

    public void TriggerAutoBuy(bool offlineBuy)
    {
        if (offlineBuy)
        {
            offlineGrainPurchases += (int)Math.Ceiling(Math.Max(-Stock, 0) / currentSize);
            return;
        }

        controller.ReceiveAutoBuy();
        PurchaseGrain();
    }

    /// <summary>Kilograms grown by one harvest.</summary>
    public double GetCultivationRate() => manager.GetCultivationPercentage(isHopTank) * currentSize;

    /// <param name="totalCultivationPercentage">The harvest, as a fraction of the silo's size.</param>
    public void ReceiveCultivation(double totalCultivationPercentage)
    {
        var before = Reserve;
        var harvest = currentSize * totalCultivationPercentage;
        controller.ReceiveCultivation(harvest, id);
        data.grainCultivationReserve[id] = Math.Min(Reserve, currentCultivationStorage);
        if (harvest > 0 && manager.panel.IsShowing(this))
            manager.panel.farm.StartFarmRoutine(before, Reserve);

        TransferCultivation(fromUpgrade: false);
        if (harvest > 1)
            ShowHarvestText(harvest);
    }

    /// <summary>Moves the reserve into the stock as far as there is room. A silo that has shrunk spills its excess.</summary>
    public void TransferCultivation(bool fromUpgrade)
    {
        var before = Reserve;
        var moved = Math.Min(before, currentSize - Stock);
        FillGrain(moved);
        if (moved <= 0)
            return;

        controller.SpendCultivatedGrain(moved, id);
        if (manager.panel.IsShowing(this))
            manager.panel.farm.StartFarmAndGrainFillCoroutines(before, Reserve, delayed: !fromUpgrade);
    }

    public void NewCalculateGrainUsage()
    {
        double grainPerEveryTotalBrewCycle = 0;
        usagePerSecond = 0;
        foreach (var (tank, share) in consumers)
        {
            if (!tank.IsRunning || tank.blockedByGrain)
                continue;

            grainPerEveryTotalBrewCycle += tank.currentInput * share;
            usagePerSecond += tank.currentInput * share / tank.totalBrewSpeed;
        }

        var supply = manager.GetTotalPotentialAutoBuyGrain(id);
        totalBrewCyclesAvailable = InUse ? supply / grainPerEveryTotalBrewCycle : 0;
        timeUntilEmpty = InUse ? supply / usagePerSecond : NoUsage;
        timeUntilEmptyAtMaxFill = InUse ? (currentSize + supply) / usagePerSecond : NoUsage;
    }

    /// <summary>Whether no tank came up short of this ingredient at its last request.</summary>
    public bool NoOtherTanksRequestingGrain() =>
        !consumers.Exists(consumer =>
            manager.noGrain[consumer.Tank.id][Array.FindIndex(consumer.Tank.tankGrainBill, part => part.Silo == id)]
        );

    private void FillGrain(double amount)
    {
        controller.ReceiveGrain(amount, id);
        UpdateFillUI();
    }
}
