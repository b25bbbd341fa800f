using static Kilnmere.Game.Sales.TaproomBuildingVariation;

namespace Kilnmere.Game.Sales;

public sealed partial class Taproom
{
    public const int NoBeer = -1;
    public const int TapsPerHall = 4;

    private const int SelectedTap = -1;
    private const double TapCostGrowth = 20;
    private const double TapBaseCost = 100;

    /// <summary>The tap that a change of beer applies to when it names none.</summary>
    private int selectedTapID;

    private bool beerHallUnlocked;

    /// <summary>Taps are bought in order, so these are always the first ones.</summary>
    public int unlockedUnits { get; private set; }

    /// <summary>Opens a tap and offers the next.</summary>
    public void ReceiveUnlock(int id, bool initial)
    {
        unit[id].Unlock(initial: false);
        controller.ReceiveTaproomUnlock(id);
        buildings[id].Unlock(initial);
        UpdateTaproom();
        CheckNextTaproomAvailable();
        UpdateBeerHalls();
    }

    public void UpdateUnlockedUnitCount() => unlockedUnits = unit.Count(tap => tap.unlocked);

    /// <summary>Puts a beer on a tap, or empties it. Callers see to it that the beer may be sold.</summary>
    public void ChangeTap(int beerID, int selectedTapIDOverride = SelectedTap)
    {
        if (selectedTapIDOverride != SelectedTap)
            selectedTapID = selectedTapIDOverride;

        var tap = unit[selectedTapID];
        if (tap.FollowsHall)
            return;

        controller.ReceiveTapChange(tap.id, beerID);
        if (beerID == NoBeer)
            tap.SetBeerToEmpty();
        else
            tap.ChangeTap(beerID);

        UpdateTaproom();
        controller.beerManager.UpdateAllTapIndicators();
    }

    /// <summary>Empties every tap that pours a beer whose sales were switched off.</summary>
    public void ReceiveDisableBeer(int beerID)
    {
        foreach (var tap in UnlockedTaps)
        {
            if (!tap.NoSelection && tap.beerID == beerID)
                tap.SetBeerToEmpty();
        }
    }

    /// <summary>The taps set to a beer, counting those that stand empty because its sales are off.</summary>
    public int GetTotalTaproomCount(int beerID) =>
        data.tapBeerID.AsSpan(0, data.unlockedTaps.AsSpan().Count(true)).Count(beerID);

    /// <summary>Makes the three hidden taps of a hall mirror the one that controls it.</summary>
    public void MassUpdateBeerHallTap(TaproomUnit leader)
    {
        foreach (var tap in unit.AsSpan(leader.id + 1, TapsPerHall - 1))
        {
            controller.ReceiveTapChange(tap.id, data.tapBeerID[leader.id]);
            if (leader.NoSelection)
                tap.SetBeerToEmpty();
            else
                tap.ChangeTap(leader.beerID);
        }
    }

    private void RestoreTap(TaproomUnit tap)
    {
        tap.Unlock(initial: false);
        buildings[tap.id].Unlock(initial: false);
        if (tap.FollowsHall)
            return;

        var beerID = data.tapBeerID[tap.id];
        if (beerID == NoBeer || data.beerSalesDisabled[beerID])
            tap.SetBeerToEmpty();
        else
            ChangeTap(beerID, tap.id);
    }

    private void CheckNextTaproomAvailable()
    {
        var next = data.unlockedTaps.AsSpan().Count(true);
        if (next < TapCount)
            SetUnitActive(next);
    }

    private void SetUnitActive(int id)
    {
        unit[id].Show();
        buildings[id].SetActiveForUnlock();
    }

    private void CalculateAndAssignAllTaproomPrices()
    {
        var divisor = data.Owns(Talents.TaproomDiscounts) ? 2 : 1;
        foreach (var tap in unit)
            tap.UpdateUnlockCosts(tap.id == 0 ? 0 : Math.Pow(TapCostGrowth, tap.id) * TapBaseCost / divisor);
    }

    private void UpdateTaproomBuildings()
    {
        var type =
            data.Owns(Talents.taproomExpansion3) ? TaproomType.FifthBar
            : data.Owns(Talents.taproomExpansion2) ? TaproomType.FourthBar
            : data.Owns(Talents.taproomExpansion1) ? TaproomType.ThirdBar
            : data.Owns(Talents.taproomExpansion0) ? TaproomType.SecondBar
            : TaproomType.StartingBar;
        foreach (var building in buildings)
            building.UpdateTaproomBuilding(type);
    }

    private void UpdateBeerHalls()
    {
        if (!beerHallUnlocked)
            return;

        foreach (var hall in greatBeerHall)
        {
            var first = hall.mappedTaproomUnit;
            if (data.unlockedTaps.AsSpan(first, TapsPerHall).Contains(false))
                continue;

            foreach (var tap in unit.AsSpan(first, TapsPerHall))
            {
                tap.JoinBeerHall();
                buildings[tap.id].ReceiveBeerHallTransformation();
            }

            hall.SetToActive();
            MassUpdateBeerHallTap(unit[first]);
        }
    }
}
