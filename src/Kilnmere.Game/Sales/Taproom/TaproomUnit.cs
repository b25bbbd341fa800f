namespace Kilnmere.Game.Sales;

/// <summary>One tap: what it pours and sells, and its row on the taproom page.</summary>
public sealed partial class TaproomUnit
{
    /// <summary>Below this stock the robot bartender looks for another beer instead of selling.</summary>
    private const double RobotSwapStock = 10;

    public readonly int id;

    private readonly Taproom manager;

    /// <summary>Seconds of the time away that no beer has been sold for yet.</summary>
    private double pentUpOfflineTime;

    /// <summary>The beer on tap. An empty tap keeps its last one.</summary>
    public int beerID { get; private set; }

    public bool NoSelection { get; private set; } = true;

    public bool unlocked { get; private set; }

    public double unlockCost { get; private set; }

    public double sellPrice { get; private set; }

    /// <summary>Cans a second, as last worked out.</summary>
    public double demand { get; private set; }

    /// <summary>The last sale found no stock at all.</summary>
    public bool noSupply { get; private set; }

    public bool beerHallActive { get; private set; }

    public bool beerHallController => beerHallActive && id % Taproom.TapsPerHall == 0;

    /// <summary>One of a hall's three hidden taps, which only ever mirror the first.</summary>
    public bool FollowsHall => beerHallActive && !beerHallController;

    public double Stock => Data.currentCans[beerID];

    /// <summary>The tap whose beer this one pours: itself, or the first of its hall.</summary>
    public int ControllingTap => beerHallActive ? BeerHall.mappedTaproomUnit : id;

    private TaproomBeerHall BeerHall => manager.greatBeerHall[id / Taproom.TapsPerHall];

    private Controller Controller => manager.controller;

    private Data Data => Controller.data;

    /// <summary>Buys the tap if the cash is there, or, when not <paramref name="initial"/>, only restores it.</summary>
    /// <returns>Whether the tap is open now.</returns>
    public bool Unlock(bool initial)
    {
        if (initial && !Controller.CheckCash(unlockCost))
            return false;

        unlocked = true;
        Shown = !FollowsHall;
        manager.UpdateUnlockedUnitCount();
        if (initial)
        {
            manager.ReceiveUnlock(id, initial);
            manager.ChangeTap(Data.beerSalesDisabled[0] ? Taproom.NoBeer : 0, id);
            if (id > 0)
                Controller.SpendCash(unlockCost);
        }

        UpdateUI();
        return true;
    }

    public void UpdateUnlockCosts(double cost)
    {
        unlockCost = cost;
        manager.buildings[id].UpdateUnlockCost(cost);
        UpdateUI();
    }

    public void ChangeTap(int beerID)
    {
        this.beerID = beerID;
        NoSelection = false;
        OnBeerChanged();
    }

    public void SetBeerToEmpty()
    {
        NoSelection = true;
        OnBeerChanged();
    }

    public void JoinBeerHall()
    {
        beerHallActive = true;
        Shown = beerHallController;
        Refresh();
    }

    /// <summary>Works out price and demand afresh and shows them.</summary>
    public void Refresh()
    {
        UpdatePrice();
        demand = manager.CalculateDemand(beerID);
        manager.buildings[id].ChangeTap();
        if (beerHallController)
            BeerHall.ReceiveTapChange();

        UpdateUI();
    }

    /// <summary>Sells as many whole cans as demand and stock allow in the time, and returns how many.</summary>
    public double SellCans(double seconds, bool isOffline)
    {
        if (NoSelection)
            return 0;

        var wanted = demand * seconds;
        var stock = Stock;
        UpdatePrice();
        if (stock == 0)
            SetSupplied(false);

        if (stock < RobotSwapStock && Data.robotBartenderActive)
        {
            RobotBartenderTapSwitch();
            return 0;
        }

        if (stock <= 0)
            return 0;

        SetSupplied(true);
        pentUpOfflineTime = wanted > stock ? pentUpOfflineTime - stock / demand : 0;
        var cans = Math.Floor(Math.Min(stock, wanted));
        Controller.SellCans(cans, beerID, 1, taproom: true, manager.isTaproomBrandValueActive, isOffline);
        if (cans > 0)
            ShowSale(cans);

        return cans;
    }

    /// <summary>Sells the time away in passes, each with the seconds that the last beer could not fill.</summary>
    public double SellCansAIStyle(double seconds)
    {
        double sold = 0;
        pentUpOfflineTime = seconds;
        for (var passes = Data.unlockedBeers.AsSpan().Count(true); passes > 0 && pentUpOfflineTime > 0; passes--)
            sold += SellCans(pentUpOfflineTime, isOffline: true);

        return sold;
    }

    public void RobotBartenderTapSwitch()
    {
        if (FollowsHall)
            return;

        var choice = manager.ChooseBeer(beerID);
        var isPouringIt = !NoSelection && choice == beerID;
        if (Data.beerSalesDisabled[choice])
        {
            if (isPouringIt)
                SetBeerToEmpty();
        }
        else if (!isPouringIt)
        {
            manager.ChangeTap(choice, id);
            Controller.ReceiveRobotBartenderSwap();
        }
    }

    public void ReceiveDisableBeersUpdate(bool isDisabledUpdate)
    {
        if (FollowsHall)
            return;

        if (isDisabledUpdate && Data.beerSalesDisabled[beerID] && !Data.robotBartenderActive)
            SetBeerToEmpty();
        else if (isDisabledUpdate || NoSelection)
            RobotBartenderTapSwitch();
    }

    private void UpdatePrice() => sellPrice = manager.CalculatePrice(beerID);

    private void SetSupplied(bool supplied)
    {
        if (noSupply != supplied)
            return;

        noSupply = !supplied;
        manager.CalculateAllDemand();
    }

    private void OnBeerChanged()
    {
        UpdateBeerCountText(newBeer: true);
        Refresh();
        if (beerHallController)
            manager.MassUpdateBeerHallTap(this);
    }

    private void ShowSale(double cans)
    {
        var revenue = cans * sellPrice;
        if (beerHallController)
            BeerHall.DoFloatingText(revenue * Taproom.TapsPerHall);
        else if (!beerHallActive)
            manager.buildings[id].DoFloatingText(revenue);

        SubtractBeers(cans);
    }
}
