namespace Kilnmere.Game.Sales;

/// <summary>The taproom's software page: the robot bartender, automatic demand and a sales switch for each style.</summary>
public sealed partial class BeerSoftware : Column
{
    private readonly BeerManager manager;

    private Data Data => manager.controller.data;

    /// <summary>Whether every beer of a style is switched off. The style "none" stands for all beers.</summary>
    public bool IsBeerStyleDisabled(BeerList.BeerStyles style) => BeersOf(style).All(id => Data.beerSalesDisabled[id]);

    public void UpdateBeerStyleDisable(BeerList.BeerStyles style, bool disable)
    {
        foreach (var id in BeersOf(style))
            Data.beerSalesDisabled[id] = disable;

        manager.tapRoom.ReceiveDisableBeersTrigger(disable);
        UpdateStates();
    }

    protected override void OnEnabled() => UpdateStates();

    private static IEnumerable<int> BeersOf(BeerList.BeerStyles style) =>
        style == BeerList.BeerStyles.None ? Enumerable.Range(0, BeerList.Count) : BeerList.GetIDsForBeerStyle(style);

    private void UpdateStates()
    {
        unlockedDisableBeers.Shown = Data.Owns(Talents.DisableBeerSales);
        lockedDisableBeers.Shown = !unlockedDisableBeers.Shown;
        foreach (var unit in units)
            unit.ReceiveToggleOverride(IsBeerStyleDisabled(unit.style));
    }
}
