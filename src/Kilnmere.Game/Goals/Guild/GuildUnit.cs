/*
 * Shows one style's demand and fermentation factors beside the price of its next level, and passes
 * a purchase on to HopShopManager.Buy. Level and price are read from the save data at each use, so
 * the row holds no copy that could go stale, but its texts change only when UpdateUI runs.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Sells demand and fermentation speed for one style, once a tank of it has ever been unlocked.</summary>
public sealed class GuildUnit : HopShopRow
{
    private const int CostStep = 5;

    private readonly HopShopManager manager;
    private readonly int id;

    public GuildUnit(HopShopManager manager, int id)
        : base(Beer.EnumToString(StyleOf(id)), HopShopManager.GetMug(StyleOf(id)), "Demand", "Fermentation")
    {
        this.manager = manager;
        this.id = id;
        nameText.Color = Beer.GetColor(StyleOf(id)).Lighten(0.25f);
    }

    private Controller Controller => manager.controller;

    private int Level => Controller.data.guildStyleUpgradeLevel[id];

    /// <summary>
    /// The price rises by 5 with each level held: 5 at level 0, 20 at level 3.
    /// </summary>
    private int upgradeCost => CostStep * (Level + 1);

    /// <summary>
    /// Row 0 is the style with value 1; HopShopManager.GetSpeedBonus takes the same one off to get
    /// back to a row.
    /// </summary>
    public static BeerList.BeerStyles StyleOf(int rowID) => (BeerList.BeerStyles)(rowID + 1);

    public void UpdateUI()
    {
        Shown = BeerList.GetIDsForBeerStyle(StyleOf(id)).Any(tank => Controller.data.tankProgression[tank]);
        firstFigure.Text = $"{(1 + Controller.brewersGuild.guildDemandBonus * Level).Fixed(2)}x";
        secondFigure.Text = $"{(1 + Controller.brewersGuild.guildFermentationBonus * Level).Fixed(2)}x";
        upgradeButton.Offer($"{upgradeCost}", Controller.CheckGuildResource(upgradeCost));
    }

    protected override bool PurchaseUpgrade() => manager.Buy(upgradeCost, () => Controller.ReceiveGuildUpgrade(id));
}
