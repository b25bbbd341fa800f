/*
 * Builds the software page: the robot's controls on top, then a card of sales switches. The grid
 * of switches and the locked notice are both placed in that card, and UpdateStates shows one or
 * the other by whether the talent is owned.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class BeerSoftware
{
    private readonly DisableBeersUnit[] units;
    private readonly Node unlockedDisableBeers;
    private readonly Node lockedDisableBeers = new LockedFeature(Talents.DisableBeerSales);

    public BeerSoftware(BeerManager manager)
    {
        this.manager = manager;
        Name = "Software page";
        // The None unit comes first and covers every beer, so its switch reads off once the last
        // beer still on sale is switched off.
        units =
        [
            new(this, BeerList.BeerStyles.None),
            .. BeerList.BrewedStyles.Select(style => new DisableBeersUnit(this, style)),
        ];
        unlockedDisableBeers = new Grid(2) { Spacing = 6, Items = units };
        var switches = new Card
        {
            new Row
            {
                new Image(Art.Get("sales/no-sale"), 40),
                new Label("Beer Sales", Theme.Heading) { Grow = 1 },
            },
            unlockedDisableBeers,
            lockedDisableBeers,
        };
        Add(
            new ScrollView
            {
                Grow = 1,
                Spacing = 8,
                Items = [new RobotBartender(manager), switches],
            }
        );
    }
}
