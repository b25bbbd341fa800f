/*
 * Builds the objects of the sales side: the taproom goes to the controller, both truck managers to
 * its stage, and the wholesale page and panel come last, when the taproom and trucks already sit
 * in their fields.
 */
namespace Kilnmere.Game.Sales;

public sealed partial class BeerManager
{
    public readonly Taproom tapRoom;
    public readonly TruckManager truckManager;
    public readonly WholesalePage wholesaleScroll;
    public readonly SalesPanel panel;

    private readonly NewTruckManager trailerYard;

    public BeerManager(Controller controller)
        : base(controller)
    {
        tapRoom = controller.Add(new Taproom(this));
        truckManager = controller.stage.Objects.Add(new TruckManager());
        trailerYard = controller.stage.Objects.Add(new NewTruckManager());
        wholesaleScroll = new(this);
        panel = new(this);
    }

    public Control wholesaleButton => panel.wholesaleButton;

    public Control closeButton => panel.CloseButton;
}
