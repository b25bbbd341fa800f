namespace Kilnmere.Game.Sales;

/// <summary>Lists the beers to put on a tap, or to name the flagship from.</summary>
public sealed partial class TapSelectionPanel : Panel
{
    /// <summary>Each name of a flagship is paid for with the first of these that is not yet owned.</summary>
    private static readonly Talents[] FlagshipTalents =
    [
        Talents.Flagship,
        Talents.FlagshipChange0,
        Talents.FlagshipChange1,
        Talents.FlagshipChange2,
    ];

    /// <summary>Each key gives two orders in turn: ascending, then descending.</summary>
    private static readonly (string Name, Func<TapSelectionUnit, double> Of)[] SortKeys =
    [
        ("Tank Number", row => row.id),
        ("Price", row => row.price),
        ("Demand", row => row.demand),
        ("Supply", row => row.supply),
    ];

    private static readonly int SortingTypeCount = Enum.GetValues<SortingTypes>().Length;

    private readonly Taproom manager;

    /// <summary>The panel's own, because the robot bartender changes taps while the player is choosing.</summary>
    private int tapID;

    public enum SortingTypes
    {
        TankNumberAscending,
        TankNumberDescending,
        PriceAscending,
        PriceDescending,
        DemandAscending,
        DemandDescending,
        SupplyAscending,
        SupplyDescending,
    }

    public bool IsChoosingFlagship { get; private set; }

    private SortingTypes currentSortingType =>
        (SortingTypes)Math.Clamp(data.taproomSelectionSortType, 0, SortingTypeCount - 1);

    private (string Name, Func<TapSelectionUnit, double> Of) SortKey => SortKeys[(int)currentSortingType / 2];

    private bool Descending => (int)currentSortingType % 2 == 1;

    public void Open(int tapID)
    {
        this.tapID = tapID;
        Open($"Tap #{tapID + 1}");
    }

    /// <summary>Asks for a flagship while the talent tree holds the purchase open.</summary>
    public void TriggerFlagshipBeerSelection()
    {
        Hide();
        SetFlagshipMode(true);
        controller.navigation.EnableTopTextAlert("Select A Flagship Beer!", autoDestroy: false);
        Open("Flagship Beer");
    }

    public void SelectBeer(int beerID)
    {
        if (IsChoosingFlagship)
            SelectFlagshipBeer(beerID);
        else
            manager.ChangeTap(beerID, manager.unit[tapID].ControllingTap);

        Hide();
    }

    protected override void OnEnabled()
    {
        sortingObject.Shown = data.Owns(Talents.taproomExpansion1);
        flagshipNote.Shown = IsChoosingFlagship;
        booms.UpdateUI();
        booms.Shown &= !IsChoosingFlagship;
        UpdateTapUI();
        UpdateSortText();
        UpdateSort();
    }

    /// <summary>Another panel may close this one before a flagship is named; nothing has been spent by then.</summary>
    protected override void OnDisabled()
    {
        if (IsChoosingFlagship)
            DisableFlagshipBeerSelection();
    }

    private void Open(string title)
    {
        Title = title;
        BringToFront();
        Show();
    }

    private void SetFlagshipMode(bool on)
    {
        IsChoosingFlagship = closePanel.closeDisabled = on;
        closeButton.Interactable = !on;
        foreach (var row in selectionUnits)
            row.selectionEffect.Shown = on;
    }

    private void DisableFlagshipBeerSelection()
    {
        SetFlagshipMode(false);
        controller.navigation.DisableTextAlert();
    }

    private void SelectFlagshipBeer(int beerID)
    {
        // The inspiration may have been spent since the choice began.
        var talent = HeldPurchase();
        var cost = talent is null ? 0 : (int)TalentList.cost[talent.Value][0];
        if (cost > data.currentInspiration)
            return;

        data.flagshipBeer = beerID;
        if (talent is not null)
            controller.talentTreeManager.ReceivePurchase(talent.Value, cost, true);

        controller.brewingManager.UpdateFlagshipTankConversion();
        manager.CalculateAllDemand();
    }

    private Talents? HeldPurchase() =>
        Array.FindIndex(FlagshipTalents, talent => !data.Owns(talent)) is var index and >= 0
            ? FlagshipTalents[index]
            : null;

    private void UpdateTapUI()
    {
        foreach (var row in selectionUnits)
            row.UpdateUI();
    }

    private void OnButton_ChangeSort(bool right)
    {
        UpdateSortingType(((int)currentSortingType + (right ? 1 : SortingTypeCount - 1)) % SortingTypeCount);
        UpdateSortText();
        UpdateSort();
    }

    private void UpdateSortingType(int type) => data.taproomSelectionSortType = type;

    private void UpdateSortText() =>
        sortHeaderText.Text = $"{SortKey.Name} ({(Descending ? "Descending" : "Ascending")})";

    private void UpdateSort()
    {
        foreach (
            var row in Descending ? selectionUnits.OrderByDescending(SortKey.Of) : selectionUnits.OrderBy(SortKey.Of)
        )
            row.BringToFront();
    }
}
