namespace Kilnmere.Game.Sales;

public sealed partial class Business : Column
{
    public readonly BusinessUnit[] units;
    public readonly MerchandiseBuilding[] building;

    private readonly Label marketingTotalText = Total("Marketing total");
    private readonly Label merchTotalText = Total("Merch total");
    private readonly Label salesTotalText = Total("Sales total");
    private readonly Node lockedNote = new Card { new LockedFeature(Talents.Business0) };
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
        units =
        [
            .. Enum.GetValues<Kind>()
                .SelectMany(kind => tiers.Select(tier => new BusinessUnit(controller, this, kind, tier))),
        ];
        building = [.. tiers.Select(tier => new MerchandiseBuilding(tier))];
        controller.stage.Objects.Add(building);
        marketingUpgrades = Group(
            Kind.Marketing,
            "Marketing",
            marketingTotalText,
            "Brings more guests to every taproom."
        );
        merchandiseUpgrades = Group(
            Kind.Merch,
            "Merchandise",
            merchTotalText,
            "Earns a little extra with every can sold on tap."
        );
        wholesaleUpgrades = Group(Kind.Sales, "Sales", salesTotalText, "Talks distributors into paying more.");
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

    private Column Group(Kind kind, string title, Label total, string information) =>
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
                    Items = [new Row { new Label(title, Theme.Heading), total }, new Label(information, Theme.Caption)],
                },
                .. units.Where(row => row.kind == kind),
            ],
        };
}
