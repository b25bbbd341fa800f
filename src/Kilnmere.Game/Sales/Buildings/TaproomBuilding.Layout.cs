/*
 * Builds the two faces of a taproom's place on the map: the finished building and the plot with
 * its padlock, label and buy button. The place and both faces start hidden, and the other half of
 * the class decides which is shown.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class TaproomBuilding
{
    private readonly TaproomBuildingVariation look;
    private readonly Image padlockImage = new(Icons.Lock, 40);
    private readonly Button unlockButton;
    private readonly Node purchasePart;

    public TaproomBuilding(Taproom manager, TaproomUnit tap)
        : base($"Taproom {tap.id + 1}", MapPlan.Taprooms[tap.id])
    {
        this.manager = manager;
        this.tap = tap;
        Shown = false;
        look = Add(
            new TaproomBuildingVariation(() => manager.controller.beerManager.OpenTaproomPanel()) { Shown = false }
        );
        // The price replaces this text once UpdateUnlockCost is called.
        unlockButton = new("Buy", UnlockFromBuilding) { Style = Theme.Primary, Sound = "" };
        var offer = new Column
        {
            Align = Align.Center,
            Spacing = 2,
            Y = 22,
            Raised = true,
            Items = [padlockImage, new Label($"Taproom #{tap.id + 1}", Theme.Outlined), unlockButton],
        };
        purchasePart = Add(
            new Node
            {
                Size = Vector2.Zero,
                Shown = false,
                Items = [MapArt.Picture("taprooms/plot"), offer],
            }
        );
    }
}
