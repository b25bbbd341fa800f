/*
 * Lays out a zone's card once, with the parts for all its states present from the start. The
 * header row holds the title with either the level or the lock notice beside it; below come the
 * progress part and the running part. The other half of the class only switches these parts on and
 * off and fills in their texts.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class AutomationUnit
{
    private readonly Node lockedPart;
    private readonly Node progressPart;
    private readonly Node unlockedPart;
    private readonly Label levelText = new("", Theme.Strong) { Name = "Level" };
    private readonly Label descriptorText = new("", Theme.Caption) { Name = "Descriptor" };
    /// <summary>
    /// The 10 is written out here, while the test that shows the warning uses
    /// AutomationManager.BulkSize, so change them together.
    /// </summary>
    private readonly Label underTenWarning = new("Below level 10, this zone buys just once a cycle.", Theme.Caption)
    {
        Name = "Warning",
        Color = Theme.Gold,
    };
    private readonly AutomationUnitProgressBar progressBar;
    private readonly Button unlockButton;
    private readonly AutomationUpgradeButton upgradeButton;
    private readonly Switch tankToggle;
    private readonly Switch siloToggle;

    public AutomationUnit(AutomationManager manager, int id)
    {
        (this.manager, this.id) = (manager, id);
        Name = $"Zone {id + 1}";
        // The hue runs from 0 for the first zone to 1 for the last, and a quarter of that colour
        // is mixed into the card's. The float divisor avoids whole-number division.
        Color = Color.Lerp(Theme.Card, Color.FromHsv(id / (AutomationCosts.ZoneCount - 1f), 1, 0.35f), 0.25f);

        lockedPart = new Row
        {
            new Image(Icons.Lock, 28),
            new Label("Unlock the previous\nzone first", Theme.Caption)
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
                (progressBar = new(id) { Grow = 1 }),
                (unlockButton = new("Unlock", OnButton_Unlock) { Style = Theme.Reward }),
            }
        );

        // The switches ignore their new value: the handlers give the manager just the zone's id.
        var controls = new Row
        {
            Spacing = 5,
            Items =
            [
                tankToggle = new("Tanks", _ => OnToggle_ToggleTank()),
                new Label("Tanks") { Grow = 1 },
                siloToggle = new("Silo", _ => OnToggle_ToggleSilo()),
                new Label("Silo") { Grow = 1 },
                upgradeButton = new(manager, OnButton_Upgrade),
            ],
        };
        unlockedPart = Add(new Column { descriptorText, underTenWarning, controls });
    }
}
