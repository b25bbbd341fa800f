namespace Kilnmere.Game.UI;

/// <summary>The terms prompt, which a new player accepts before the game begins.</summary>
public sealed partial class PrivacyPolicy(Controller controller)
{
    public bool Shown { get; set; }

    public void CheckTermsOfService() => Shown = !controller.data.TOSandPrivacyPolicyAgreedTo;

    public void OnButton_AcceptTermsOfService()
    {
        controller.data.TOSandPrivacyPolicyAgreedTo = true;
        controller.permData.TOSandPrivacyPolicyAgreedTo = true;
        Shown = false;

        // A returning player's game is already running, unless it was lost and must be opened again.
        if (controller.IsNewGame())
            controller.CheckLoadState();
        else if (!controller.data.IsDone(TutorialList.T.Opening))
            controller.navigation.UpdateTutorialNavigation();
        controller.progressDataManager.RecordPrivacyPolicyAcceptance();
    }
}
