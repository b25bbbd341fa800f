/*
 * Shows a beer's tap count as a small pressable badge. The beer is fixed at construction, but the
 * count is not read there, so UpdateTaproomIndicator has to be called to fill it and again
 * whenever the taps change.
 */
namespace Kilnmere.Game.Sales;

/// <summary>Says how many taps pour a beer, and explains itself when pressed. It hides at none.</summary>
public sealed class OnTapBadge : Control
{
    private readonly Controller controller;
    private readonly int beerID;
    private readonly Label countText = new("", Theme.Strong) { FontSize = Theme.SmallestText, Wrap = false };

    public OnTapBadge(Controller controller, int beerID)
        : base("On tap", () => controller.popupPanelManager.OpenTaproomCountPanel(beerID))
    {
        this.controller = controller;
        this.beerID = beerID;
        Add(
            new Row
            {
                Color = Theme.Well,
                Radius = 10,
                Padding = new(6, 1),
                Spacing = 2,
                Items = [new Image(Art.Get("sales/tap"), 16), countText],
            }
        );
    }

    public void UpdateTaproomIndicator()
    {
        var taps = controller.beerManager.tapRoom.GetTotalTaproomCount(beerID);
        // With no taps the badge hides, so its "0x" is not seen.
        Shown = taps > 0;
        countText.Text = $"{taps}x";
    }
}
