/*
 * Lays out the silo panel once, in the constructor, and keeps the controls whose contents change
 * in fields for the update methods to rewrite. The body holds two alternatives, one for an
 * unlocked silo and one for a locked silo, and Refresh shows the one that fits. The farm, the
 * forecast and the usage figures start hidden and appear when their talents are unlocked. Cards
 * are created before the columns that hold them, and a Refresher then keeps the texts current
 * while the panel is in use.
 */
namespace Kilnmere.Game.Production;

public sealed partial class GrainPanel
{
    public readonly Button purchaseGrainButton;
    public readonly FarmCard farm;

    private readonly Node unlockedObject;
    private readonly Node lockedObject;
    private readonly Node forecast;
    private readonly Node usageFigures;
    private readonly Node grainPanelDataUnlockOverlay;
    private readonly AutoBuyerCard autoBuyer;
    private readonly UpgradeCard upgrade;
    private readonly Button unlockSiloButton;

    private readonly SiloPicture siloPicture = new(0.74f);
    /// <summary>
    /// Has no sprite until UpdatePanel turns the panel to a silo, which also fills the name, the
    /// heading and the locked view's icon.
    /// </summary>
    private readonly Image grainImage = new(null, 42);
    private readonly Label grainNameText = new("", Theme.Heading)
    {
        Name = "Ingredient",
        FontSize = 22,
        Wrap = false,
    };
    private readonly Label grainHeaderText = new("", Theme.Caption) { Wrap = false };
    private readonly Label currentSizeText = new("", Theme.Strong)
    {
        Name = "Size",
        FontSize = 28,
        Height = 17,
        Grow = 1,
        Align = Align.End,
        Wrap = false,
    };
    /// <summary>
    /// The colour here is only a start: UpdatePanel replaces it with the silo's own, which differs
    /// between hops and grain.
    /// </summary>
    private readonly Bar fillBar = new(Theme.Grain, 44) { Name = "Stock", Label = { FontSize = 17 } };

    private readonly MarketGauge marketBar = new() { Height = 24 };
    private readonly Label marketPriceText = new("", Theme.Heading)
    {
        Name = "Price",
        Wrap = false,
        Grow = 1,
    };
    private readonly Label marketTimer = new("", Theme.Caption) { Wrap = false };
    /// <summary>
    /// Shows the price a quarter of the way up the range, not the floor itself; its neighbour shows
    /// the price at three quarters. Both grow equally and centre their text, which puts each price
    /// at about its own position under the gauge.
    /// </summary>
    private readonly Label priceFloorText = new("", Theme.Caption) { Grow = 1, Align = Align.Center };
    private readonly Label priceCeilingText = new("", Theme.Caption) { Grow = 1, Align = Align.Center };
    private readonly Label nextMarketGrainText = new("", Theme.Strong) { Name = "Forecast" };

    /// <summary>
    /// The names of these three labels are also the captions that Figure prints above them, so a
    /// change here shows on screen.
    /// </summary>
    private readonly Label grainUsagePerSecondText = new("", Theme.Strong) { Name = "Usage" };
    private readonly Label grainUsageUntilEmptyText = new("", Theme.Strong) { Name = "Empty in" };
    private readonly Label grainUsagePercentageText = new("", Theme.Strong) { Name = "Demand" };

    private readonly Image lockedGrainIcon = new(null, 150);
    private readonly Label lockedGrainHeaderText = new("", Theme.Title) { Align = Align.Center };
    /// <summary>
    /// Unlike the two labels under the gauge, these rows show the true ends of the price range, as
    /// a locked silo has no current price on view.
    /// </summary>
    private readonly StatRow unlockPriceFloor = new("Lowest price per kg") { Width = 280 };
    private readonly StatRow unlockPriceCeiling = new("Highest price per kg") { Width = 280 };

    public GrainPanel(GrainManager manager)
        : base(manager.controller, "Silo")
    {
        this.manager = manager;
        farm = new(manager) { Shown = false };
        autoBuyer = new(manager);
        purchaseGrainButton = new("Buy", PurchaseGrain) { Sound = "cash", Height = 54 };
        unlockSiloButton = new("Unlock", OnButton_UnlockSilo)
        {
            Style = Theme.Primary,
            Icon = Icons.Lock,
            FontSize = 23,
            Size = new(280, 56),
        };

        // Stays hidden until the forecasting talent calls ActiveNextMarketIndicator; its text is
        // kept up to date all the same.
        forecast = new Row
        {
            Shown = false,
            Justify = Align.Center,
            Items = [new Label("Next price:", Theme.Caption), nextMarketGrainText],
        };
        usageFigures = new Row
        {
            Shown = false,
            Items =
            [
                Figure(grainUsagePerSecondText),
                Figure(grainUsageUntilEmptyText),
                Figure(grainUsagePercentageText),
            ],
        };
        // Holds the place of the usage figures in the same card.
        // ActivateGrainForecastingAndDataPanel swaps the two in one step, so exactly one of them
        // is visible.
        grainPanelDataUnlockOverlay = new Row
        {
            new Image(Icons.Lock, 30),
            new Label(
                $"Usage figures come with the {TalentList.header[Talents.GrainAnalytics]} experiment.",
                Theme.Caption
            )
            {
                Grow = 1,
            },
        };

        unlockedObject = new Column
        {
            CreateStockCard(),
            new Card
            {
                Padding = new(12, 8),
                Spacing = 3,
                Items =
                [
                    new Row { new Label("Market price", Theme.Strong), marketPriceText, marketTimer },
                    marketBar,
                    new Row { priceFloorText, priceCeilingText },
                    forecast,
                ],
            },
            autoBuyer,
            farm,
            new Card { Padding = new(12, 8), Items = [usageFigures, grainPanelDataUnlockOverlay] },
        };
        lockedObject = new Card
        {
            Grow = 1,
            Justify = Align.Center,
            Spacing = 14,
            Items = [lockedGrainIcon, lockedGrainHeaderText, unlockPriceFloor, unlockPriceCeiling, unlockSiloButton],
        };

        // Rewrites the texts ten times a second. The fill bar moves apart from this, frame by
        // frame in OnUpdate.
        Add(new Refresher(Refresh, TextInterval));
        HeaderButton = new StepArrows(SwitchSilo);
        // Both views sit in the body together, and Refresh must set both Shown flags so that they
        // do not appear at once.
        Body = new Column { unlockedObject, lockedObject };
        // One card is stored twice: as the footer, and in the field through which Refresh hides it
        // for a locked silo.
        Footer = upgrade = new(PurchaseUpgrade, IncreaseUpgradeMultiple);
    }

    public Button upgradeSiloButton => upgrade.upgradeButton;

    /// <summary>
    /// Puts a caption over a value label and changes that label's alignment and wrapping in place.
    /// The label needs a Name, since the caption is taken from it.
    /// </summary>
    private static Column Figure(Label value)
    {
        (value.Align, value.Wrap) = (Align.Center, false);
        return new()
        {
            Grow = 1,
            Spacing = 0,
            Items = [new Label(value.Name!, Theme.Caption) { Align = Align.Center }, value],
        };
    }

    /// <summary>
    /// Places the panel's own field controls rather than new ones, so it is meant for the single
    /// call in the constructor.
    /// </summary>
    private Row CreateStockCard() =>
        new()
        {
            Color = Theme.Card,
            Radius = Theme.CardRadius,
            Padding = new(6, 8, 12, 8),
            Items =
            [
                siloPicture,
                new Column
                {
                    Grow = 1,
                    Spacing = 6,
                    Items =
                    [
                        new Row
                        {
                            grainImage,
                            new Column
                            {
                                Grow = 1,
                                Spacing = 0,
                                Items = [grainNameText, new Row { grainHeaderText, currentSizeText }],
                            },
                        },
                        fillBar,
                        purchaseGrainButton,
                    ],
                },
            ],
        };
}
