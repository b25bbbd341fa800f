/*
 * Constructs the end game's panels, buildings and scene nodes and hangs them on the controller's
 * stage. The holders of both paths and the altar icon start hidden, and are shown once the path,
 * the talents or the saved data call for them. The good path's buildings share one array, which is
 * read by the value of goodType.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class BeerTempleManager
{
    public readonly FinalBuildingCalculations calculations;
    public readonly FinalBuildlingDecisionPanel decisionPanel;
    public readonly GoodPanel goodPanel;
    public readonly GoodFinalPanel goodFinalPanel;
    public readonly EvilPanel evilPanel;
    public readonly EvilFinalPanel evilFinalPanel;
    public readonly FinalPanelManager finalPanelManager;
    public readonly FinalBuildingUnit[] goodFinalBuildingUnits;
    public readonly FinalBuildlingOrbitalObjectManager orbitalObjects = new();
    public readonly BeerTempleGlass beerTempleGlass;
    public readonly FinalBuildingTopBarUI finalBuildingTopBar;

    /// <summary>The side icon that leads to the altars.</summary>
    public readonly SideIcon goodPrestigePanelAddon;

    private readonly Node goodFinalBuildingHolder = new() { Size = Vector2.Zero, Shown = false };
    private readonly Node evilFinalBuildingHolder = new() { Size = Vector2.Zero, Shown = false };
    private readonly RivalHome rivalHome;

    public BeerTempleManager(Controller controller)
        : base(controller)
    {
        // The objects made here receive a manager that is still being built: fields assigned
        // further down are null until then, so their constructors must not read them.
        calculations = new(this);
        decisionPanel = new(this);
        goodPanel = new(this);
        goodFinalPanel = new(this);
        evilPanel = new(controller);
        evilFinalPanel = new(controller);
        finalPanelManager = new(this);

        // The order of the sites must match goodType, since the index becomes the type.
        // RebuiltTown therefore has to supply eight sites, which puts the temple at index 8, the
        // value of finalBuilding.
        Vector2[] sites = [.. MapPlan.RebuiltTown, MapPlan.Temple];
        goodFinalBuildingUnits = [.. sites.Select((site, type) => new FinalBuildingUnit(this, (goodType)type, site))];
        // Temple reads the array, so this has to come after the buildings are made.
        Temple.Adorn(behind: TempleArt.Radiance(), inFront: [TempleArt.Glints(), orbitalObjects]);
        goodFinalBuildingHolder.Add([.. goodFinalBuildingUnits, beerTempleGlass = new(this)]);

        var stage = controller.stage;
        stage.Objects.Add([goodFinalBuildingHolder, evilFinalBuildingHolder, rivalHome = new(this)]);
        finalBuildingTopBar = stage.Resources.Add(new FinalBuildingTopBarUI(this));
        goodPrestigePanelAddon = stage.SideIcons.Add(
            new SideIcon("Altars", TempleArt.HeavenlyHop, ToggleAltars) { Shown = false }
        );
    }

    private FinalBuildingUnit Firehouse => goodFinalBuildingUnits[(int)goodType.firehouse];
    private FinalBuildingUnit Temple => goodFinalBuildingUnits[(int)goodType.finalBuilding];

    /// <summary>
    /// The evil type only fills the parameter; OpenPanel ignores it on the good path.
    /// </summary>
    public void OnButton_OpenTemple() => OpenPanel(isGood: true, goodType.finalBuilding, evilType.evil0);

    /// <summary>
    /// The altar panel is looked up at the press, so its manager need not exist when the icon is
    /// made.
    /// </summary>
    private void ToggleAltars() => controller.navigation.OnOff(controller.finalBeerPrestigeManager.goodPrestigePanel);
}
