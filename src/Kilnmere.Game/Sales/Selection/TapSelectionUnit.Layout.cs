/*
 * Builds the row that offers one beer for a tap: a summary tile, demand and stock figures, a sales
 * switch and a flagship button. A click on the row and one on the flagship button run the same
 * manager.SelectBeer(id), so the panel decides what the choice means. The figures are created
 * empty and the row hidden; UpdateUI fills them in and picks by mode which of the two controls is
 * seen.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class TapSelectionUnit
{
    public readonly SelectionEffect selectionEffect = new();
    public readonly Switch onOffButtons;
    public readonly Node disabledWindow = new Box(Theme.Shade, 10)
    {
        Name = "Sales off",
        Anchor = Anchor.Fill,
        Floating = true,
        Shown = false,
        Items = [new Image(Art.Get("sales/no-sale"), 38)],
    };

    private readonly Label demandText = new("", Theme.Strong)
    {
        Name = "Demand",
        Align = Align.End,
        Wrap = false,
        Grow = 1,
    };
    private readonly CountLabel supplyText = new("Stock", Theme.Strong) { Align = Align.End, Grow = 1 };
    private readonly OnTapBadge tapIcon;
    private readonly BeerSummary summary;
    private readonly Button selectFlagshipBeerButton;

    public TapSelectionUnit(Controller controller, TapSelectionPanel manager, int id)
        : base(BeerRecipes.All[id].Name.Trim(), () => manager.SelectBeer(id))
    {
        this.controller = controller;
        this.manager = manager;
        this.id = id;
        Shown = false;
        // Made before the summary, which takes it in, and kept in a field so that UpdateUI can
        // refresh it directly.
        tapIcon = new(controller, id);
        summary = new(isMedalDisplayed: true, tapIcon);
        // Hung on the summary's tile and not on the row, which leaves the switch that turns sales
        // back on outside the shade.
        summary.tile.Add(disabledWindow);
        onOffButtons = new("Sales", OnButton_ChangeBeerOnOff);
        selectFlagshipBeerButton = new IconButton("Make flagship", Icons.Crown, () => manager.SelectBeer(id), 50)
        {
            Style = Theme.Premium,
        };
        var numbers = new Column
        {
            Width = 118,
            Spacing = 2,
            Items =
            [
                new Row
                {
                    Spacing = 2,
                    Items = [new Label("Demand", Theme.Caption) { FontSize = Theme.SmallestText }, demandText],
                },
                new Row
                {
                    Spacing = 2,
                    Items = [new Label("Stock", Theme.Caption) { FontSize = Theme.SmallestText }, supplyText],
                },
            ],
        };
        Add(new Row { Spacing = 6, Items = [summary, numbers, onOffButtons, selectFlagshipBeerButton] });
        AddOwn(selectionEffect);
    }
}
