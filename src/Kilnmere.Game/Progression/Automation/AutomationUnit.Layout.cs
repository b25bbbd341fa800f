namespace Kilnmere.Game.Progression;

public sealed partial class AutomationUnit
{
    private readonly Node lockedPart;
    private readonly Node progressPart;
    private readonly Node unlockedPart;
    private readonly Label levelText = new("", Theme.Strong) { Name = "Level" };
    private readonly Label descriptorText = new("", Theme.Caption) { Name = "Descriptor" };
    private readonly Label underTenWarning = new("Below level 10, this zone buys just once a cycle.", Theme.Caption)
    {
        Name = "Warning",
        Color = Theme.Gold,
    };
    private readonly ProgressBar progressBar = new(Theme.Amber);
    private readonly Button unlockButton;
    private readonly AutomationUpgradeButton upgradeButton;
    private readonly Switch tankToggle;
    private readonly Switch siloToggle;

    public AutomationUnit(AutomationManager manager, int id)
    {
        (this.manager, this.id) = (manager, id);
        Name = $"Zone {id + 1}";
        Color = Color.Lerp(Theme.Card, Color.FromHsv(id / (AutomationCosts.ZoneCount - 1f), 1, 0.35f), 0.25f);

        lockedPart = new Row
        {
            new Image(Icons.Lock, 28),
            new Label("Unlock\r\nPrevious\r\nAutomation\r\nTo Access", Theme.Caption)
            {
                FontSize = Theme.SmallestText,
                Align = Align.Center,
            },
        };
        Add(
            new Row
            {
                new Label(Header(id), Theme.Outlined) { Name = "Header", Grow = 1 },
                levelText,
                lockedPart,
            }
        );

        progressPart = Add(
            new Row
            {
                new Column
                {
                    Grow = 1,
                    Spacing = 2,
                    Items = [new Label("Lifetime beers brewed", Theme.Caption), progressBar],
                },
                (
                    unlockButton = new("Unlock", () => manager.panel.Apply(() => manager.UnlockZone(id)))
                    {
                        Style = Theme.Reward,
                    }
                ),
            }
        );

        var controls = new Row
        {
            Spacing = 5,
            Items =
            [
                tankToggle = new("Tanks", on => manager.panel.Apply(() => Data.TankAutomationOn[id] = on)),
                new Label("Tanks") { Grow = 1 },
                siloToggle = new("Silo", on => manager.panel.Apply(() => Data.siloAutomationOn[id] = on)),
                new Label("Silo") { Grow = 1 },
                upgradeButton = new(manager, () => manager.UpgradeZone(id)),
            ],
        };
        unlockedPart = Add(new Column { descriptorText, underTenWarning, controls });
    }
}
