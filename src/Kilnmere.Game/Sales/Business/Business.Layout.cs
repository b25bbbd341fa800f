/*
 * Builds the upgrades page and the merchandise shops on the map. The page holds a locked note and
 * one group of rows for each kind of upgrade, with the groups hidden at first. Rows and shops are
 * created here once and later shown tier by tier, so unlocking never builds nodes. A refresher on
 * the page runs UpdateUI each second, which keeps the totals current between purchases.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class Business : Column
{
    /// <summary>
    /// Ordered by kind, then tier: five marketing rows, five merch rows, five sales rows.
    /// </summary>
    public readonly BusinessUnit[] units;
    /// <summary>
    /// Indexed by tier, one shop for each.
    /// </summary>
    public readonly MerchandiseBuilding[] building;

    private readonly Label marketingTotalText = Total("Marketing total");
    private readonly Label merchTotalText = Total("Merch total");
    private readonly Label salesTotalText = Total("Sales total");
    /// <summary>
    /// Stands in for the groups until tier 0 is unlocked, and previews each kind of upgrade.
    /// </summary>
    private readonly Node lockedNote = new Column
    {
        Spacing = 8,
        Items = [new Card { new LockedFeature(Talents.Business0) }, .. Enum.GetValues<Kind>().Select(Preview)],
    };
    private readonly Node marketingUpgrades;
    private readonly Node merchandiseUpgrades;
    private readonly Node wholesaleUpgrades;

    public Business(Controller controller)
    {
        this.controller = controller;
        Name = "Business page";
        Anchor = Anchor.Fill;
        Grow = 1;
        Add(new Refresher(UpdateUI, seconds: 1));
        var tiers = Enumerable.Range(0, TierCount);
        // Has to be filled before the groups are made, because Group picks its rows out of this
        // array.
        units =
        [
            .. Enum.GetValues<Kind>()
                .SelectMany(kind => tiers.Select(tier => new BusinessUnit(controller, this, kind, tier))),
        ];
        building = [.. tiers.Select(tier => new MerchandiseBuilding(tier))];
        // The shops live on the stage rather than on this page, so hiding the page does not hide
        // them.
        controller.stage.Objects.Add(building);
        marketingUpgrades = Group(Kind.Marketing, marketingTotalText);
        merchandiseUpgrades = Group(Kind.Merch, merchTotalText);
        wholesaleUpgrades = Group(Kind.Sales, salesTotalText);
        Add(
            new ScrollView
            {
                Grow = 1,
                Spacing = 12,
                Items = [lockedNote, marketingUpgrades, merchandiseUpgrades, wholesaleUpgrades],
            }
        );
    }

    private static Label Total(string name) =>
        new("", Theme.Body)
        {
            Name = name,
            Grow = 1,
            Align = Align.End,
            Wrap = false,
        };

    /// <summary>What a kind of upgrade will offer, for the page that is still locked.</summary>
    private static Card Preview(Kind kind) =>
        [
            new Label(BusinessUpgrades.Title(kind), Theme.Heading),
            new Label(BusinessUpgrades.Purpose(kind), Theme.Caption),
            new Row
            {
                Spacing = 20,
                Justify = Align.Center,
                Tint = Color.Grey,
                Items = Enumerable.Range(0, TierCount).Select(tier => new Image(BusinessUpgrades.Icon(kind, tier), 54)),
            },
        ];

    /// <summary>
    /// The total label is passed in, not created here, so that UpdateUI can keep writing to it.
    /// </summary>
    private Column Group(Kind kind, Label total) =>
        new()
        {
            Shown = false,
            Spacing = 6,
            Items =
            [
                new Column
                {
                    Padding = new(4, 0),
                    Spacing = 0,
                    Items =
                    [
                        new Row { new Label(BusinessUpgrades.Title(kind), Theme.Heading), total },
                        new Label(BusinessUpgrades.Purpose(kind), Theme.Caption),
                    ],
                },
                .. units.Where(row => row.kind == kind),
            ],
        };
}
