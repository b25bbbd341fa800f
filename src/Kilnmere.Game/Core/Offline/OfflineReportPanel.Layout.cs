/*
 * Builds the report's controls once and arranges them from the banner down to the random fact.
 * Whatever changes from report to report is held in a field, which UpdateIdleUI and the methods it
 * calls fill in later; plain framing is created in place. The constructor therefore reads no
 * tally, and the panel has nothing to report until UpdateIdleUI has run.
 */
namespace Kilnmere.Game.Core;

public sealed partial class OfflineReportPanel
{
    private readonly IdleHeaderAnimation idleAnimation = new();
    /// <summary>
    /// Drawn as a child of the glass. Its fill rises from the bottom, and 1 is a full glass.
    /// </summary>
    private readonly Image stoutFill = new(Art.Get("offline/stout")) { FillMode = FillMode.FromBottom };
    private readonly StatRow idleTime = new("Brewing time");
    private readonly StatRow beersBrewed = new("Beers brewed");
    private readonly StatRow beersSold = new("Beers sold");
    private readonly StatRow revenue = new("Revenue");
    /// <summary>
    /// One row for each brewed style, in the order of BrewedStyles. The same array is laid out in
    /// the style card and walked by CountBeers, so a style added to that list gets both its row and
    /// its count.
    /// </summary>
    private readonly OfflineBeerUnit[] offlineBeerUnits =
    [
        .. BeerList.BrewedStyles.Select(style => new OfflineBeerUnit(style)),
    ];
    private readonly StatRow templeCycles = new("Offering cycles");
    private readonly StatRow offerings = new("Offerings");
    private readonly Label efficiencyText = new("", Theme.Caption) { Grow = 1 };
    private readonly Label cashOfferingText = new("", Theme.Caption);
    private readonly Label beerOfferingText = new("", Theme.Caption);
    private readonly Label templeLocked = new(
        "Rebuild the temple, and it will take offerings while you are away.",
        Theme.Caption
    );
    /// <summary>
    /// Three slots are the limit of what can be shown; CountOfflineAutoBuyer hides those beyond the
    /// number of buyers switched on. The entry is kept beside its icon and label because hiding and
    /// fading apply to the slot as a whole.
    /// </summary>
    private readonly (Node Entry, Image Icon, Label Refills)[] autoBuyers = [AutoBuyer(), AutoBuyer(), AutoBuyer()];
    private readonly Label randomFactText = new("") { Name = "Fact", Align = Align.Center };
    /// <summary>
    /// Created in the constructor, because its callback is an instance method, which a field
    /// initializer cannot refer to.
    /// </summary>
    private readonly Switch breakoutSwitch;
    private readonly Node breakoutSwitchRow;
    private readonly Node styleCard;
    private readonly Node templeCard;
    private readonly Node templeUnlocked;
    private readonly Node autoBuyerCard;

    public OfflineReportPanel(Controller controller)
        : base(controller, "Welcome back", PanelKind.Popup)
    {
        Title = "While you were away";
        revenue.Value.Color = Theme.Good;
        breakoutSwitch = new("Details", OnButton_UpdateToggle);
        breakoutSwitchRow = new Row
        {
            Padding = new(12, 0),
            Items = [new Label("Details") { Grow = 1 }, breakoutSwitch],
        };
        styleCard = new Card { Spacing = 2, Items = [OfflineBeerUnit.Heading(), .. offlineBeerUnits] };
        // Shares a column with the locked message; UpdateState shows exactly one of the two.
        templeUnlocked = new Column
        {
            Spacing = 2,
            Items = [templeCycles, offerings, new Row { efficiencyText, cashOfferingText, beerOfferingText }],
        };
        templeCard = new Card
        {
            new Row
            {
                new Image(Art.Get("talents/temple"), 48),
                new Column { Grow = 1, Items = [templeUnlocked, templeLocked] },
            },
        };
        autoBuyerCard = new Card
        {
            new Row
            {
                Items =
                [
                    new Label("Silo refills") { Color = Theme.Muted, Grow = 1 },
                    .. autoBuyers.Select(buyer => buyer.Entry),
                ],
            },
        };

        Body = new Column
        {
            idleAnimation,
            new Card
            {
                new Row
                {
                    new Image(Art.Get("offline/glass")) { stoutFill },
                    new Column
                    {
                        Grow = 1,
                        Spacing = 6,
                        Items = [idleTime, beersBrewed, beersSold, revenue],
                    },
                },
            },
            breakoutSwitchRow,
            styleCard,
            templeCard,
            autoBuyerCard,
            new Card { Color = Theme.Well, Items = [randomFactText] },
        };
        Footer = new Button("Cheers!", OnButton_Close)
        {
            Style = Theme.Primary,
            Height = 54,
            Sound = "",
        };
    }

    /// <summary>
    /// Returns the slot together with the two children that change. The icon has no sprite and the
    /// label no text until CountOfflineAutoBuyer sets them.
    /// </summary>
    private static (Node, Image, Label) AutoBuyer()
    {
        var icon = new Image(null, 30);
        var refills = new Label("", Theme.Strong);
        return (new Row { Spacing = 2, Items = [icon, refills] }, icon, refills);
    }
}
