namespace Kilnmere.Game.Guidance;

/// <summary>Knows what opens each panel and page that the arrows lead into, so that they can lead back there.</summary>
public sealed class Doors(Controller controller)
{
    // Listed at first use: the arrows are built before some of these panels.
    private Dictionary<Node, Node> Ways => field ??= ListWays();

    /// <summary>What to press next on the way to something hidden, if anything leads there.</summary>
    public Node? To(Node target)
    {
        Node? outermost = null;
        for (var place = target; place is not null; place = place.Parent)
        {
            if (!place.Shown && Ways.TryGetValue(place, out var door))
                outermost = door;
        }

        return outermost;
    }

    private Dictionary<Node, Node> ListWays()
    {
        var (navigation, beer, research) = (controller.navigation, controller.beerManager, controller.researchManager);
        var (grain, variations) = (controller.brewingManager.grainManager, controller.tankVariationManager);
        var warehouse = variations.panelManager;
        return new()
        {
            [beer.panel] = navigation.beerButton,
            [beer.tapRoom.page] = beer.panel.taproomButton,
            [beer.wholesaleScroll] = beer.wholesaleButton,
            [beer.tapRoom.panel] = beer.tapRoom.unit[0].Face,
            [research.screen] = navigation.researchButton,
            [research.researchScrollView] = research.researchNavigationButton,
            [controller.talentTreeManager.screen] = navigation.talentButton,
            [controller.brewersGuild.parent] = navigation.boostButton,
            [grain.panel] = grain.unit[0],
            [warehouse] = variations.icon,
            [warehouse.passivePanel] = warehouse.primaryPanel.openPassivePanelButton,
        };
    }
}
