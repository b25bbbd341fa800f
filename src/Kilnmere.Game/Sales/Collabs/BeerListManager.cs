/*
 * Holds three pages side by side: the beer list, one beer's versions, and a brewery. The OnButton
 * methods move between them through SlideTo, which finds its direction from the order of the pages
 * array. Whenever the panel is enabled, it checks the unlocked beers and returns to the list. It
 * also keeps the alert count, which it recounts from the flags in Data, and hands the controller
 * on to its pages.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The statistics panel's list of beers, and the collaboration and brewery pages that slide in from it.</summary>
public sealed class BeerListManager : Node
{
    private const float SlideSeconds = 0.5f;

    public readonly Controller controller;
    public readonly BeerCollabManager beerCollabPanel;

    /// <summary>Counts the beers with a collaboration to unlock. The statistics panel gives it its place.</summary>
    public readonly IconAlert iconAlert = new();

    private readonly BeerCollabInfo collabBreweryInfoPanel;
    private readonly BeerMedalUnit[] units;
    private readonly ScrollView list;

    /// <summary>From left to right.</summary>
    private readonly Node[] pages;

    public BeerListManager(Controller controller)
        : base("Beer list")
    {
        // Must come before the pages are built, as the versions page reads the controller in its
        // constructor.
        this.controller = controller;
        Anchor = Anchor.Fill;
        Grow = 1;
        Clip = true;
        units = [.. Enumerable.Range(0, BeerList.Count).Select(id => new BeerMedalUnit(this, id))];
        list = new()
        {
            Anchor = Anchor.Fill,
            Spacing = 8,
            Items = units,
        };
        // Both side pages start hidden, so that the list is the one page shown.
        beerCollabPanel = new(this) { Shown = false };
        collabBreweryInfoPanel = new(this) { Shown = false };
        Add(pages = [list, beerCollabPanel, collabBreweryInfoPanel]);
    }

    public void PostDataLoadSetup() => beerCollabPanel.PostDataLoadSetup();

    /// <summary>Lists every beer whose tank was ever built.</summary>
    public void CheckBeerUnlocks()
    {
        foreach (var row in units)
            row.Shown = controller.data.tankProgression[row.id];

        UpdateUnits();
    }

    public void UpdateUnits()
    {
        foreach (var row in units)
        {
            // Rows not in view are skipped; they refresh themselves when enabled.
            if (row.Active)
                row.UpdateUI();
        }
    }

    public void UpdateCollabAlerts()
    {
        // Only counts flags already set, one for each beer, and raises none itself.
        iconAlert.UpdateAlert(Calculations.SumBoolTypesInArray(controller.data.collabAlertActive));
        UpdateUnits();
    }

    public void OnButton_OpenBeerVariationPanel(int beerID)
    {
        // Set before the slide, because showing the page makes it refresh from this beer. The call
        // after the slide covers a page that was already shown and so is not enabled again.
        beerCollabPanel.mainBeerID = beerID;
        SlideTo(beerCollabPanel);
        beerCollabPanel.UpdateCollabs();
    }

    public void OnButton_OpenBreweryInfoPanel(int mainBeerID, int version)
    {
        // Filled before it slides in, so that the last brewery is not seen on the way.
        collabBreweryInfoPanel.UpdateAll(mainBeerID, version);
        SlideTo(collabBreweryInfoPanel);
    }

    public void OnButton_ReturnToPrimaryPanel() => SlideTo(list);

    public void OnButton_ReturnToBeerVariationPanel() => SlideTo(beerCollabPanel);

    protected override void OnEnabled()
    {
        CheckBeerUnlocks();
        ResetPanelPositions();
    }

    protected override void OnDisabled() => UpdateCollabAlerts();

    private void ResetPanelPositions()
    {
        foreach (var page in pages)
        {
            // A slide cut short by closing the panel must end here, or it would go on to move or
            // hide pages after the reset.
            page.KillTweens();
            (page.Shown, page.X) = (page == list, 0);
        }
    }

    private void SlideTo(Node target)
    {
        // Going from the list to the versions, arriving is 1 and leaving 0, so the page enters
        // from the right while the list moves out left. Coming back from the brewery, 1 and 2 make
        // it enter from the left.
        var arriving = Array.IndexOf(pages, target);
        var leaving = Array.FindIndex(pages, page => page.Shown);
        // A page still in view keeps its position and turns around from there. X is assigned
        // before Shown, so a hidden page appears at the edge and not at its old place.
        if (!target.Shown)
            (target.X, target.Shown) = (Math.Sign(arriving - leaving) * Size.X, true);

        foreach (var (index, page) in pages.Index())
        {
            // A slide still under way would hide its page on ending, even if that is the one now wanted.
            page.KillTweens();
            var slide = page.MoveXTo(Math.Sign(index - arriving) * Size.X, SlideSeconds, Ease.InOutQuad).RealTime();
            if (page != target)
                slide.OnComplete(page.Hide);
        }
    }
}
