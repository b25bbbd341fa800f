/*
 * Builds the versions page: a header with two buttons above a scrolling list of rows. The rows get
 * their content later from UpdateCollabs. The selection popup is created here too, but is not
 * added to the page.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class BeerCollabManager : Column
{
    private readonly BeerCollabUnit[] unit;
    private readonly BeerCollabSelectionPanel selectionPanel;

    public BeerCollabManager(BeerListManager manager)
    {
        this.manager = manager;
        Name = "Collaborations";
        Anchor = Anchor.Fill;
        Spacing = 8;
        // Each row's id equals its index, 0 to 5. The manager's beerCollabPanel is not yet
        // assigned while this runs, so the rows may read it only later.
        unit = [.. Enumerable.Range(0, VersionCount).Select(id => new BeerCollabUnit(manager, id))];
        selectionPanel = new(manager.controller, this);
        Add(
            new Row
            {
                new IconButton("Back", Icons.ArrowLeft, manager.OnButton_ReturnToPrimaryPanel),
                new Label("Collaborations", Theme.Heading) { Grow = 1, Align = Align.Center },
                new IconButton(
                    "About collaborations",
                    Icons.Info,
                    () => manager.controller.popupPanelManager.beerCollabPanel.Show()
                ),
            }
        );
        Add(
            new ScrollView
            {
                Grow = 1,
                Spacing = 8,
                Items = unit,
            }
        );
    }
}
