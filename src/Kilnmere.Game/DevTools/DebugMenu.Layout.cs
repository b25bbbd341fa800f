/*
 * Builds the debug bar and the side icon that opens it, and wires each button to a handler or a
 * small lambda. Buttons are pairs of text and action, which Speed and Skip make for the numbered
 * ones. The constructor adds both nodes to the stage; OnStarted later decides whether the icon
 * shows.
 */
namespace Kilnmere.Game.DevTools;

public sealed partial class DebugMenu
{
    private readonly SideIcon icon;
    private readonly Card bar;

    public DebugMenu(Controller controller)
        : base(controller)
    {
        // Made before the bar because the switch in it captures this component. It stays off until
        // the switch is turned on.
        var clickLog = new ButtonClickDetection { Enabled = false };
        bar = new()
        {
            Name = "Debug menu",
            Shown = false,
            Color = Theme.Panel,
            BlocksPointer = true,
            Anchor = Anchor.Bottom,
            Width = 438,
            Y = 92,
            Items =
            [
                new Row
                {
                    new Label("Debug menu", Theme.Heading) { Grow = 1 },
                    new Label("Log clicks", Theme.Caption),
                    new Switch("Log clicks", on => clickLog.Enabled = on),
                    new IconButton("Close", Icons.Close, OnButton_Close, 36) { Style = Theme.Danger },
                },
                ToolGroup.Buttons(3, Theme.Reward, Speed(1), Speed(60), Speed(600)),
                ToolGroup.Buttons(
                    5,
                    Theme.Premium,
                    Skip("+1 hour", hours: 1),
                    Skip("+4 hours", hours: 4),
                    ("+8 hours", OnButton_EditorTriggerTimeSkip),
                    Skip("+1 day", hours: 24),
                    Skip("+7 days", hours: 7 * 24)
                ),
                ToolGroup.Buttons(
                    3,
                    Theme.Secondary,
                    ("Hide UI", HideUIButton),
                    ("Brew Beers", BrewBeers),
                    ("Tank Scaling", EnableNewTankScaling),
                    ("Notification", OnButton_TriggerNotification),
                    ("Automation", OnButton_EditorTriggerAutomation),
                    ("Review Prompt", OnButton_ReviewRequest),
                    ("Spill", OnButton_SpawnSpill),
                    ("Balloons", OnButton_SpawnBalloon),
                    ("Hop Credits", OnButton_GiveGuildCredits)
                ),
            ],
        };
        // Each click flips the bar's visibility. The click log is attached to the icon, not to the
        // bar whose switch controls it.
        icon = new("Debug", Art.Get("talents/console"), () => bar.Shown ^= true) { new DisableIfNotEditor(), clickLog };

        // Outside the panel layers, so that it stays to undo Hide UI.
        controller.stage.Alerts.Add(bar);
        controller.stage.SideIcons.Add(icon);
    }

    private static (string, Action) Speed(int times) => ($"{times}X Speed", () => SetSpeed(times));

    /// <summary>
    /// Turns hours into the seconds that TriggerTimeSkip expects: 4 hours become 14,400.
    /// </summary>
    private (string, Action) Skip(string text, int hours) =>
        (text, () => TriggerTimeSkip(hours * TimeSpan.SecondsPerHour));
}
