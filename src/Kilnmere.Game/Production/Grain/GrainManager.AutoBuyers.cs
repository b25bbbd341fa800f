namespace Kilnmere.Game.Production;

// An auto-buyer acts only when a brew finds its silo short. While the player is away it buys on credit: the stock goes below zero.
public sealed partial class GrainManager
{
    public int autoBuyersAvailable;

    /// <summary>Refills that each auto-buyer may make while the player is away.</summary>
    public int offlineAutoBuyerRefillLimit = 1;

    public int tankVariationAutoBuyerLimitIncrease;

    public IEnumerable<GrainUnit> AutoBuyingSilos => unit.Where(silo => silo.AutoBuys);

    public void UpdateAutoBuyerUnlocks()
    {
        autoBuyersAvailable = CountOwned(Talents.AutoBuyer0, Talents.AutoBuyer1, Talents.AutoBuyer2);
        UpdateAutoBuyerLimit();
    }

    public void UpdateAutoBuyerLimit() =>
        offlineAutoBuyerRefillLimit =
            1 + CountOwned(Talents.AutoBuyerRefill0, Talents.AutoBuyerRefill1) + tankVariationAutoBuyerLimitIncrease;

    public bool IsAutoBuyerAvailable() => AutoBuyingSilos.Count() < autoBuyersAvailable;

    /// <summary>The silo that gives up its auto-buyer when silo <paramref name="id"/> needs one.</summary>
    public int GetLowestAutoBuyerID(int id) => AutoBuyingSilos.FirstOrDefault(silo => silo.id != id)?.id ?? 0;

    public void UpdateAutoBuyerStatus(int id, bool on)
    {
        if (on && !IsAutoBuyerAvailable())
            data.autoBuyOn[GetLowestAutoBuyerID(id)] = false;

        data.autoBuyOn[id] = on;
        UpdateAutoBuyerFlags();
    }

    public void UpdateAutoBuyerFlags()
    {
        foreach (var silo in unit)
            silo.UpdateAutoBuyerFlags();
    }

    public double GetTotalPotentialAutoBuyGrain(int id)
    {
        var silo = unit[id];
        return silo.AutoBuys
            ? silo.Stock + silo.currentSize * offlineAutoBuyerRefillLimit - silo.offlineGrainPurchases
            : silo.Stock;
    }

    public void UpdateOfflineAutoBuy()
    {
        foreach (var silo in unit.Where(silo => silo.Stock < 0))
            silo.TriggerAutoBuy(offlineBuy: true);
    }

    public int GetOfflineAutoBuyerCount(int autoBuyerID) =>
        AutoBuyingSilos.ElementAtOrDefault(autoBuyerID)?.offlineGrainPurchases ?? 0;

    public int GetOfflineAutoBuyerID(int autoBuyerID) => AutoBuyingSilos.ElementAtOrDefault(autoBuyerID)?.id ?? 0;

    public void ResetAutoBuyerCounts()
    {
        foreach (var silo in unit)
            silo.offlineGrainPurchases = 0;
    }

    private int CountOwned(params Talents[] talents) => talents.Count(data.Owns);
}
