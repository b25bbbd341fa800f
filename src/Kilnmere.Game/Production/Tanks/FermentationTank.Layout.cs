/*
 * Builds the node tree of one tank on the map and wires its buttons to the tank's actions. The
 * constructor hangs four things side by side: the sale plot, the built tank, the number label and
 * a column of prompts, so each can be shown or hidden without the others. Most of the tree starts
 * hidden, and the brewing code later shows the bottle button, the shortage bubble and the off sign
 * as the batch changes state. CreateBody nests the art in several nodes so that separate scalings
 * can act together.
 */
namespace Kilnmere.Game.Production;

public sealed partial class FermentationTank
{
    private const float PlotWidth = 240;
    private const float SignLevelsPerSecond = 20;

    /// <summary>An empty tank's size; a full one swells by a quarter.</summary>
    private const float ArtScale = 0.76f;

    public readonly SalePlot unlockImage;
    /// <summary>
    /// Its visibility is brewing state, not just looks: AwaitsBottling reads Shown, so hiding the
    /// button elsewhere would make StartBottling ignore a finished batch.
    /// </summary>
    public readonly Button bottleButton;
    public readonly Button boostButton;
    public readonly Button flagshipTankConversionButton;
    /// <summary>
    /// Can stay hidden while the tank is short of grain, because adSimulation suppresses it; read
    /// blockedByGrain for the real state.
    /// </summary>
    public readonly ShortageBubble inactiveAlertBubble;
    public readonly FermentationTankForceField forceField = new();
    public readonly Label tankTextNumber;

    /// <summary>
    /// Hiding this node hides the whole standing tank, with its sign, bars and particles, in one
    /// step.
    /// </summary>
    private readonly Node built = new() { Size = Vector2.Zero, Shown = false };
    private readonly Control body;
    public readonly LevelSign levelSign;
    private readonly TankPulse pulse = new();
    private readonly TankParticles particles = new();
    /// <summary>
    /// Ignores the pointer so that it cannot intercept clicks meant for the body.
    /// </summary>
    private readonly BeerPrefab floorBeerIcon = new(44) { Position = new(62, 14), IgnoresPointer = true };
    private readonly Image offAlert = new(Art.Get("tanks/power"), 52)
    {
        Name = "Off",
        Y = 96,
        Shown = false,
    };
    private readonly Node floatingTextSpawnPoint = new() { Size = Vector2.Zero, Y = 130 };

    private readonly ParticleEmitter beerBottlingParticles = new()
    {
        Y = 14,
        Rate = 3,
        Lifetime = 0.9f,
        Speed = 170,
        Direction = 50,
        Spread = 30,
        Gravity = new(0, -260),
        StartSize = 20,
        EndSize = 26,
        Spin = 200,
    };
    private readonly ParticleEmitter fastBrewParticleSystem = new()
    {
        Size = new(60, 10),
        Y = 30,
        Rate = 9,
        Lifetime = 0.7f,
        Speed = 90,
        Direction = 270,
        Spread = 200,
        StartSize = 13,
        EndSize = 5,
    };
    private readonly ParticleEmitter boostParticles = new()
    {
        Sprite = TankArt.Bolt,
        Size = new(110, 120),
        Y = 80,
        Rate = 8,
        Lifetime = 0.7f,
        Speed = 90,
        Spread = 20,
        StartSize = 30,
        EndSize = 14,
        PlayOnEnable = true,
        Shown = false,
    };

    /// <summary>
    /// The manager's controller and grainManager must exist before any tank is constructed, since
    /// both are read here. The id counts from 0 and indexes MapPlan.Tanks, while the names shown
    /// count from 1.
    /// </summary>
    public FermentationTank(BrewingManager manager, int id)
        : base($"Tank {id + 1}", MapPlan.Tanks[id])
    {
        // These fields come first because the parts built below receive this tank or its
        // controller.
        this.manager = manager;
        // A tank starts out on the beer that shares its index; BottleFinish credits the cans to
        // beerID, not to id.
        this.id = beerID = id;
        controller = manager.controller;
        // Only the first room is visible at the start; ShowRoom switches the others.
        Shown = id < MapPlan.TanksPerRoom;

        unlockImage = new(controller, Art.Get("tanks/tank"), PlotWidth, OnButton_UnlockTank);
        bottleButton = CreatePrompt("Bottle", TankArt.Bottle, Theme.Reward, StartBottling, "bottleCapFalling");
        boostButton = CreatePrompt("Boost", TankArt.Bolt, Theme.Premium, EnableBoost);
        flagshipTankConversionButton = CreatePrompt(
            "Convert",
            Icons.Crown,
            Theme.Secondary,
            OnButton_ConvertTankToFlagship
        );
        inactiveAlertBubble = new(this, manager.grainManager) { Shown = false };
        // Stays hidden until PostDataLoadSetup shows it on the first few tanks, and only while
        // totalAlphaYeast is 0.
        tankTextNumber = new($"Tank #{id + 1}", Theme.Outlined)
        {
            FontSize = 15,
            Y = -46,
            Wrap = false,
            Shown = false,
        };
        // The sign hangs at 41 for a flipped id such as 2 or 3, and at -41 for one such as 0 or 1.
        levelSign = new(SignLevelsPerSecond, UpdateTankScale)
        {
            Position = new(BrewingManager.GetFlipLevelSignBool(id) ? 41 : -41, 122),
        };
        body = CreateBody();

        built.Add([
            new Image(Art.Get("tanks/pad")) { Size = new(168, 90), Y = -2 },
            new Image(TankArt.Shadow) { Size = new(126, 56), Position = new(8, 0) },
            body,
            fastBrewParticleSystem,
            floorBeerIcon,
            beerBottlingParticles,
            boostParticles,
            levelSign,
            offAlert,
            new PhaseBars(this)
            {
                Size = new(96, 14),
                Y = -27,
                Raised = true,
            },
            floatingTextSpawnPoint,
        ]);
        // Kept outside the built node, so the prompts do not inherit its visibility.
        var prompts = new Column
        {
            Pivot = new(0.5f, 0),
            Y = 146,
            Align = Align.Center,
            Spacing = 4,
            Raised = true,
            Items = [flagshipTankConversionButton, boostButton, bottleButton, inactiveAlertBubble],
        };
        Add([unlockImage, built, tankTextNumber, prompts]);
    }

    /// <summary>
    /// Makes a prompt that is hidden until its state calls for it. Each button gets its own
    /// floating animation as a child, so prompts move independently.
    /// </summary>
    private static Button CreatePrompt(
        string text,
        Sprite icon,
        ButtonStyle style,
        Action clicked,
        string sound = "click"
    ) =>
        new(text, clicked)
        {
            Sound = sound,
            Icon = icon,
            Style = style,
            Shown = false,
            Items = [new FloatingObjectUpAndDown()],
        };

    private Control CreateBody()
    {
        // The picture, the control's pivot and the anchor of the feet all use TankPicture.Foot.
        // Changing only one would make the tank shift off its standing point when scaled.
        var picture = new TankPicture(this, 1) { Pivot = TankPicture.Foot };
        var vessel = new Node
        {
            Size = Vector2.Zero,
            UniformScale = ArtScale,
            Items = [picture, particles],
        };
        var breathing = new Node { Size = Vector2.Zero, Items = [pulse, vessel] };
        // The force field sits beside the breathing node, so it follows the hover and press scale
        // but not ArtScale.
        var feet = new Node
        {
            Anchor = Anchor.At(0.5f, TankPicture.Foot.Y),
            Size = Vector2.Zero,
            Items = [breathing, forceField],
        };

        var control = new Control("Open", OpenPanel)
        {
            Size = new(92, 180),
            Pivot = TankPicture.Foot,
            Items = [feet],
        };
        // Scales the feet rather than the control, which leaves the 92 by 180 click area
        // unchanged. Held is tested first because a pressed control is usually hovered too. Nested
        // scales multiply: hovering shows the vessel at 1.03 * 0.76, about 0.78.
        control.StateChanged += () =>
            feet.UniformScale =
                control.Held ? 0.98f
                : control.Hovered ? 1.03f
                : 1;
        return control;
    }
}
