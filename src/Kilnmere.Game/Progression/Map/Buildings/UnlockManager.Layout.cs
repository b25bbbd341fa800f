/*
 * Creates the special buildings on the map and adds them to the stage. Most go through Build,
 * which gives each a working look and a shut look and files it under its id, so that the other
 * half of the class can set its state later. The wholesale depot, the brewhouses and the servers
 * are plain map objects held in fields instead. The remaining methods make the moving parts that
 * sit on the working looks. Everything starts hidden until its state is set.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class UnlockManager
{
    /// <summary>
    /// Multiplied into a picture as a tint, it dulls the shut look, so locked buildings need no art
    /// of their own.
    /// </summary>
    private static readonly Color disused = new(0.68f, 0.68f, 0.74f);

    /// <summary>
    /// Used for the buildings and for the unlock notice. Headquarters and Warehouse are built
    /// elsewhere and are here only for the notice, so every id that can be passed to
    /// OnButton_OpenUnlockPanel needs an entry.
    /// </summary>
    private static readonly Dictionary<UnlockObject, string> pictures = new()
    {
        [UnlockObject.RadioTower] = "buildings/radio-tower",
        [UnlockObject.Headquarters] = "headquarters/level-1",
        [UnlockObject.Warehouse] = "variations/warehouse-closed",
        [UnlockObject.TriviaLightBulb] = "buildings/trivia-pub",
        [UnlockObject.DoubleBatchExperiment] = "machines/double-batch",
        [UnlockObject.Alchemy] = "machines/alchemy",
        [UnlockObject.PerpetualMotionMachine] = "machines/perpetual-motion",
        [UnlockObject.DogHouse] = "machines/dog-house",
        [UnlockObject.ForceField] = "machines/force-field",
        [UnlockObject.GravityModifier] = "machines/gravity-modifier",
        [UnlockObject.YeastPropagator] = "machines/yeast-propagator",
        [UnlockObject.HighGravityTank] = "machines/high-gravity-tank",
        [UnlockObject.AutomationBuilding] = "buildings/automation-station",
    };

    public readonly MapObject wholesaleObject = new("Wholesale depot", MapPlan.WholesaleDepot) { Shown = false };
    /// <summary>
    /// One look for each entry of depotTalents, in the same order, because UpdateWholesaleDepot
    /// matches them by index.
    /// </summary>
    public readonly IReadOnlyList<Node> wholesaleVariations;
    public readonly Brewhouse brewhouse0 = new(MapPlan.Brewhouses[0]) { Shown = false };
    public readonly Brewhouse brewhouse1 = new(MapPlan.Brewhouses[1]) { Shown = false };
    public readonly MapObject servers = new("Servers", MapPlan.Servers)
    {
        Shown = false,
        Items = [MapArt.Picture("machines/server")],
    };
    public readonly TriviaLightbulb lightbulb;

    /// <summary>
    /// Holds only what Build has made. Headquarters and Warehouse are missing from it, so looking
    /// them up here would throw.
    /// </summary>
    private readonly Dictionary<UnlockObject, LockedBuilding> buildings = [];
    private readonly UnlockObjectPanel panel;

    /// <summary>
    /// The stage must exist by now, as the buildings are added to it straight away. The other
    /// managers are reached inside the press handlers, so they are looked up at the press and may
    /// be created after this one.
    /// </summary>
    public UnlockManager(Controller controller)
        : base(controller)
    {
        panel = new(controller);
        wholesaleVariations = [.. depotTalents.Select((_, look) => DepotLook(look))];
        wholesaleObject.Add(wholesaleVariations);
        controller.stage.Objects.Add([wholesaleObject, brewhouse0, brewhouse1, servers]);

        // Does not start by itself; it is handed to the light bulb below together with the
        // sparkles. The same instances must also be placed in the scene, the motion inside the
        // bulb and the sparkles beside it.
        var floating = new NewFloatingObjectUpAndDown { startOnEnable = false };
        var sparkles = Sparkles(Color.White).At(0.2f, 0.2f, 145);
        lightbulb = new([sparkles], floating);
        var bulb = MapArt.Button("Bulb", "buildings/trivia-bulb", OpenTrivia).At(0.2f, 0.2f, 82);
        bulb.Add([floating, lightbulb]);

        Build(
            UnlockObject.RadioTower,
            "Radio tower",
            MapPlan.RadioTower,
            () => controller.marketManager.OpenMarketPanel(),
            RadioWaves()
        );
        Build(UnlockObject.TriviaLightBulb, "Pub trivia", MapPlan.TriviaLightBulb, OpenTrivia, bulb, sparkles);
        Build(
            UnlockObject.AutomationBuilding,
            "Automation station",
            MapPlan.AutomationStation,
            () => controller.prestigeManager.OnButton_OpenAutomationPanel(),
            Battery()
        );
        Build(
            UnlockObject.DoubleBatchExperiment,
            "Double batches",
            MapPlan.DoubleBatch,
            () => Popups.criticalChancePanel.Show()
        );
        Build(
            UnlockObject.Alchemy,
            "Alchemy",
            MapPlan.Alchemy,
            () => Popups.inspirationOutputBoostPanel.Show(),
            Glitter(Color.Hex(0xE3C2FA), 90)
        );
        Build(UnlockObject.DogHouse, "Dog house", MapPlan.DogHouse, () => Popups.spillDogHousePanel.Show());
        Build(
            UnlockObject.PerpetualMotionMachine,
            "Perpetual motion machine",
            MapPlan.PerpetualMotionMachine,
            () => Popups.perpetualMotionMachinePanel.Show(),
            Gears()
        );
        // Without an action the working look is a plain picture instead of a button; the shut look
        // can still be pressed for its notice.
        Build(UnlockObject.ForceField, "Force field", MapPlan.ForceField, null, Glitter(Theme.Water, 112));
        Build(UnlockObject.GravityModifier, "Gravity modifier", MapPlan.GravityModifier, null, FloatingBarrel());
        Build(UnlockObject.YeastPropagator, "Yeast propagator", MapPlan.YeastPropagator, null, YeastPipes());
        Build(UnlockObject.HighGravityTank, "High gravity tank", MapPlan.HighGravityTank, null);
    }

    private PopupPanelManager Popups => controller.popupPanelManager;

    /// <summary>
    /// Unless always is set, the emitter waits to be started, as the pub's sparkles do. Glitter
    /// sets it, so those particles play whenever their building's working look is enabled.
    /// </summary>
    private static ParticleEmitter Sparkles(Color color, bool always = false) =>
        new()
        {
            Sprite = Art.Get("machines/twinkle"),
            Color = color,
            PlayOnEnable = always,
            Rate = 4,
            Lifetime = 1.3f,
            Speed = 55,
            Spin = 90,
            StartSize = 8,
            EndSize = 20,
        };

    private static ParticleEmitter Glitter(Color color, float height) => Sparkles(color, always: true).At(0, 0, height);

    private static Image RadioWaves()
    {
        var waves = MapArt.Picture("buildings/radio-waves").At(0.8f, 0.8f, 230);
        waves.Add(new NewFloatingObjectUpAndDown { floatHeight = 0.2f });
        return waves;
    }

    /// <summary>
    /// Loads battery-0 to battery-5. The picture starts on the first sprite, and the script
    /// receives the picture along with all six.
    /// </summary>
    private static Node Battery()
    {
        Sprite[] levels = [.. Enumerable.Range(0, 6).Select(level => Art.Get($"buildings/battery-{level}"))];
        var battery = MapArt.Picture(levels[0]);
        return new WallPlane(facesRight: false) { battery, new BatteryScript(battery, levels) }.At(-2.5f, -1.65f, 39);
    }

    /// <summary>
    /// The wheels are both children of the plane, which draws them, and arguments of the spinning
    /// script, which takes them as two separate groups.
    /// </summary>
    private static Node Gears()
    {
        var (large, small) = (MapArt.Picture("machines/wheel-large"), MapArt.Picture("machines/wheel-small"));
        small.Position = new(46, -36);
        return new WallPlane(facesRight: false)
        {
            large,
            small,
            new SpinningPerpetualMotionMachine([large], [small]),
        }.At(-0.6f, 0.6f, 62);
    }

    private static Image FloatingBarrel()
    {
        var barrel = MapArt.Picture("machines/floating-barrel").At(0, 0, 62);
        barrel.Add(new NewFloatingObjectUpAndDown { floatHeight = 1.2f, floatSpeed = 0.5f });
        return barrel;
    }

    private static Image YeastPipes()
    {
        var pipes = MapArt.Picture("machines/yeast-pipes");
        pipes.Add(new Pipes { alwaysFlowing = true });
        return pipes;
    }

    /// <summary>
    /// Look numbers start at 0 but names and art start at 1, so look 0 uses "buildings/depot-1". A
    /// further talent in depotTalents therefore needs a further picture.
    /// </summary>
    private ImageButton DepotLook(int look) =>
        MapArt.Button($"Look {look + 1}", $"buildings/depot-{look + 1}", () => controller.beerManager.OpenWholesale());

    private void OpenTrivia() => controller.dailyTriviaManager.OpenPanel();

    /// <param name="open">What a press on the working building does, if anything.</param>
    /// <param name="movingParts">What is added to the picture once the building works.</param>
    private void Build(UnlockObject id, string name, Vector2 site, Action? open, params Node[] movingParts)
    {
        // Registered and put on the stage in one step. The building hides itself when constructed,
        // so it stays unseen until SetState is called.
        var building = buildings[id] = controller.stage.Objects.Add(new LockedBuilding(name, site));
        // Moving parts belong to the working look alone, so they vanish with it while the building
        // is shut.
        building.unlockedLook.Add([
            open is null ? MapArt.Picture(pictures[id]) : MapArt.Button("Open", pictures[id], open),
            .. movingParts,
        ]);

        // Same picture as the working look, but a press explains how to unlock the building
        // instead of using it.
        var shut = MapArt.Button("Locked", pictures[id], () => OnButton_OpenUnlockPanel(id));
        shut.Tint = disused;
        building.lockedLook.Add([shut, new Image(Icons.Lock, 44) { Y = 48 }]);
    }
}
