/*
 * Builds the beer panel: two tabs, the buttons for wholesale info and taproom software, and a body
 * that holds both pages. ChangePanel shows one page and hides the other.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class SalesPanel
{
    public readonly Tab taproomButton;
    public readonly Tab wholesaleButton;

    private readonly TabBar tabs;
    private readonly Button informationButton;
    private readonly Button softwareButton;
    /// <summary>
    /// A rotation of 90 matches the closed software page, and ShowSoftware turns the arrow to -90
    /// and back.
    /// </summary>
    private readonly Image softwareArrow = new(Icons.ArrowRight, 18)
    {
        Anchor = Anchor.Right,
        Pivot = new(0.5f),
        X = 4,
        Rotation = 90,
    };

    /// <summary>
    /// The manager's taproom page and wholesale list must exist already, since both are placed in
    /// the body here.
    /// </summary>
    public SalesPanel(BeerManager manager)
        : base(manager.controller, "Beer")
    {
        this.manager = manager;
        Location = "beer";
        // The tab's index is cast to Page, so the names must keep the order of that enum.
        tabs = new(index => ChangePanel((Page)index), "Taproom", "Wholesale") { Grow = 1 };
        taproomButton = tabs.Tabs[(int)Page.Taproom];
        wholesaleButton = tabs.Tabs[(int)Page.Wholesale];
        informationButton = new IconButton("Wholesale info", Icons.Info, new WholesaleInfoPanel(manager).Show, 42);
        softwareButton = new IconButton("Software", Art.Get("sales/robot"), OnButton_OpenSoftwarePanel, 42)
        {
            Width = 68,
            Padding = new(0, 0, 20, ButtonStyle.Lip),
            Style = Theme.Secondary,
            Items = [softwareArrow, new TooltipTrigger("Taproom software")],
        };
        Toolbar = new Row { Spacing = 6, Items = [tabs, informationButton, softwareButton] };
        FixedBody = new Node { manager.tapRoom.page, manager.wholesaleScroll };
    }
}
