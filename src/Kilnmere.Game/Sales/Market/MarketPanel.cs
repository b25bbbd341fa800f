/*
 * Fills the market panel from the manager, which holds all the market's state. UpdateUI runs when
 * the panel is enabled and whenever the manager changes something, while OnUpdate keeps the
 * countdown going.
 */
using System.Globalization;

namespace Kilnmere.Game.Sales;

/// <summary>Shows what is booming, what will be, and when the market turns.</summary>
public sealed partial class MarketPanel : Panel
{
    private readonly MarketManager manager;
    /// <summary>
    /// A countdown starts near 28800 and falls, so -1 lets the first update write the text.
    /// </summary>
    private long shownSeconds = -1;

    public void UpdateUI()
    {
        current.UpdateUI(manager, manager.Current);
        next.UpdateUI(manager, manager.Next);
        ActivatePositivePanel(manager.positiveMarketActive);
        ActiveNextPanels(manager.playerChangeMarket0);
        UpdateNextMarketButton();
    }

    protected override void OnEnabled() => UpdateUI();

    protected override void OnUpdate()
    {
        // Turning the market first moves NextChange on, so the countdown starts over instead of
        // running below zero.
        manager.CheckForMarketChange();
        var left = manager.NextChange - Clock.LocalNow;
        // Rebuilds the text only when the whole second has changed, not on each update.
        if ((long)left.TotalSeconds == shownSeconds)
            return;

        shownSeconds = (long)left.TotalSeconds;
        localMarketTimeChangeTimeText.Text = string.Create(
            CultureInfo.CurrentCulture,
            $@"{manager.NextChange:t} ({left:hh\:mm\:ss})"
        );
    }

    private void ActivatePositivePanel(bool active) => (current.Shown, lockedCurrent.Shown) = (active, !active);

    private void ActiveNextPanels(bool active)
    {
        next.Shown = nextMarketButton.Shown = active;
        lockedNext.Shown = !active;
    }

    private void UpdateNextMarketButton()
    {
        nextMarketButton.Detail = $"x{manager.ChangesLeft}";
        // The manager spends the charge before it refreshes the panel, so the last press disables
        // the button at once.
        nextMarketButton.Interactable = manager.ChangesLeft > 0;
    }
}
