/*
 * Builds the panel's controls once, in the constructor, and keeps the changing ones in fields that
 * the update methods fill later. The body is a column with a view of the building, a bonus box, a
 * purchase card each for volunteers and facilities, and a hint. The bonus box holds two groups
 * that fill the same space, one for output and one for offerings, and UpdateModeUI shows one of
 * them. Labels start empty, so the panel has to be opened through ReceiveOpen to show anything
 * useful.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class GoodPanel
{
    /// <summary>
    /// Height of an empty node in CreateView. The building image floats, so this node is what keeps
    /// the growing view from collapsing when the cards need the space.
    /// </summary>
    private const float SmallestView = 180;

    /// <summary>
    /// Starts at 0.25 to leave the left quarter of the box to the mode button and its badge, and
    /// ends at 0.65, just short of AmountPlace at 0.66, so header and amount do not overlap.
    /// </summary>
    private static readonly Anchor BesideModeButton = Anchor.Between(0.25f, 0.15f, 0.65f, 0.85f);
    private static readonly Anchor AmountPlace = Anchor.Between(0.66f, 0.15f, 0.96f, 0.85f);

    private readonly Image buildingImage = new()
    {
        Anchor = Anchor.Fill,
        Floating = true,
        Margin = new(24, 6),
    };
    private readonly Image buildingIconHeader = new(null, 44);
    private readonly ParticleEmitter sparkles = Sparkles.Burst();
    /// <summary>
    /// Begins near the left edge, at 0.04, because the mode button is hidden at first;
    /// ReceiveMonkOfferingUnlock moves it to BesideModeButton when that button appears.
    /// </summary>
    private readonly Label totalBonusHeaderText = BonusHeader(Anchor.Between(0.04f, 0.15f, 0.65f, 0.85f));
    private readonly Label offeringTypeText = BonusHeader(BesideModeButton);
    private readonly Label totalOutputBonusAmountText = BonusAmount();
    private readonly Label totalOfferingBonusAmountText = BonusAmount();
    /// <summary>
    /// Both badges sit in the same spot, so UpdateModeUI must show no more than one of them at a
    /// time.
    /// </summary>
    private readonly Image cashOfferingObjects = ModeBadge(Icons.Cash);
    private readonly Image beerOfferingObjects = ModeBadge(Icons.Mug);
    private readonly Label volunteerCountText = new("", Theme.Strong)
    {
        Name = "Volunteers",
        Color = Theme.Gold,
        Wrap = false,
    };
    private readonly Label volunteerBeerStyleText = new("", Theme.Strong) { FontSize = 14, Wrap = false };
    private readonly Bar volunteerBar = new(Theme.Amber);
    private readonly Label buildingLevelText = new("", Theme.Strong)
    {
        Name = "Facilities",
        Color = Theme.Gold,
        Wrap = false,
    };
    private readonly Label outputBonusHeaderText = new("", Theme.Caption) { Grow = 1, Wrap = false };
    private readonly Label outputBonusText = new("", Theme.Strong) { Color = Theme.Good, Wrap = false };
    private readonly Node outputIsActiveObject;
    private readonly Node offeringIsActiveObject;
    private readonly Button changeBuildingModeButton;
    private readonly Button hireVolunteerButton;
    private readonly Button upgradeFacilitiesButton;

    public GoodPanel(BeerTempleManager manager)
        : base(manager.controller, "Town")
    {
        this.manager = manager;
        HeaderButton = buildingIconHeader;
        outputIsActiveObject = new()
        {
            Anchor = Anchor.Fill,
            Items = [totalBonusHeaderText, totalOutputBonusAmountText],
        };
        offeringIsActiveObject = new()
        {
            Anchor = Anchor.Fill,
            Items = [offeringTypeText, totalOfferingBonusAmountText, cashOfferingObjects, beerOfferingObjects],
        };
        // Stays hidden until ReceiveMonkOfferingUnlock shows it; the click handler checks the
        // talent again.
        changeBuildingModeButton = new IconButton("Mode", Art.Get("temple/tools"), OnButton_ChangeBuildingMode, 50)
        {
            Anchor = Anchor.Left,
            X = 10,
            Shown = false,
        };
        hireVolunteerButton = new("Hire", OnButton_HireVolunteer)
        {
            Style = Theme.Primary,
            Size = new(116, 58),
            Items = [new ButtonHoldDown()],
        };
        upgradeFacilitiesButton = new("Upgrade", OnButton_UpgradeFacilities)
        {
            Style = Theme.Primary,
            Size = new(116, 58),
            Items = [new ButtonHoldDown()],
        };
        Body = new Column
        {
            Spacing = 8,
            Items =
            [
                CreateView(),
                new Box(Theme.Well, Theme.CardRadius)
                {
                    Height = 70,
                    Items = [outputIsActiveObject, offeringIsActiveObject, changeBuildingModeButton],
                },
                Purchase(
                    "temple/volunteer",
                    "Volunteers",
                    volunteerCountText,
                    hireVolunteerButton,
                    volunteerBeerStyleText,
                    volunteerBar
                ),
                Purchase(
                    "talents/trowel",
                    "Facilities",
                    buildingLevelText,
                    upgradeFacilitiesButton,
                    new Row { outputBonusHeaderText, outputBonusText }
                ),
                new Label("Volunteers need facilities to work in.", Theme.Caption) { Align = Align.Center },
            ],
        };
        // Stock and cash change while the panel is open without a call to this class, so the bar
        // and the two purchase buttons are refreshed on a timer as well as in UpdateAll.
        Add(new Refresher(UpdateButton, 0.1f));
    }

    /// <summary>
    /// The cost is written on the bar itself, so it needs no place of its own in the layout.
    /// </summary>
    private Label volunteerBeerCostText => volunteerBar.Label;

    private static Label BonusHeader(Anchor place) =>
        new("", Theme.Heading)
        {
            Name = "Bonus kind",
            FontSize = 18,
            Anchor = place,
            Wrap = false,
        };

    private static Label BonusAmount() =>
        new("", Theme.Title)
        {
            Name = "Bonus",
            Color = Theme.Gold,
            Anchor = AmountPlace,
            Align = Align.End,
            Wrap = false,
        };

    /// <summary>
    /// Clears the mode button: that starts at 10 and is 50 wide, so it ends at 60, and 66 leaves a
    /// gap of 6. The badge then ends at 98.
    /// </summary>
    private static Image ModeBadge(Sprite icon) => new(icon, 32) { Anchor = Anchor.Left, X = 66 };

    /// <summary>
    /// Puts the art on the left, the texts in the middle and the buy button on the right. The
    /// level, button and details are placed in the card itself, so each call needs nodes of its
    /// own, which the caller keeps in fields if they change later.
    /// </summary>
    private static Card Purchase(string art, string title, Label level, Button buy, params Node[] details) =>
        new()
        {
            new Row
            {
                new Image(Art.Get(art), 56),
                new Column
                {
                    Grow = 1,
                    Spacing = 3,
                    Items =
                    [
                        new Row
                        {
                            new Label(title, Theme.Heading)
                            {
                                // The title takes the spare width, which pushes the level to the
                                // far end of the row.
                                Grow = 1,
                                FontSize = 18,
                                Wrap = false,
                            },
                            level,
                        },
                        .. details,
                    ],
                },
                buy,
            },
        };

    /// <summary>
    /// The order of the items is their order of drawing: backdrop, building, sparkles, then the
    /// arrows on top, where they can be seen and clicked.
    /// </summary>
    private Node CreateView() =>
        new()
        {
            Grow = 1,
            Clip = true,
            ClipRadius = Theme.CardRadius,
            Items =
            [
                TempleArt.Backdrop("temple/town-view"),
                new Node { Height = SmallestView },
                buildingImage,
                sparkles,
                new IconButton("Previous", Icons.ArrowLeft, OnButton_MovePanelLeft) { Anchor = Anchor.Left, X = 8 },
                new IconButton("Next", Icons.ArrowRight, OnButton_MovePanelRight) { Anchor = Anchor.Right, X = -8 },
            ],
        };
}
