/*
 * Shows one upgrade of one balloon kind and sells its next level. The tile keeps no level or price
 * itself: UpdateUI reads them from the manager on each call, while the caller supplies the effect
 * text.
 */
using static Kilnmere.Game.Goals.BalloonManager;

namespace Kilnmere.Game.Goals;

/// <summary>One balloon upgrade: its effect, its level and the button that buys the next.</summary>
public sealed class BalloonUpgradeTile : Card
{
    private readonly BalloonManager manager;
    private readonly BalloonType kind;
    private readonly Upgrade upgrade;
    private readonly Label effectText = new()
    {
        Name = "Effect",
        FontSize = 13,
        Grow = 1,
        Wrap = false,
    };
    private readonly Bar levelBar = new(Theme.Blue, 20) { Name = "Level" };
    private readonly CreditButton buyButton;

    public BalloonUpgradeTile(BalloonManager manager, BalloonType kind, Upgrade upgrade)
    {
        (this.manager, this.kind, this.upgrade) = (manager, kind, upgrade);
        Color = Theme.Panel;
        Padding = 8;
        buyButton = new(() => manager.BuyUpgrade(kind, upgrade)) { Width = 80 };
        Add([new Row { Spacing = 2, Items = [effectText, buyButton] }, levelBar]);
    }

    public void UpdateUI(string effect)
    {
        var (level, maxLevel) = (manager.GetLevel(kind, upgrade), GetMaxLevel(kind));
        effectText.Text = effect;
        // The cast makes this a fractional division, so level 5 of 20 fills 0.25 of the bar.
        levelBar.Fill = level / (float)maxLevel;
        levelBar.Text = $"{level} / {maxLevel}";
        var price = manager.GetUpgradeCost(kind, upgrade).AsWhole();
        // At the top level there is no next price, so null is offered in its place.
        buyButton.Offer(level < maxLevel ? price : null, manager.CanUpgrade(kind, upgrade));
    }
}
