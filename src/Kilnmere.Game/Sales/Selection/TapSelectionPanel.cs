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

    private readonly Taproom manager;

    /// <summary>The panel's own, because the robot bartender changes taps while the player is choosing.</summary>
    private int tapID;

    public bool IsChoosingFlagship { get; private set; }

    private int SortingType
    {
        get => Math.Clamp(data.taproomSelectionSortType, 0, 2 * SortKeys.Length - 1);
        set => data.taproomSelectionSortType = (value + 2 * SortKeys.Length) % (2 * SortKeys.Length);
    }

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
            manager.ChangeTap(beerID, tapID);

        Hide();
    }

    protected override void OnEnabled()
    {
        sortingObject.Shown = data.Owns(Talents.taproomExpansion1);
        flagshipNote.Shown = IsChoosingFlagship;
        booms.UpdateUI();
        booms.Shown &= !IsChoosingFlagship;
        foreach (var row in selectionUnits)
            row.UpdateUI();

        UpdateSort();
    }

    /// <summary>Another panel may close this one before a flagship is named; nothing has been spent by then.</summary>
    protected override void OnDisabled()
    {
        if (!IsChoosingFlagship)
            return;

        SetFlagshipMode(false);
        controller.navigation.DisableTextAlert();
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

    private void SelectFlagshipBeer(int beerID)
    {
        var waiting = FlagshipTalents.Where(talent => !data.Owns(talent)).Take(1).ToList();
        var cost = waiting.Sum(talent => (int)TalentList.cost[talent][0]);

        // The inspiration may have been spent since the choice began.
        if (cost > data.currentInspiration)
            return;

        data.flagshipBeer = beerID;
        foreach (var talent in waiting)
            controller.talentTreeManager.ReceivePurchase(talent, cost, true);

        controller.brewingManager.UpdateFlagshipTankConversion();
        manager.CalculateAllDemand();
    }

    private void OnButton_ChangeSort(bool right)
    {
        SortingType += right ? 1 : -1;
        UpdateSort();
    }

    private void UpdateSort()
    {
        var (name, key) = SortKeys[SortingType / 2];
        var descending = SortingType % 2 == 1;
        sortHeaderText.Text = $"{name} ({(descending ? "Descending" : "Ascending")})";
        foreach (var row in descending ? selectionUnits.OrderByDescending(key) : selectionUnits.OrderBy(key))
            row.BringToFront();
    }
}
