/*
 * Builds the four alternative contents of a version's row: locked, unlocked, ready to choose, and
 * not implemented. All of them are created at once, and UpdateAll then shows the one that fits the
 * status. The handlers look up the page and its beer only when pressed, since the rows are made
 * before the page is assigned to the manager and are reused for each beer.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class BeerCollabUnit
{
    private readonly BeerTile tile = new(92);
    private readonly Label beerNameText = new("", Theme.Heading) { Name = "Name", Wrap = false };
    private readonly Label beerStyleText = new("", Theme.Caption) { Bold = true };
    private readonly Label beerDescriptionText = new("", Theme.Caption);
    private readonly Label breweryNameText = new() { Name = "Brewery", Grow = 1 };
    private readonly Label unlockText = new("", Theme.Strong) { Grow = 1 };
    private readonly ProgressBar progressBar = new(Theme.Amber);
    /// <summary>
    /// Shares its place with selectButton; UpdateVersion shows one or the other.
    /// </summary>
    private readonly Node selectedMark = new Row
    {
        Spacing = 4,
        Items = [new Image(Icons.Check, 24), new Label("Selected", Theme.Strong) { Color = Theme.Good }],
    };
    private readonly Node notImplementedObject = new Row
    {
        new Image(Icons.Clock, 36),
        new Label("More collaborations are still fermenting.", Theme.Caption) { Grow = 1 },
    };
    /// <summary>
    /// This and the nodes below are built in the constructor, because their handlers or contents
    /// need its arguments or other fields.
    /// </summary>
    private readonly Button selectButton;
    private readonly Node lockObject;
    private readonly Node unlockedObject;
    private readonly Node selectionObject;

    public BeerCollabUnit(BeerListManager manager, int id)
    {
        this.manager = manager;
        this.id = id;
        Name = $"Version {id}";
        // Passes on the row's id, which is a version number, not a slot in the collaboration
        // group.
        selectButton = new("Select", () => manager.beerCollabPanel.ReceiveCollabSelection(id))
        {
            Style = Theme.Primary,
            Height = 40,
        };
        lockObject = new Column
        {
            new Row { new Image(Icons.Lock, 36), unlockText },
            progressBar,
        };
        // The brewery button sends the beer on show at the time of the press together with this
        // row's id.
        unlockedObject = new Column
        {
            new Row
            {
                Spacing = 10,
                Items =
                [
                    tile,
                    new Column
                    {
                        Grow = 1,
                        Spacing = 1,
                        Items = [beerNameText, beerStyleText, beerDescriptionText],
                    },
                ],
            },
            new Row
            {
                new IconButton(
                    "Visit brewery",
                    Icons.Factory,
                    () => manager.OnButton_OpenBreweryInfoPanel(manager.beerCollabPanel.mainBeerID, id),
                    40
                ),
                breweryNameText,
                selectedMark,
                selectButton,
            },
        };
        // No id is passed here. The popup asks which collaboration to take, and the choice then
        // becomes the next version in order.
        selectionObject = new Row
        {
            new Image(Art.Get("sales/handshake"), 56),
            new Label("A brewery wants to work with you!", Theme.Strong) { Grow = 1 },
            new Button("Choose", () => manager.beerCollabPanel.OpenCollabSelectionPanel()) { Style = Theme.Reward },
        };
        // The four share the card, so any new status needs its own line in UpdateAll to avoid two
        // contents showing together.
        Add([lockObject, unlockedObject, selectionObject, notImplementedObject]);
    }
}
