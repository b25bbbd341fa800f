/*
 * Builds the fixed parts of the automation panel: one row for each zone, one for each business
 * tier, and the settings, laid out as three pages under a toolbar. The constructor creates the
 * rows and switches first, because the pages are put together from them, and it fills several
 * read-only fields in the midst of nested initializers. Controls hand the player's choices to the
 * manager, mostly through Apply, which redraws the panel afterwards. The other half of the class
 * fills these controls from the data and decides which page is visible.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class AutomationPanel
{
    /// <summary>
    /// The position in this array is the type number passed to the manager, both when a switch is
    /// pressed and when its state is read, so reordering the names would tie them to other
    /// automations.
    /// </summary>
    private static readonly string[] BusinessTypes = ["Marketing", "Merchandise", "Sales"];

    private readonly AutomationUnit[] units;
    private readonly AutomationBusinessUnit[] businessUnits;
    private readonly Node[] pages;
    private readonly Label shareText = new("", Theme.Strong) { Name = "Share" };
    private readonly Label budgetText = new("", Theme.Strong)
    {
        Name = "Budget",
        Color = Theme.Good,
        Grow = 1,
    };
    private readonly Label countdownText = new("", Theme.Strong) { Name = "Countdown" };
    private readonly StatRow totalLevels = new("Total Zone Levels");
    private readonly Slider spendSlider;
    private readonly Switch tankMaster;
    private readonly Switch siloMaster;
    private readonly Switch tenPurchaseSwitch;
    private readonly Switch[] businessSwitches;
    private readonly TabBar priority;
    private readonly Node developerTools;

    public AutomationPanel(AutomationManager manager)
        : base(manager.controller, "Automation")
    {
        this.manager = manager;
        units = [.. Enumerable.Range(0, AutomationCosts.ZoneCount).Select(zone => new AutomationUnit(manager, zone))];
        businessUnits =
        [
            .. Enumerable.Range(0, AutomationCosts.TierCount).Select(tier => new AutomationBusinessUnit(manager, tier)),
        ];
        // These switches call the manager without Apply, so nothing here redraws the panel at
        // once; the refresh on the next second picks up the state.
        businessSwitches =
        [
            .. BusinessTypes.Select(
                (name, type) => new Switch(name, _ => manager.OnToggle_ToggleBusinessAutomation(type))
            ),
        ];

        var settings = new Column
        {
            new Card
            {
                new Label("Zones", Theme.Heading),
                Setting(tankMaster = new("All tanks", on => Apply(() => manager.OnToggle_ToggleTankAutomation(on)))),
                Setting(siloMaster = new("All silos", on => Apply(() => manager.OnToggle_ToggleSiloAutomation(on)))),
                Setting(
                    tenPurchaseSwitch = new("Buy 10 levels at a time", _ => Apply(manager.OnToggle_Toggle10XState))
                ),
            },
            new Card { Items = [new Label("Business", Theme.Heading), .. businessSwitches.Select(Setting)] },
            new Card
            {
                new Label("Priority", Theme.Heading),
                (priority = new(ChoosePriority, "Zones First", "Business First")),
            },
            (
                developerTools = new Row
                {
                    new Button("Reset levels", () => Apply(manager.OnButton_ResetAutomationLevels))
                    {
                        Style = Theme.Danger,
                        Grow = 1,
                    },
                    new Button("Test alert", () => manager.alerts.OnButton_RunTestAutomation())
                    {
                        Style = Theme.Danger,
                        Grow = 1,
                    },
                }
            ),
        };
        // The order must match the tab bar's "Zones", "Business", "Settings", since ShowTab
        // compares a page's index with the tab's number.
        pages = [new Column { Items = [totalLevels, .. units] }, new Column { Items = businessUnits }, settings];

        HeaderButton = new IconButton(
            "Back",
            Icons.ArrowLeft,
            () => controller.navigation.OnOff(controller.prestigeManager.panel),
            42
        );
        Toolbar = new Column
        {
            new Card
            {
                new Row { Spacing = 6, Items = [shareText, budgetText, new Image(Icons.Clock, 22), countdownText] },
                (spendSlider = new("Spend", share => Apply(() => manager.UpdateMaxAutomationSpendPercentage(share)))),
            },
            new TabBar(ShowTab, "Zones", "Business", "Settings"),
        };
        Body = new Column { Items = pages };
        // Needs the pages array to be filled; it leaves the zones visible and hides the other two
        // pages, which would otherwise be stacked in the body together.
        ShowTab(0);
    }

    /// <summary>
    /// The caption comes from the switch's own name, so a switch passed here must have one.
    /// </summary>
    private static Row Setting(Switch toggle) =>
        new()
        {
            new Label(toggle.Name!) { Grow = 1 },
            toggle,
        };
}
