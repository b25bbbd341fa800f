/*
 * Shows the level, effect and next price of one business tier's automation. The level lives in the
 * save data and is read afresh by UpdateAll, while the button passes purchases to
 * AutomationManager.UpgradeTier, which takes the cash and raises the level.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The row of one business tier's automation.</summary>
public sealed class AutomationBusinessUnit : Card
{
    private readonly AutomationManager manager;
    private readonly int id;
    private readonly Label levelText = new() { Name = "Level" };
    private readonly Label descriptionText = new("", Theme.Caption) { Name = "Descriptor" };
    private readonly AutomationUpgradeButton upgradeButton;

    public AutomationBusinessUnit(AutomationManager manager, int id)
    {
        (this.manager, this.id) = (manager, id);
        // Id 0 gives Series A and id 4 Series E; the description counts the same tiers from 1 to
        // 5.
        Name = $"Series {(char)('A' + id)}";
        upgradeButton = new(manager, () => manager.UpgradeTier(id));

        Add(
            new Row
            {
                new Label($"{Name} Automations", Theme.Heading) { Grow = 1 },
                levelText,
            }
        );
        Add(
            new Row
            {
                new Column { Grow = 1, Items = [descriptionText] },
                upgradeButton,
            }
        );
    }

    public void UpdateAll()
    {
        // The level is also the number of passes the tier may make in a cycle, which is why the
        // description quotes it as the purchases tried.
        var level = manager.controller.data.businessAutomationLevel[id];
        var unlocked = level > 0;

        levelText.Shown = unlocked;
        levelText.Text = $"<color=green>lvl<size=120%></color><b> {level}";
        descriptionText.Text = unlocked
            ? $"Tries to purchase <color=green><b>{level}</b></color> tier {id + 1} business upgrades each automation cycle"
            : $"Unlock to have tier {id + 1} business upgrades bought for you";
        // At level 0 the cost is the separate unlock price, so the button's wording changes
        // together with it.
        upgradeButton.UpdateOffer(
            manager.GetBusinessAutomationUpgradeCost(id),
            maxed: level >= manager.GetMaxAutomationLevel(id, isBusinessAutomation: true),
            unlocked ? "Upgrade" : "Unlock"
        );
    }
}
