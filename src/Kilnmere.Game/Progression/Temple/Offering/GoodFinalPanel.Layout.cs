/*
 * Builds the offering screen's tree of controls. Field initializers create most of them, and the
 * constructor makes those that need a handler or the controller, then arranges everything into
 * header, toolbar, body and footer with help from CreateShrine, CreateDonations and CreateMonks.
 * The update methods later write texts, fills and colours to the same fields. A Refresher, added
 * last, keeps calling UpdateUI.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class GoodFinalPanel
{
    /// <summary>Where the bowl of the glass begins and ends, as fractions of its picture's height.</summary>
    private const float GlassBottom = 0.33f;
    /// <summary>
    /// Beer fills between 0 and 1 are mapped onto the range from GlassBottom to here: a half given
    /// donation draws 0.33 + 0.5 * 0.53 = 0.595 of the picture.
    /// </summary>
    private const float GlassBrim = 0.86f;

    private const float GlassSize = 122;
    private const float RingSize = 88;
    /// <summary>
    /// Horizontal offset of the rings: the beer ring stands at 138 and the cash ring at -138.
    /// </summary>
    private const float RingOffset = 138;

    /// <summary>
    /// Assigned in the constructor, because a field initializer cannot refer to an instance method
    /// such as OnMonkScrollBarChange.
    /// </summary>
    public readonly Slider monkAllocationScrollbar;
    /// <summary>
    /// Starts hidden, and this class never shows it. Its two labels are still rewritten whenever
    /// the active panel refreshes, so they are current once it appears.
    /// </summary>
    public readonly Node townOfferingBonusObject;

    /// <summary>
    /// Turns about the z axis, so in the plane of the screen. It starts at the resting speed, which
    /// EndAnimation also restores.
    /// </summary>
    private readonly RotateObject spinningHalo = new() { rotationSpeed = baseHaloSpeed, rotationAxis = Vector3.UnitZ };
    private readonly Ring beerRing = new(Theme.Amber, RingSize) { Thickness = 14 };
    private readonly Ring cashRing = new(Theme.Green, RingSize) { Thickness = 14 };
    /// <summary>
    /// FillRing places this inside beerRing, and UpdateFills gives it each new fill with a
    /// duration. A reset to zero writes to the ring itself instead, so that it takes effect at
    /// once.
    /// </summary>
    private readonly TweenImage beerDonationProgressBar = new();
    private readonly TweenImage cashDonationProgressBar = new();
    private readonly ParticleEmitter beerBurst = Sparkles.Burst(TempleArt.HeavenlyHop);
    private readonly ParticleEmitter cashBurst = Sparkles.Burst(TempleArt.HeavenlyHop);
    /// <summary>
    /// Starts at 0, but UpdateFills eases it to GlassBottom even for a donation of 0, because the
    /// bowl begins a third of the way up the picture.
    /// </summary>
    private readonly Image beerGlassFillProgressBar = new(TempleArt.GlassBeer, GlassSize)
    {
        FillMode = FillMode.FromBottom,
        Fill = 0,
    };
    /// <summary>
    /// Keeps the beer and the glass picture together, so that PulseBeerGlass can scale both as one.
    /// </summary>
    private readonly Node beerGlassFillProgressHolder = new() { Size = Vector2.Zero, Y = 6 };
    private readonly ProgressBar progressBar = new(Theme.Gold) { Name = "Cycle", Grow = 1 };
    /// <summary>
    /// Sits on the help button to draw the eye until it is clicked. PostDataLoadSetup leaves it off
    /// for a player who has ever owned RebuildFinalBuilding.
    /// </summary>
    private readonly BounceButton informationBounceButton = new() { jumpPower = 10, disableOnClick = true };

    private readonly TweenText currentGoodBeerText = new(Theme.Heading) { Name = "Hops", Wrap = false };
    /// <summary>
    /// Both captions stand in the toolbar, and cycleCaption is given the pair; UpdateCycle tells it
    /// which state applies.
    /// </summary>
    private readonly Label onToggle = new("On", Theme.Strong)
    {
        Color = Theme.Good,
        Width = 26,
        Wrap = false,
    };
    private readonly Label offToggle = new("Off", Theme.Strong)
    {
        Color = Theme.Muted,
        Width = 26,
        Wrap = false,
    };
    /// <summary>
    /// Appears when the panel is enabled with no monks, or when the player tries to start the cycle
    /// without one. A purchase hides it, and so does EndAnimation.
    /// </summary>
    private readonly Label monkRequiredWarningText = new("Recruit a monk to begin the offerings.", Theme.Strong)
    {
        Name = "Warning",
        Color = Theme.Bad,
        Align = Align.Center,
    };
    private readonly Label goodPrestigePerOfferingText = new("", Theme.Outlined)
    {
        Name = "Reward",
        FontSize = 18,
        Color = Theme.Gold,
        Wrap = false,
    };
    private readonly StatRow fillsCompletedText = new("Fills completed");
    private readonly StatRow baseGoodPrestigeText = new("Base hops");
    private readonly StatRow cycleGoodPrestigeMultiplierText = new("Bonus from fills");
    private readonly StatRow buildingBonusText = new("Temple rank");

    /// <summary>
    /// An initializer may call FillCount because that method is static.
    /// </summary>
    private readonly Label beerDonationCountText = FillCount("Beer fills");
    private readonly Label beerStyleRequiredText = new("", Theme.Strong)
    {
        Name = "Style",
        Grow = 1,
        Wrap = false,
    };
    private readonly Label nextBeerStyleRequiredText = new("", Theme.Caption) { Name = "Next style", Wrap = false };
    private readonly TweenText beerDonationProgressText = new(Theme.Body) { Wrap = false };
    private readonly Label beerDonationHurdleText = new("", Theme.Strong) { Wrap = false };
    private readonly Label beerPerOfferingText = new("", Theme.Caption) { Name = "Beer per cycle", Wrap = false };
    private readonly TweenText beerStyleAvailableText = new(Theme.Caption) { Wrap = false };
    private readonly Label townOfferingBeerBonusText = new("", Theme.Caption)
    {
        Name = "Town beer",
        Align = Align.Center,
        Wrap = false,
    };

    private readonly Label cashDonationCountText = FillCount("Cash fills");
    private readonly TweenText cashDonationProgressText = new(Theme.Body) { Wrap = false };
    private readonly Label cashDonationHurdleText = new("", Theme.Strong) { Wrap = false };
    private readonly Label cashPerOfferingText = new("", Theme.Caption) { Name = "Cash per cycle", Wrap = false };
    private readonly TweenText cashAvailableText = new(Theme.Caption) { Wrap = false };
    private readonly Label townOfferingCashBonusText = new("", Theme.Caption)
    {
        Name = "Town cash",
        Align = Align.Center,
        Wrap = false,
    };

    private readonly Label monkUpgradeCountText = new("", Theme.Title)
    {
        Name = "Monks",
        Color = Theme.Gold,
        Grow = 1,
        Wrap = false,
    };
    /// <summary>
    /// The order is fixed: UpdateMonks writes the values by index, with cash at 0, beer at 1,
    /// efficiency while away at 2 and the cut in cycle time at 3.
    /// </summary>
    private readonly MonkUIUnit[] monkUnits =
    [
        new("Cash factor", Icons.Cash),
        new("Beer factor", Icons.Mug),
        new("While away", Art.Get("talents/moon")),
        new("Cycle time", Art.Get("talents/hourglass")),
    ];

    private readonly Switch cycleSwitch;
    private readonly ToggleSwitch cycleCaption;
    private readonly Button monkUpgradeButton;

    /// <summary>
    /// The manager must already have its controller, since the base constructor receives it before
    /// this body runs. The slider, the recruit button and the bonus grid have to be assigned before
    /// Body and Footer, whose lists take the references as they stand at that moment.
    /// </summary>
    public GoodFinalPanel(BeerTempleManager manager)
        : base(manager.controller, "Beer Temple")
    {
        this.manager = manager;
        // The switch's own value is ignored. OnToggle_OfferingOnOff decides from the data, and
        // UpdateCycle then sets the switch to match, so a refused start flips it back.
        cycleSwitch = new("Switch", _ => OnToggle_OfferingOnOff());
        cycleCaption = cycleSwitch.Add(new ToggleSwitch(onToggle, offToggle));
        monkRequiredWarningText.Add(
            new ColorFlashImproved(ColorFlashImproved.FlashColors.RedAndWhite, monkRequiredWarningText)
        );
        monkAllocationScrollbar = new("Split", OnMonkScrollBarChange) { Grow = 1 };
        monkUpgradeButton = new("Recruit", OnButton_RecruitMonk)
        {
            Style = Theme.Primary,
            Icon = TempleArt.Monk,
            Grow = 1.3f,
        };
        townOfferingBonusObject = new Grid(2)
        {
            Shown = false,
            Items = [townOfferingCashBonusText, townOfferingBeerBonusText],
        };
        // The bar's caption goes in hurdleText, so the percentage would only compete with it.
        progressBar.percentageText.Hide();

        // The guide is built once, here, and the button's delegate keeps hold of it, so every
        // click shows the same instance.
        HeaderButton = new IconButton("Help", Icons.Info, new OfferingGuidePanel(controller).Show, 42)
        {
            informationBounceButton,
        };
        Toolbar = new Column
        {
            new Row
            {
                Spacing = 6,
                Items =
                [
                    TempleArt.Balance(TempleArt.HeavenlyHop, currentGoodBeerText),
                    progressBar,
                    cycleSwitch,
                    onToggle,
                    offToggle,
                ],
            },
            monkRequiredWarningText,
        };
        Body = new Column
        {
            Spacing = 8,
            Items =
            [
                CreateShrine(),
                CreateDonations(),
                townOfferingBonusObject,
                CreateMonks(),
                new Card
                {
                    fillsCompletedText,
                    baseGoodPrestigeText,
                    cycleGoodPrestigeMultiplierText,
                    buildingBonusText,
                },
            ],
        };
        Footer = new Row
        {
            Align = Align.Stretch,
            Items =
            [
                monkUpgradeButton,
                new Button("Altars", OnButton_OpenGoodPrestigePanel)
                {
                    Style = Theme.Reward,
                    Icon = TempleArt.HeavenlyHop,
                },
                new Button("Ascend", OnButton_Ascend) { Style = Theme.Premium },
            ],
        };
        // No interval is given, so the Refresher's default sets the pace. UpdateUI does not call
        // UpdateFills, so the rings and the glass get new levels only from UpdateAll or a direct
        // call.
        Add(new Refresher(UpdateUI));
    }

    // Set large and shown at half size, since the counts carry a type size of their own.
    private static Label FillCount(string name) =>
        new("", Theme.Outlined)
        {
            Name = name,
            FontSize = 44,
            UniformScale = 0.5f,
            Size = new(220, 60),
            Y = -68,
            Align = Align.Center,
            Wrap = false,
        };

    /// <summary>
    /// What is inside the ring, the slide and the icon, tilts with it in RotateHolder. The frame,
    /// the count and the burst are its siblings, so they stay level. The outer node has no size,
    /// and its position places the whole group.
    /// </summary>
    private static Node FillRing(float x, Ring ring, TweenImage slide, Sprite icon, Label count, ParticleEmitter burst)
    {
        ring.Add([slide, new Image(icon, 44)]);
        return new()
        {
            Size = Vector2.Zero,
            Position = new(x, 10),
            Items = [new Image(Art.Get("temple/ring"), RingSize + 22), ring, count, burst],
        };
    }

    /// <summary>
    /// The heading is a Node, not a Label, because the beer card passes a row of labels. The given
    /// amount ends in "of", so it reads on into the hurdle beside it, as in "120 of 500".
    /// </summary>
    private static Card Donation(Node heading, Label given, Label hurdle, Label perCycle, Label available) =>
        new()
        {
            Padding = new(10, 7),
            Spacing = 1,
            Items = [heading, new Row { Spacing = 4, Items = [given, hurdle] }, perCycle, available],
        };

    /// <summary>
    /// Meant to run once, from the constructor: it adds children to fields as well as building a
    /// new node, so a second call would put another beer and glass into the same holder.
    /// </summary>
    private Node CreateShrine()
    {
        beerGlassFillProgressHolder.Add([beerGlassFillProgressBar, new Image(TempleArt.Glass, GlassSize)]);
        return new()
        {
            Height = 176,
            Clip = true,
            ClipRadius = Theme.CardRadius,
            Items =
            [
                TempleArt.Backdrop("temple/shrine"),
                new Image(TempleArt.Halo, 170)
                {
                    Y = 18,
                    Floating = true,
                    Items = [spinningHalo],
                },
                beerGlassFillProgressHolder,
                FillRing(RingOffset, beerRing, beerDonationProgressBar, Icons.Mug, beerDonationCountText, beerBurst),
                FillRing(-RingOffset, cashRing, cashDonationProgressBar, Icons.Cash, cashDonationCountText, cashBurst),
                new Row
                {
                    Anchor = Anchor.Bottom,
                    Y = 3,
                    Spacing = 3,
                    Items =
                    [
                        goodPrestigePerOfferingText,
                        new Image(TempleArt.HeavenlyHop, 26),
                        new Label("a fill", Theme.Outlined) { Wrap = false },
                    ],
                },
            ],
        };
    }

    /// <summary>
    /// Both cards have the same four parts, which keeps their lines level with each other. Only the
    /// headings differ: beer names the style wanted now and the one after it.
    /// </summary>
    private Grid CreateDonations() =>
        new(2)
        {
            Donation(
                new Label("Cash", Theme.Strong) { Color = Theme.Good },
                cashDonationProgressText,
                cashDonationHurdleText,
                cashPerOfferingText,
                cashAvailableText
            ),
            Donation(
                new Row
                {
                    Spacing = 4,
                    Items =
                    [
                        beerStyleRequiredText,
                        new Label("then", Theme.Caption) { Wrap = false },
                        nextBeerStyleRequiredText,
                    ],
                },
                beerDonationProgressText,
                beerDonationHurdleText,
                beerPerOfferingText,
                beerStyleAvailableText
            ),
        };

    /// <summary>
    /// The slider stands between the cash and beer icons because it shares the monks' effect
    /// between those two. The grid takes its column count from the array, so a fifth unit would get
    /// a column, but it would stay blank until UpdateMonks wrote to it.
    /// </summary>
    private Card CreateMonks() =>
        new()
        {
            Padding = 10,
            Items =
            [
                new Row
                {
                    Spacing = 6,
                    Items =
                    [
                        new Label("Monks", Theme.Heading) { Wrap = false },
                        monkUpgradeCountText,
                        new Label("Share out their devotion", Theme.Caption) { Wrap = false },
                    ],
                },
                new Row { new Image(Icons.Cash, 30), monkAllocationScrollbar, new Image(Icons.Mug, 30) },
                new Grid(monkUnits.Length) { Spacing = 6, Items = monkUnits },
            ],
        };
}
