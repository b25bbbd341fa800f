/*
 * Shows the two booms side by side, and hides itself until the market is active; the owner calls
 * UpdateUI to bring it up to date.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The current and the next boom in small, for the player who is choosing a beer.</summary>
public sealed class PositiveMarketPanel : Row
{
    private readonly Controller controller;
    private readonly BoomCard current = new("Booming now", large: false) { Grow = 1 };
    private readonly BoomCard next = new("Booming next", large: false) { Grow = 1 };

    public PositiveMarketPanel(Controller controller)
    {
        this.controller = controller;
        Align = Align.Stretch;
        Spacing = 6;
        Add([current, next]);
    }

    public void UpdateUI()
    {
        var market = controller.marketManager;
        // Set anew on each call, so an owner that wants the row hidden must hide it afterwards.
        Shown = market.positiveMarketActive;
        if (!Shown)
            return;

        next.Shown = market.playerChangeMarket0;
        current.UpdateUI(market, market.Current);
        next.UpdateUI(market, market.Next);
    }
}
