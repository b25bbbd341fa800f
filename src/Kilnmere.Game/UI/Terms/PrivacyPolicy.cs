namespace Kilnmere.Game.UI;

/// <summary>The terms prompt, which a new player accepts before the game begins.</summary>
public sealed partial class PrivacyPolicy : Panel
{
    public void CheckFirstLoadTermsOfService() => CheckTermsOfService();

    public void CheckTermsOfService()
    {
        if (!data.TOSandPrivacyPolicyAgreedTo)
            TriggerTermsOfServiceRequest();
    }

    public void TriggerTermsOfServiceRequest() => Show();

    protected override void OnEnabled() =>
        privacyCard.Note.Text =
            "Your game is saved on this computer. An account holds your cloud saves, your scores and a log of "
            + $"your progress and of save errors. {controller.backend.LocationNotice}";

    private void OnButton_AcceptTermsOfService()
    {
        data.TOSandPrivacyPolicyAgreedTo = true;
        controller.permData.TOSandPrivacyPolicyAgreedTo = true;
        Hide();

        // A returning player's game is already running, unless it was lost and must be opened again.
        if (controller.IsNewGame())
            controller.CheckLoadState();
        else if (!data.IsDone(TutorialList.T.Opening))
            controller.navigation.UpdateTutorialNavigation();
        controller.progressDataManager.RecordPrivacyPolicyAcceptance();
    }
}
