/*
 * Puts the market's objects on the stage as the manager is built: the panel, a hidden side icon
 * that opens it, the rival's portrait among the alerts, and two flag poles with the rival's tower.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class MarketManager
{
    public readonly MarketPanel marketPanel;
    public readonly SideIcon marketIcon;
    public readonly ZozadeRozRavede zozade;
    public readonly EvilHeadquarters evilHQ;

    private readonly FlagPole flagPole = new(MapPlan.BreweryFlag);
    private readonly FlagPole evilHqFlagPole = new(MapPlan.RivalFlag);

    public MarketManager(Controller controller)
        : base(controller)
    {
        var stage = controller.stage;
        marketPanel = new(this);
        marketIcon = stage.SideIcons.Add(
            new SideIcon("Market", Art.Get("sales/market"), OpenMarketPanel) { Shown = false }
        );
        zozade = stage.Alerts.Add(new ZozadeRozRavede(controller));
        // The tower hides this pole in its constructor, then shows and hides it along with itself.
        evilHQ = new(controller, evilHqFlagPole);
        stage.Objects.Add([flagPole, evilHqFlagPole, evilHQ]);
    }
}
