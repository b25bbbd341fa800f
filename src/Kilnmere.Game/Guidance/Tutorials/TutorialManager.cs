namespace Kilnmere.Game.Guidance;

public sealed partial class TutorialManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public void PostDataLoadSetup() { }

    public bool openingTutorialActive;

    public readonly ListenerTutorials listenerTutorials = new();

    public void StartTutorialButton() => SkipTutorialAndUnlockAll();

    public void SkipTutorialAndUnlockAll()
    {
        data.MarkDone(TutorialList.T.Opening);
        controller.navigation.UpdateTutorialNavigation();
        controller.TriggerInitialUnlocks(skipTutorial: true);
        controller.taskManager.UpdateStartingTaskBottomLeft();
        controller.SaveData("Skip Tutorial");
        controller.taskManager.TriggerAlertWindow();
    }
}
