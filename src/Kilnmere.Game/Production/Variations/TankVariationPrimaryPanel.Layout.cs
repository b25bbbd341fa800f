/*
 * Builds the run page as three cards in a scroll view: the tank with its effects, the milestones
 * with their timer, and the passive slots. The controls are created once and kept in fields, and
 * UpdateAll in the other half of the class fills them and chooses which to show. The buttons only
 * turn the window to another page.
 */
namespace Kilnmere.Game.Production;

public sealed partial class TankVariationPrimaryPanel
{
    public readonly Button openPassivePanelButton;

    private readonly TankVariationHolder tankHolder;
    private readonly TankVariationBonusPenalty effects;
    /// <summary>
    /// Holds the milestones, the upgrade notice and the max level text together. UpdateMilestones
    /// shows exactly one of these three, so they never compete for the space.
    /// </summary>
    private readonly Node milestoneCard;
    private readonly Label milestoneHeaderText;
    private readonly TankVariationTimer timer;
    private readonly TankVariationMilestoneHolder milestones;
    private readonly Label upgradedNotice;
    private readonly Label maxLevelText;
    private readonly ActivePassiveTankVariationUnit[] activePassiveUnits;
    private readonly Node slotGrid;
    /// <summary>
    /// Takes the place of the slot grid until the first passive slot is open, and shows how far off
    /// it is.
    /// </summary>
    private readonly Node passiveLocked;
    private readonly Bar passiveProgress;

    public TankVariationPrimaryPanel(TankVariationManager manager)
        : base(manager, "Run page")
    {
        // The callback ignores which slot was clicked and opens the passive page. Here a click
        // must not empty a slot, as it does on that page.
        activePassiveUnits = ActivePassiveTankVariationUnit.CreateAll(manager, _ => OpenPassivePage());

        var tank = new Card
        {
            new Row
            {
                Spacing = 12,
                Items =
                [
                    tankHolder = new(manager, pictureHeight: 130) { Width = 104 },
                    new Column
                    {
                        Grow = 1,
                        Items =
                        [
                            effects = new(),
                            new Button("All Tanks", () => Window.OnButton_OpenActivePanel(false))
                            {
                                Icon = Icons.ArrowRight,
                            },
                        ],
                    },
                ],
            },
        };

        milestoneCard = new Card
        {
            new Row
            {
                (milestoneHeaderText = new("", Theme.Heading) { Name = "Milestones", Grow = 1 }),
                (timer = new(manager)),
            },
            (milestones = new(manager)),
            (
                upgradedNotice = new(
                    "Tank upgraded! Sell your brewery and pick it again to take on its new milestones."
                )
                {
                    Name = "Upgraded",
                }
            ),
            (maxLevelText = new() { Align = Align.Center, Color = Theme.Gold }),
        };

        var passive = new Card
        {
            new Row
            {
                new Label("Passive Tanks", Theme.Heading) { Grow = 1 },
                (openPassivePanelButton = new IconButton("Passive tanks", Icons.ArrowRight, OpenPassivePage, 40)),
            },
            (slotGrid = new Grid(ActivePassiveTankVariationUnit.PerRow) { Spacing = 6, Items = activePassiveUnits }),
            (
                passiveLocked = new Column
                {
                    new Label("Unlock and upgrade tanks to open your first passive slot.", Theme.Caption),
                    (passiveProgress = new(Theme.Purple) { Name = "Passive progress" }),
                }
            ),
        };

        Add(new ScrollView { tank, milestoneCard, passive });
    }

    /// <summary>
    /// Window is read when the button is clicked, not while the page is built. That matters because
    /// the page is created inside the window's own constructor, before the window is complete.
    /// </summary>
    private void OpenPassivePage() => Window.OnButton_OpenPassivePanel(false);
}
