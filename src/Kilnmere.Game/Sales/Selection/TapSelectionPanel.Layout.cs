/*
 * Builds the panel where a beer is chosen for a tap or as flagship: a note, the booms, the sorting
 * bar and a scrolling list with one row for each beer. The rows are made once, then updated and
 * reordered each time the panel opens.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class TapSelectionPanel
{
    /// <summary>By beer id, whatever order they are shown in.</summary>
    public readonly TapSelectionUnit[] selectionUnits;

    private readonly Label sortHeaderText = new("", Theme.Strong)
    {
        Name = "Sort",
        Grow = 1,
        Align = Align.Center,
    };

    // The margin leaves room for the alert, which hangs over the panel in a narrow window.
    private readonly Label flagshipNote = new("Guests order your flagship ten times as often.", Theme.Caption)
    {
        Align = Align.Center,
        Margin = new(0, 22, 0, 0),
    };
    /// <summary>
    /// Shown only once the player owns the talent taproomExpansion1.
    /// </summary>
    private readonly Node sortingObject;
    private readonly PositiveMarketPanel booms;

    public TapSelectionPanel(Taproom manager)
        : base(manager.controller, "Tap selection")
    {
        this.manager = manager;
        // Ids run from 0 up, so a row's index is its beer's id. Sorting moves the rows on screen
        // and leaves this array alone.
        selectionUnits =
        [
            .. Enumerable.Range(0, BeerList.Count).Select(id => new TapSelectionUnit(controller, this, id)),
        ];
        booms = new(controller);
        // The arrows step through the eight sort orders and wrap round at both ends.
        sortingObject = new Row
        {
            new IconButton("Previous sort", Icons.ArrowLeft, () => OnButton_ChangeSort(right: false), 40),
            sortHeaderText,
            new IconButton("Next sort", Icons.ArrowRight, () => OnButton_ChangeSort(right: true), 40),
        };
        // Only the list sits in the scroll view, so the note, booms and sorting bar stay in sight.
        FixedBody = new Column
        {
            Spacing = 8,
            Items =
            [
                flagshipNote,
                booms,
                sortingObject,
                new ScrollView
                {
                    Grow = 1,
                    Spacing = 6,
                    Items = selectionUnits,
                },
            ],
        };
    }
}
