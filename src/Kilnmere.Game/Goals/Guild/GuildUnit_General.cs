/*
 * Sells one brewery-wide upgrade up to its cap. HopShopManager finds the row by its type and reads
 * Factor, which comes from the saved level.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Sells a capped upgrade for the whole brewery.</summary>
public sealed class GuildUnit_General(
    HopShopManager manager,
    int id,
    Enums.Upgrades type,
    string name,
    Sprite icon,
    int maxLevel,
    int costStep
) : HopShopRow(name, icon, "Level", "Bonus")
{
    private const float bonusAmount = 0.05f;

    public readonly Enums.Upgrades type = type;

    /// <summary>
    /// Each level adds 0.05, so level 10 gives 1.5.
    /// </summary>
    public float Factor => 1 + bonusAmount * currentLevel;

    private int currentLevel => manager.controller.data.guildStyleUpgradeLevel_General[id];

    private int upgradeCost => costStep * (currentLevel + 1);

    public void UpdateUI()
    {
        firstFigure.Text = $"{currentLevel}/{maxLevel}";
        secondFigure.Text = $"{Factor.Fixed(2)}x";
        // At the cap the button is offered a null price in place of a number.
        upgradeButton.Offer(
            currentLevel < maxLevel ? $"{upgradeCost}" : null,
            manager.controller.CheckGuildResource(upgradeCost)
        );
    }

    /// <summary>
    /// The cap is tested before Buy, so a click at the cap spends no credits.
    /// </summary>
    protected override bool PurchaseUpgrade() =>
        currentLevel < maxLevel && manager.Buy(upgradeCost, () => manager.controller.ReceiveGuildUpgrade_General(id));
}
