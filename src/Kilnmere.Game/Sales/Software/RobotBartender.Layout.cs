/*
 * Lays out one card for the robot bartender and one for automatic demand, each headed by a row
 * that carries its switch. The constructor makes the switches, priority buttons and target row
 * first, because the cards take them as children. Presses go to the OnToggle, OnButton and
 * OnPointer handlers, while a Refresher runs UpdateUI to redraw the controls from the saved data.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class RobotBartender
{
    /// <summary>
    /// Starts without a picture; UpdateBartenderOnOffToggle picks one by whether
    /// HighClassBartenders is owned.
    /// </summary>
    private readonly Image robotBartenderIcon = new(null, 40);
    private readonly Label targetDemandText = new("", Theme.Heading) { Name = "Target" };
    private readonly Node lockedPriorities = new LockedFeature(Talents.HighClassBartenders);
    private readonly Node lockedAutoDemand = new LockedFeature(Talents.AutoDemand);
    private readonly Node unlockedAutoDemand;
    private readonly Switch robotSwitch;
    private readonly Switch autoDemandSwitch;
    /// <summary>
    /// Keeps each button with its priority, so that UpdateButtons can work out text, icon and state
    /// without relying on positions.
    /// </summary>
    private readonly (Priority Priority, Button Button)[] priorityButtons;

    public RobotBartender(BeerManager manager)
    {
        this.manager = manager;
        Spacing = 8;

        // The price buttons above this page move the target too.
        Add(new Refresher(UpdateUI));
        robotSwitch = new("Robot bartender", OnToggle_UpdateRobotBartender);
        autoDemandSwitch = new("Auto demand", OnToggle_UpdateAutoDemand);
        // Enum.GetValues returns the priorities in order of value: Supply, Price, Demand. A new
        // member would get a button by itself, but IsChosen would treat it as Demand until it has
        // its own case.
        priorityButtons = [.. Enum.GetValues<Priority>().Select(priority => (priority, PriorityButton(priority)))];
        // Pressing starts a routine that keeps moving the target, and letting go stops it; false
        // lowers and true raises.
        unlockedAutoDemand = new Row
        {
            new HeldButton(
                "Lower target",
                Icons.Minus,
                () => OnPointerDown_ChangeAutoDemand(false),
                OnPointerUp_StopAutoDemand,
                46
            )
            {
                Style = Theme.Danger,
            },
            new Figure("Target for each tap", targetDemandText),
            new HeldButton(
                "Raise target",
                Icons.Plus,
                () => OnPointerDown_ChangeAutoDemand(true),
                OnPointerUp_StopAutoDemand,
                46
            )
            {
                Style = Theme.Primary,
            },
        };
        // The notice joins the priority buttons and does not replace them, so Supply can still be
        // shown as the choice without the talent.
        Add(
            new Card
            {
                Heading(robotBartenderIcon, "Robot Bartender", "Changes the beer when a tap runs low.", robotSwitch),
                new Row { Items = priorityButtons.Select(choice => choice.Button) },
                lockedPriorities,
            }
        );
        Add(
            new Card
            {
                Heading(
                    new Image(Art.Get("sales/auto-demand"), 40),
                    "Auto Demand",
                    "Sets the price to meet your target.",
                    autoDemandSwitch
                ),
                unlockedAutoDemand,
                lockedAutoDemand,
            }
        );
    }

    private static Row Heading(Image icon, string title, string caption, Switch toggle) =>
        [
            icon,
            new Column
            {
                Grow = 1,
                Spacing = 0,
                Items = [new Label(title, Theme.Heading), new Label(caption, Theme.Caption)],
            },
            toggle,
        ];

    /// <summary>
    /// The text given here lasts until UpdateButtons replaces it with a two-line label or "Locked".
    /// </summary>
    private Button PriorityButton(Priority priority) =>
        new($"Max {priority}", () => OnButton_SelectRobotBartender(priority))
        {
            Grow = 1,
            Height = 58,
            FontSize = 16,
            Style = Theme.Neutral,
            ChosenStyle = Theme.Reward,
        };
}
