namespace Kilnmere.Game.UI;

public sealed partial class PopupPanelManager(Controller controller) : Manager(controller)
{
    public readonly Node criticalChancePanel = new() { Shown = false };

    public readonly Node inspirationOutputBoostPanel = new() { Shown = false };

    public readonly Node spillDogHousePanel = new() { Shown = false };

    public readonly Node perpetualMotionMachinePanel = new() { Shown = false };

    public readonly Node notEnoughYeastPanel = new() { Shown = false };

    public readonly Node prestigeInformationPanel = new() { Shown = false };

    public readonly Node tankVariationConfirmationPanel = new() { Shown = false };

    public void OpenTaproomCountPanel(int beerID) { }

    public readonly Node beerCollabPanel = new();

    public readonly Node autoBuyPanel = new() { Shown = false };

    public readonly Node tankMaxSpeedPanel = new() { Shown = false };
}
