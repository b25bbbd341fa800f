namespace Kilnmere.Game.Progression;

public sealed partial class PrestigeManager(Controller controller) : Manager(controller)
{
    public const float breweryValueSellBreweryHurdle = 10_000_000;

    public readonly AutomationManager automationManager = new(controller);

    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void ActiveAndUpdateSellPanel(bool challengeSell, bool checkConfirmation) { }

    public void OnButton_OpenAutomationPanel() { }

    public readonly HQBuilding building = controller.stage.Objects.Add(new HQBuilding(controller));
}
