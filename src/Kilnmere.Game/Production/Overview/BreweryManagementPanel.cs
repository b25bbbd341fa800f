/*
 * Presents the brewery on two pages that lie side by side in a clipped box, one moving out as the
 * other moves in. Opening the panel builds a row for each unlocked tank and silo, has the manager
 * work out its totals and returns to the beer page; closing it destroys the rows. In between, a
 * Refresher calls SlowUpdate, which rewrites the text of whichever pages are shown. The tab bar
 * picks the page through SelectPage.
 */
namespace Kilnmere.Game.Production;

/// <summary>The overview: a page of all the tanks and a page of all the silos, which slide sideways.</summary>
public sealed class BreweryManagementPanel : Panel
{
    private const float panelTransitionTime = 0.3f;
    private const float RefreshSeconds = 0.2f;

    private readonly BreweryManagementManager manager;
    private readonly TabBar tabs;
    private readonly Node beerPanel;
    private readonly Node grainPanel;
    private readonly ScrollView beerList = new() { Grow = 1 };
    private readonly ScrollView grainList = new() { Grow = 1 };
    private readonly List<BreweryManagementBeerUnit> beerUnit = [];
    private readonly List<BreweryManagementGrainUnit> grainUnit = [];
    private readonly StatRow totalBeerDemand = new("Taproom demand");
    private readonly StatRow totalProduction = new("Production");
    private readonly StatRow unsoldBeers = new("Unsold cans");
    private readonly StatRow soldBeers = new("Sold cans");
    private readonly StatRow totalGrainStorage = new("Storage (kg)");
    private readonly StatRow totalGrainUsage = new("Usage (kg/sec)");

    public BreweryManagementPanel(BreweryManagementManager manager)
        : base(manager.controller, "Overview")
    {
        this.manager = manager;
        beerPanel = new Column
        {
            Anchor = Anchor.Fill,
            Items = [new Card { totalBeerDemand, totalProduction, unsoldBeers, soldBeers }, beerList],
        };
        grainPanel = new Column
        {
            Anchor = Anchor.Fill,
            Items = [new Card { totalGrainStorage, totalGrainUsage }, grainList],
        };
        Add(new Refresher(SlowUpdate, RefreshSeconds));
        Toolbar = tabs = new(SelectPage, "Beer", "Grain");
        // Clipping hides the page that is parked, or still sliding, beyond the panel's edge.
        FixedBody = new Node { Clip = true, Items = [beerPanel, grainPanel] };
    }

    /// <summary>
    /// Rows are made on each opening, so tanks and silos unlocked since the last one appear. The
    /// lists are cleared first because OnDisabled destroys the nodes but leaves the lists holding
    /// them.
    /// </summary>
    protected override void OnEnabled()
    {
        var brewing = controller.brewingManager;
        beerUnit.Clear();
        grainUnit.Clear();
        beerUnit.AddRange(brewing.UnlockedTanks.Select(tank => beerList.Add(new BreweryManagementBeerUnit(tank))));
        grainUnit.AddRange(
            brewing.grainManager.UnlockedSilos.Select(silo => grainList.Add(new BreweryManagementGrainUnit(silo)))
        );

        manager.UpdateAllCalculations();
        ResetPanels();
    }

    protected override void OnDisabled()
    {
        beerList.DestroyChildren();
        grainList.DestroyChildren();
    }

    /// <summary>
    /// Hidden pages are skipped to save work. During a slide both pages are shown, so both are
    /// updated.
    /// </summary>
    private void SlowUpdate()
    {
        if (beerPanel.Shown)
            UpdateBeerText();

        if (grainPanel.Shown)
            UpdateGrainText();
    }

    /// <summary>
    /// Production is the manager's stored total and is not recomputed here, while the rows read
    /// their tanks directly.
    /// </summary>
    private void UpdateBeerText()
    {
        totalBeerDemand.Text = $"{controller.beerManager.tapRoom.totalDemand.AsWhole()} cans/sec";
        totalProduction.Text = $"{manager.totalProduction.AsWhole()} cans/sec";
        unsoldBeers.Text = data.totalCurrentCans.AsWhole();
        // Sold cans are not read directly: they are the cans of the whole game less those still in
        // stock, so 500 made with 120 left gives 380.
        soldBeers.Text = (data.totalGameCans - data.totalCurrentCans).AsWhole();
        beerUnit.ForEach(row => row.UpdateText(data));
    }

    private void UpdateGrainText()
    {
        totalGrainStorage.Text = manager.totalGrainStorage.AsWhole();
        totalGrainUsage.Text = manager.totalGrainUsage.AsWhole();
        grainUnit.ForEach(row => row.UpdateAll());
    }

    private void SelectPage(int page)
    {
        if (page == 0)
            OnButton_ReturnToPrimaryPanel();
        else
            OnButton_MoveToGrainPanel();
    }

    /// <summary>
    /// Beer lies to the left of grain, so it leaves by a negative X and grain by a positive one.
    /// </summary>
    private void OnButton_MoveToGrainPanel() => Slide(grainPanel, beerPanel, exitX: -Theme.PanelWidth);

    private void OnButton_ReturnToPrimaryPanel() => Slide(beerPanel, grainPanel, exitX: Theme.PanelWidth);

    /// <summary>
    /// The coming page's tweens are killed first: if it was still sliding out, that slide's
    /// completion would hide it just after it came back.
    /// </summary>
    private void Slide(Node coming, Node leaving, float exitX)
    {
        coming.KillTweens();
        coming.Show();
        coming.MoveXTo(0, panelTransitionTime, Ease.InOutQuad).RealTime();
        leaving.MoveXTo(exitX, panelTransitionTime, Ease.InOutQuad).RealTime().OnComplete(leaving.Hide);
        // The coming page was not updated while hidden, so it is filled now instead of showing old
        // figures until the next refresh.
        SlowUpdate();
    }

    /// <summary>
    /// Puts the pages in place without animation. Tweens left from a slide cut short by closing are
    /// killed first, or they could go on to move or hide a page after the reset.
    /// </summary>
    private void ResetPanels()
    {
        beerPanel.KillTweens();
        grainPanel.KillTweens();
        tabs.Selected = 0;
        (beerPanel.X, beerPanel.Shown) = (0, true);
        (grainPanel.X, grainPanel.Shown) = (Theme.PanelWidth, false);
    }
}
