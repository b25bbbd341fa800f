/*
 * Builds the tank panel's controls once and arranges them into header, body and footer. Field
 * initializers create the parts that stand alone; the constructor then makes those that need the
 * manager or a callback, nests them, and puts the finished groups in place. The body holds one
 * group for a bought tank and another for a locked one. The controls are not tied to a particular
 * tank, so stepping to another tank reuses them, with Refresh left to fill in the changing
 * content.
 */
namespace Kilnmere.Game.Production;

public sealed partial class FermentationTankPanel
{
    public readonly FermentationSoftware software;
    public readonly Switch tankOnOff;
    public readonly IconButton softwareButtonHolder;

    private readonly Node unlockedObjects;
    private readonly Node brewDetails;
    private readonly LockedTankView lockedObjects;
    private readonly UpgradeCard upgrade;
    private readonly Button bottleButton;
    private readonly IconButton yeastButton;
    /// <summary>
    /// Starts disabled, so the bottle button does not flash until something enables it.
    /// </summary>
    private readonly ColorFlash3 bottleButtonColorFlash = new(Color.White, Color.Hex(0xFFB090)) { Enabled = false };
    private readonly PhaseRow[] phaseRows;
    private readonly GrainBillRow[] grainRows;

    /// <summary>
    /// Has no picture yet, as a tank's Skin is itself null until the tank is bought.
    /// </summary>
    private readonly TankPicture tankPicture = new(null, 0.85f);
    /// <summary>
    /// Takes the width left beside the power switch. The side padding keeps the two labels laid
    /// over it, status on the left and batch on the right, off its ends.
    /// </summary>
    private readonly BatchGauge batchGauge = new()
    {
        Height = 30,
        Grow = 1,
        Padding = new(12, 0),
    };
    private readonly BeerPrefab beerPrefab = new(50);
    private readonly Image softwareArrow = new(Icons.ArrowLeft, 16)
    {
        Floating = true,
        Anchor = Anchor.At(1, 0),
        Pivot = new(0.5f),
        Position = new(-3, 5),
        Rotation = 90,
    };
    private readonly Row beerStyleBackground = new()
    {
        Radius = 10,
        Padding = new(9, 1),
        Border = Theme.Ink,
        BorderWidth = 1.5f,
    };
    /// <summary>
    /// Groups the bolt and the amount so that one Shown flag hides both; it starts hidden.
    /// </summary>
    private readonly Row powerTransferHolder = new() { Justify = Align.Center, Shown = false };

    private readonly Label beerNameText = new("", Theme.Heading)
    {
        Name = "Beer",
        FontSize = 22,
        Wrap = false,
    };
    private readonly Label beerStyleText = new("", Theme.Outlined) { FontSize = 14, Wrap = false };
    private readonly Label beerSupplyText = new("", Theme.Caption) { Name = "Supply", Wrap = false };
    private readonly Label sizeText = new()
    {
        Name = "Batch size",
        FontSize = 20,
        Color = Theme.Muted,
        Wrap = false,
    };
    private readonly Label outputPerSecondText = new("", Theme.Strong)
    {
        Name = "Output",
        Align = Align.End,
        Wrap = false,
    };
    private readonly Label totalBrewTimeText = new("", Theme.Body)
    {
        Name = "Brew time",
        Color = Theme.Muted,
        Wrap = false,
    };
    private readonly Label statusText = new("", Theme.Outlined)
    {
        Name = "Status",
        FontSize = 15,
        Anchor = Anchor.Left,
        Wrap = false,
    };
    private readonly Label movingFillText = new("", Theme.Outlined)
    {
        Name = "Batch",
        FontSize = 14,
        Anchor = Anchor.Right,
        Wrap = false,
    };
    private readonly Label powerTransferAmountText = new("", Theme.Strong) { Name = "Transfer", Color = Theme.Gold };
    private readonly Label grainBillTotalText = new("", Theme.Heading)
    {
        Name = "Grain per brew",
        FontSize = 19,
        Color = Theme.Muted,
        Wrap = false,
    };

    /// <summary>
    /// The base constructor reads manager.controller, so the manager must have its controller
    /// before the panel is built.
    /// </summary>
    public FermentationTankPanel(BrewingManager manager)
        : base(manager.controller, "Tank")
    {
        this.manager = manager;
        software = new(manager) { Shown = false };
        // The value passed by the switch is discarded, so TankOnOff has to work out the new state
        // for itself.
        tankOnOff = new("Power", _ => TankOnOff()) { Shown = false };
        softwareButtonHolder = new("Software", Art.Get("tanks/software"), OpenSoftwarePanel)
        {
            Shown = false,
            Items = [softwareArrow],
        };
        bottleButton = new("Bottle", OnButton_BottleBeer)
        {
            Sound = "bottleCapFalling",
            Style = Theme.Reward,
            Icon = TankArt.Bottle,
            Size = new(112, 56),
            Items = [bottleButtonColorFlash],
        };

        // The lambda reads tankID when pressed, not when built, so it opens the yeast panel for
        // the tank selected at that time.
        yeastButton = new("Yeast", Icons.Yeast, () => manager.yeastManager.OpenYeastPanel(tankID)) { Shown = false };

        // Shared by the three phase rows. The popup is looked up at the time of the call, so it
        // need not exist while this panel is being built.
        void ExplainLimit() => controller.popupPanelManager.tankMaxSpeedPanel.Show();
        // Listed in the order a batch goes through them, each row carrying the status it stands
        // for.
        phaseRows =
        [
            new(TankStatus.Filling, "Fill", Art.Get("tanks/drop"), ExplainLimit),
            new(TankStatus.Fermenting, "Ferment", Art.Get("tanks/ferment"), ExplainLimit),
            new(TankStatus.Bottling, "Bottling", TankArt.Bottle, ExplainLimit),
        ];

        // Makes a fixed set of rows, with slots counted from 0, so a maximum of 4 would give slots
        // 0 to 3. Spreading the query into an array runs it once; a stored lazy query would create
        // new rows on each pass, and those on screen would not be the ones held here.
        grainRows =
        [
            .. Enumerable
                .Range(0, GrainManager.MaxIngredients)
                .Select(slot => new GrainBillRow(slot, OnButton_OpenGrainPanel)),
        ];
        // Nested here because a C# field initializer cannot refer to another instance field.
        beerStyleBackground.Add(beerStyleText);
        batchGauge.Add([statusText, movingFillText]);
        powerTransferHolder.Add([new Image(TankArt.Bolt, 22), powerTransferAmountText]);
        // Needs phaseRows and grainRows to be filled already, since spreading a null array throws.
        brewDetails = new Column
        {
            Spacing = 6,
            Items = [.. phaseRows, powerTransferHolder, grainBillTotalText, .. grainRows],
        };
        // CreateSummary places the yeast button, software button and power switch, so those fields
        // must be assigned before this call. The software view sits beside brewDetails as a
        // sibling and starts hidden, so either can be shown without the other.
        unlockedObjects = new Column { CreateSummary(), brewDetails, software };
        lockedObjects = new(UnlockBeerFromPanel) { Grow = 1 };

        Add(new Refresher(Refresh, TextInterval));
        HeaderButton = new StepArrows(SwitchTank);
        // Neither group is hidden here, so choosing between them for the selected tank is left to
        // later code.
        Body = new Column { unlockedObjects, lockedObjects };
        // The field and the footer refer to the same card. The bottle button is handed to it, so
        // it must exist by now.
        Footer = upgrade = new(Upgrade, IncreaseUpgradeMultiple, bottleButton);
    }

    /// <summary>
    /// Lets other code reach the button while the card itself stays private.
    /// </summary>
    public Button upgradeButton => upgrade.upgradeButton;

    private Row CreateSummary() =>
        new()
        {
            Color = Theme.Card,
            Radius = Theme.CardRadius,
            Padding = new(10, 6, 12, 6),
            Spacing = 10,
            Items =
            [
                new Node
                {
                    // Floats at the bottom edge of the node, whereas the tank picture is an
                    // ordinary child.
                    new Image(TankArt.Shadow)
                    {
                        Size = new(112, 38),
                        Floating = true,
                        Anchor = Anchor.Bottom,
                        Y = -5,
                    },
                    tankPicture,
                },
                new Column
                {
                    Grow = 1,
                    Spacing = 11,
                    Items =
                    [
                        new Row
                        {
                            // The name column grows to take the spare width, which pushes the
                            // yeast and software buttons to the far end of the row.
                            beerPrefab,
                            new Column
                            {
                                Grow = 1,
                                Spacing = 2,
                                Items = [beerNameText, new Row { beerStyleBackground, beerSupplyText }],
                            },
                            yeastButton,
                            softwareButtonHolder,
                        },
                        new Row
                        {
                            sizeText,
                            new Column
                            {
                                Grow = 1,
                                Spacing = 0,
                                Items =
                                [
                                    outputPerSecondText,
                                    new Row
                                    {
                                        Justify = Align.End,
                                        Spacing = 4,
                                        Items = [new Image(Icons.Clock, 17), totalBrewTimeText],
                                    },
                                ],
                            },
                        },
                        new Row { batchGauge, tankOnOff },
                    ],
                },
            ],
        };
}
