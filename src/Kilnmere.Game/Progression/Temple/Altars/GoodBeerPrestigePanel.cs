namespace Kilnmere.Game.Progression;

/// <summary>The list of altars.</summary>
public sealed partial class GoodBeerPrestigePanel : Panel
{
    private readonly FinalBeerPrestigeManager manager;
    private double hopsShown;

    /// <summary>The rows, by altar id. Most runs never see them, so they are built at the first look.</summary>
    public IReadOnlyList<GoodBeerPrestigeUnit> units =>
        field ??= [.. FinalBeerPrestigeManager.Offered.Select(id => list.Add(new GoodBeerPrestigeUnit(manager, id)))];

    public void UpdateAll()
    {
        UpdateUI();
        UpdateUnitUnlocks();
    }

    public void UpdateUI()
    {
        hopsShown = data.goodPrestigeCurrency;
        currentGoodBeerText.Text = hopsShown.AsWhole();
        totalRenovationCountText.Text = ((double)data.totalGoodBeerPrestigeUpgrades).Grouped();
    }

    public void UpdateUnitUnlocks()
    {
        foreach (var unit in units)
            unit.UpdateAll();
    }

    /// <summary>Moves the unlocked altars to the top, cheapest first or in their own order.</summary>
    public void OnToggle_SortByCost(bool turnOn)
    {
        var place = navigationMenu.Index;
        foreach (var unit in units.Where(unit => unit.isUnitUnlocked).OrderBy(unit => turnOn ? unit.cost : unit.id))
            unit.Index = ++place;
    }

    protected override void OnEnabled()
    {
        developerButtons.Shown = controller.inEditor || controller.isGodModeEnabled;
        UpdateAll();
    }

    protected override void OnDisabled()
    {
        // Still shown, it is the scene that is ending.
        if (Shown)
            return;
        manager.calculations.RefreshGoodPrestigeUpgradeData();
        controller.beerTempleManager.goodFinalPanel.UpdateAll();
    }

    /// <summary>The monks go on earning while the panel is open.</summary>
    private void UpdateCurrency()
    {
        if (hopsShown != data.goodPrestigeCurrency)
            UpdateAll();
    }
}
