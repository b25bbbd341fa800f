/*
 * Builds the page's controls in field initialisers and the constructor, and leaves most of their
 * text and visibility to the update methods in the other half of the class. The column runs from
 * the price card through the notes or figures to the list of taps, the software page and the
 * editor buttons. Alternatives such as the two price notes are both built here, and later code
 * switches which one shows. The taproom must already hold its units, because their rows are placed
 * in the list as the page is built.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class TaproomPage
{
    public readonly HeldButton decreasePrice;

    private readonly Label taproomTargetTypeHeader = new("", Theme.Caption)
    {
        Name = "Price header",
        Align = Align.Center,
    };
    private readonly Label priceMultipleText = new("", Theme.Title) { Name = "Price multiple", Wrap = false };
    private readonly Label solvedMultipleText = new("", Theme.Caption) { Wrap = false };
    private readonly Image speedArrows = new()
    {
        Size = new(60, 20),
        Anchor = Anchor.TopRight,
        Position = new(-68, -8),
        Floating = true,
    };
    private readonly Label revenuePerSecondText = new("", Theme.Strong) { Color = Theme.Good };
    private readonly Label merchRevenuePerSecondText = new("", Theme.Strong) { Color = Theme.Good };
    private readonly Label taproomEmptyInText = new("", Theme.Strong);
    /// <summary>
    /// Kept as a field, unlike the stock heading, because its text gains a second line when the tap
    /// indicators are owned. Heading has to be static to be called from an initialiser.
    /// </summary>
    private readonly Label demandHeader = Heading("Demand", TaproomUnit.DemandWidth);
    private readonly Card priceCard;
    private readonly Node priceInfoObject0;
    private readonly Node priceInfoObject1;
    private readonly Node tapList;
    private readonly Node editorButtons;
    private readonly BeerSoftware software;

    public TaproomPage(BeerManager manager, Taproom taproom)
    {
        this.taproom = taproom;
        Anchor = Anchor.Fill;
        Spacing = 8;
        // Takes two callbacks, one that lowers the price and one that stops the change. Both price
        // buttons share the same stop call, and differ in the flag they pass: false lowers, true
        // raises.
        decreasePrice = new(
            "Lower price",
            Icons.Minus,
            () => manager.ChangeTaproomPrice(false),
            manager.StopPriceChange
        )
        {
            Style = Theme.Danger,
        };
        var increasePrice = new HeldButton(
            "Raise price",
            Icons.Plus,
            () => manager.ChangeTaproomPrice(true),
            manager.StopPriceChange
        )
        {
            Style = Theme.Primary,
        };
        var setting = new Column
        {
            Grow = 1,
            Spacing = 0,
            Items =
            [
                taproomTargetTypeHeader,
                new Row { Justify = Align.Center, Items = [priceMultipleText, solvedMultipleText] },
            ],
        };
        // The cover comes with the card and fills it, floating and blocking the pointer, so the
        // price buttons can't be used while it shows. The speed arrows float too, and so take no
        // room from the row of buttons.
        priceCard = new()
        {
            Padding = 10,
            Items =
            [
                new Row { decreasePrice, setting, increasePrice },
                speedArrows,
                new TaproomMultipleCover(manager.controller),
            ],
        };
        // This hint and the card of figures below are a pair: opening the page shows one and hides
        // the other, depending on the business talent.
        priceInfoObject0 = new Label("Higher prices earn more for each can, but fewer people buy.", Theme.Caption)
        {
            Align = Align.Center,
        };
        priceInfoObject1 = new Card
        {
            Padding = 6,
            Items =
            [
                new Row
                {
                    new Figure("Revenue", revenuePerSecondText),
                    new Figure("Merch", merchRevenuePerSecondText),
                    new Figure("Taps empty in", taproomEmptyInText),
                },
            ],
        };
        var header = new Row
        {
            Padding = new(10, 0),
            Spacing = 6,
            Items =
            [
                new Label("On tap", Theme.Caption) { Grow = 1 },
                demandHeader,
                Heading("Stock", TaproomUnit.StockWidth),
            ],
        };
        // The headings are the first item inside the scroll view, followed by the taproom's own
        // unit objects, which are the rows themselves and not copies.
        tapList = new ScrollView
        {
            Grow = 1,
            Spacing = 6,
            Items = [header, .. taproom.unit],
        };
        // Starts hidden to match the visible tap list. SoftwareShown flips the two together, so
        // neither should be shown or hidden alone.
        software = new(manager) { Grow = 1, Shown = false };
        editorButtons = new Row
        {
            new Button("Brew beers", OnButton_BrewEditorBeers) { Grow = 1 },
            new Button("Earn cash", OnButton_EarnEditorCash) { Grow = 1 },
        };
        Add([priceCard, priceInfoObject0, priceInfoObject1, tapList, software, editorButtons]);
    }

    /// <summary>
    /// Takes the same width constants as the columns in each tap's row, which keeps the headings in
    /// line with the numbers under them.
    /// </summary>
    private static Label Heading(string text, float width) =>
        new(text, Theme.Caption) { Width = width, Align = Align.Center };
}
