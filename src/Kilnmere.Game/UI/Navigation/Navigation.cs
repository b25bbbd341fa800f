namespace Kilnmere.Game.UI;

public sealed partial class Navigation(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public void UpdateTutorialNavigation() { }

    public void EnableTopTextAlert(string alert, float delay, bool autoDestroy) { }

    public void CloseAllPanels() { }

    public void DisableTextAlert() { }

    public void EnableBottomTextAlert(string alert, float delay, bool autoDestroy) { }
}
