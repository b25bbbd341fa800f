namespace Kilnmere.Game.Sales;

public sealed partial class Taproom
{
    /// <summary>The robot's minimum by the number of open rooms; beyond the table it stays as it is.</summary>
    private static readonly float[] RobotMinimums = [0, 25, 50, 100, 250, 500, 1000];

    /// <summary>The stock that a beer must exceed before the robot puts it on a tap.</summary>
    public float robotBartenderBeerMinimum { get; private set; } = 10;

    public void UpdateAllRobotBartenderBeerLists()
    {
        if (!data.robotBartenderActive)
            return;

        controller.beerList.UpdateBeerListBySupply();
        controller.beerList.UpdateBeerListByDemand();
        controller.beerList.UpdateBeerListByPrice();
    }

    /// <summary>The robot's best beer by its priority, or the current one when no other will do.</summary>
    public int ChooseBeer(int currentBeerID)
    {
        if (data.robotBartenderSupplyPriority)
        {
            controller.beerList.UpdateBeerListBySupply();
            return GetMaxSupplyBeerID(currentBeerID);
        }

        return data.robotBartenderMaxPricePriority ? GetMaxPriceBeerID(currentBeerID)
            : data.robotBartenderMaxDemandPriority ? GetMaxDemandBeerID(currentBeerID)
            : 0;
    }

    public void ReceiveRobotBartenderOn()
    {
        foreach (var tap in UnlockedTaps)
            tap.RobotBartenderTapSwitch();
    }

    /// <summary>Lets every tap answer a change of the style switches.</summary>
    public void ReceiveDisableBeersTrigger(bool isDisabled)
    {
        foreach (var tap in UnlockedTaps)
            tap.ReceiveDisableBeersUpdate(isDisabled);
    }

    private int GetMaxSupplyBeerID(int currentBeerID) =>
        FirstSellable(controller.beerList.beerListBySupply, currentBeerID);

    private int GetMaxPriceBeerID(int currentBeerID) =>
        FirstSellable(controller.beerList.beerListByPrice, currentBeerID);

    private int GetMaxDemandBeerID(int currentBeerID) =>
        FirstSellable(controller.beerList.beerListByDemand, currentBeerID);

    private int FirstSellable(List<BeerList.BeerInfo> ranking, int fallback)
    {
        foreach (var (id, _) in ranking)
        {
            if (
                data.unlockedBeers[id]
                && !data.beerSalesDisabled[id]
                && data.currentCans[id] > robotBartenderBeerMinimum
            )
                return id;
        }

        return fallback;
    }

    private void UpdateRobotBartenderBeerMinimum()
    {
        var rooms = data.unlockedExpansions.AsSpan().Count(true);
        if (rooms < RobotMinimums.Length)
            robotBartenderBeerMinimum = RobotMinimums[rooms];
    }
}
