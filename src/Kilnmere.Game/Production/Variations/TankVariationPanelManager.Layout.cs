/*
 * Builds the window and places it on the screen. The constructor makes the two popup panels, a
 * backdrop that blocks the pointer, and the three pages, which share one clipped body so that they
 * can slide past each other. The page field starts as the primary page, so it is set before the
 * first turn.
 */
namespace Kilnmere.Game.Production;

public sealed partial class TankVariationPanelManager
{
    private const float TallestPick = 780;

    public readonly TankVariationPrimaryPanel primaryPanel;
    public readonly TankVariationActivePanel activePanel;
    public readonly TankVariationPassivePanel passivePanel;
    public readonly TankVariationUpgradePanel upgradePanel;
    public readonly TankVariationPopupPanel popupPanel;

    private readonly Node backButton;
    private readonly Node backdrop;

    public TankVariationPanelManager(TankVariationManager manager)
        : base(manager.controller, "Tank Variations")
    {
        this.manager = manager;
        upgradePanel = new(manager);
        popupPanel = new(manager);

        backdrop = AddOwn(
            new Box(Theme.Ink.WithAlpha(0.8f))
            {
                Anchor = Anchor.Fill,
                Floating = true,
                BlocksPointer = true,
                Shown = false,
            }
        );
        backdrop.Index = 0;

        HeaderButton = backButton = new IconButton("Back", Icons.ArrowLeft, OnButton_ReturnToPrimaryPanel, 42);
        FixedBody = new Node
        {
            Clip = true,
            Margin = new(-VariationPage.Gutter, 0),
            Items = [page = primaryPanel = new(manager), activePanel = new(manager), passivePanel = new(manager)],
        };
    }

    protected override void ArrangeChildren(Rect area)
    {
        // A pick is centred and capped: in an area 900 high it is 780, in one 600 high it is 584.
        // Otherwise the window fills the area.
        var size = picking
            ? Vector2.Min(area.Size - new Vector2(4, 16), new(Theme.PanelWidth, TallestPick))
            : area.Size;
        Window.Place(new(Vector2.Round(area.Center - size / 2), size));
    }
}
