/*
 * Builds the controls of the page for browsing tank variations. The constructor creates the whole
 * tree once, storing in fields the controls that must be reached later, often in the middle of an
 * initialiser. Many labels start empty, and nothing is hidden or filled for a particular variation
 * here. The header stands above a scrolling list of cards, with the discount note and the buttons
 * below it. The arrows and the last button act through Window.
 */
namespace Kilnmere.Game.Production;

public sealed partial class TankVariationActivePanel
{
    private readonly Label selectYourTankHeaderText;
    private readonly Label currentYeast;
    private readonly VariationPicture picture;
    /// <summary>
    /// One small picture for each band, made before the constructor body runs so that the array can
    /// be handed to the row of looks as its items.
    /// </summary>
    private readonly VariationPicture[] looks =
    [
        .. Enumerable.Range(0, VariationArt.BandCount).Select(_ => new VariationPicture(60)),
    ];
    private readonly ParticleEmitter upgradeParticles = Sparkles.Burst();
    private readonly Label tankHeaderText;
    private readonly Label tankLevelText;
    private readonly Label tankDescriptionText;
    private readonly Label currentTankLabel;
    private readonly Node challengeBonusTankAlert;
    /// <summary>
    /// The number of dots is fixed when the panel is created, one for each implemented variation.
    /// </summary>
    private readonly ProgressDots progressDots = new(TankVariationList.Implemented.Count);
    private readonly TankVariationBonusPenalty effects = new();
    private readonly Label passiveBonusText = new() { Name = "Passive offer", Color = Theme.Good };
    private readonly Node offerPanel;
    private readonly Node milestonePanel;
    private readonly Label milestoneHeaderText;
    private readonly Label timeLimitText;
    private readonly Label maxLevelBody;
    private readonly TankVariationMilestoneHolder milestones;
    /// <summary>
    /// Placed outside the scroll view, just above the buttons, so that it stays in view however far
    /// the cards are scrolled.
    /// </summary>
    private readonly Label discountText = new HolidayDiscountLabel();
    private readonly Button unlockButton;
    private readonly Button selectVariationButton;
    private readonly Button selectSameButton;
    private readonly Button openUpgradePanelButton;
    private readonly Button openPassiveInfoButton;

    public TankVariationActivePanel(TankVariationManager manager)
        : base(manager, "Browse page")
    {
        // The heading grows to fill the row and doesn't wrap, which pushes the yeast count to the
        // far end.
        var header = new Row
        {
            (
                selectYourTankHeaderText = new("", Theme.Heading)
                {
                    Name = "Header",
                    Color = Theme.Gold,
                    Grow = 1,
                    Wrap = false,
                }
            ),
            (currentYeast = new("", Theme.Heading) { Name = "Yeast" }),
        };

        // Grows into the width that the picture beside it leaves. The level and the "In use" label
        // share a row, and the challenge bonus is a row of its own, held in a field so that its
        // icon and text can be shown or hidden together.
        var about = new Column
        {
            Grow = 1,
            Spacing = 2,
            Items =
            [
                tankHeaderText = new("", Theme.Heading) { Name = "Name", FontSize = 24 },
                new Row
                {
                    (tankLevelText = new() { Name = "Level" }),
                    (currentTankLabel = new("In use", Theme.Strong) { Color = Theme.Gold }),
                },
                tankDescriptionText = new("", Theme.Caption),
                challengeBonusTankAlert = new Row
                {
                    Name = "Challenge bonus",
                    Spacing = 4,
                    Items =
                    [
                        new Image(Icons.Medal, 20),
                        new Label("Challenge bonus tank", Theme.Caption) { Color = Theme.Gold },
                    ],
                },
            ],
        };

        // The arrows' lambdas read Variation at the click, not now, so each step starts from the
        // variation then on the page. The neighbour comes from the manager, and Window.ChangeTank
        // receives it.
        var tank = new Card
        {
            new Row
            {
                // Matches the 160 given to the picture. The particle emitter is added as the
                // picture's child, so it belongs to the picture and not to the row.
                Height = 160,
                Spacing = 14,
                Items = [picture = new(160) { upgradeParticles }, about],
            },
            new Row
            {
                new IconButton(
                    "Previous",
                    Icons.ArrowLeft,
                    () => Window.ChangeTank(manager.GetPreviousVariation(Variation))
                ),
                new Column
                {
                    Grow = 1,
                    Align = Align.Center,
                    Spacing = 4,
                    Items = [new Row { Items = looks }, progressDots],
                },
                new IconButton("Next", Icons.ArrowRight, () => Window.ChangeTank(manager.GetNextVariation(Variation))),
            },
        };

        // Holds both the milestone list and the line for a tank at its top level. Neither is
        // hidden here, so whatever updates the panel has to choose between them.
        milestonePanel = new Card
        {
            new Row
            {
                (milestoneHeaderText = new("", Theme.Strong) { Name = "Milestones", Grow = 1 }),
                (timeLimitText = new("", Theme.Caption)),
            },
            (milestones = new(manager)),
            (maxLevelBody = new("This tank is as good as it gets.", Theme.Caption)),
        };

        // Only the passive bonus text varies; the heading and the advice are fixed, so those two
        // labels need no fields.
        offerPanel = new Card
        {
            new Label("In a passive slot", Theme.Strong),
            passiveBonusText,
            new Label(
                "Unlock this tank to keep it for good. Meeting its milestones earns higher levels and grander looks.",
                Theme.Caption
            ),
        };

        // All the actions share one row. The info button takes 56, the same as the row's height,
        // and the other three each grow by 1, so none is favoured when the remaining width is
        // divided.
        var buttons = new Row
        {
            Height = 56,
            Align = Align.Stretch,
            Items =
            [
                openPassiveInfoButton = new IconButton("Passive bonus", Icons.Info, OnButton_OpenPassiveInfo, 56),
                unlockButton = new("Unlock", OnButton_Unlock)
                {
                    Style = Theme.Premium,
                    Icon = Icons.Yeast,
                    Grow = 1,
                },
                openUpgradePanelButton = new("Upgrade", OnButton_OpenUpgradePanel) { Style = Theme.Premium, Grow = 1 },
                selectVariationButton = new("Select Tank", OnButton_SelectTank) { Style = Theme.Primary, Grow = 1 },
            ],
        };

        // The lambda looks up Window at the click; a method group would read it while the
        // constructor is still running.
        selectSameButton = new("Keep last tank", () => Window.OnButton_SelectSameTank()) { Style = Theme.Neutral };
        // The order here is the order on the page. It comes last because the cards and rows held
        // in locals must already be built.
        Add([
            header,
            new ScrollView
            {
                tank,
                new Card { effects },
                milestonePanel,
                offerPanel,
            },
            discountText,
            buttons,
            selectSameButton,
        ]);
    }
}
