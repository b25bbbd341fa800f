/*
 * Asks once per start whether a journal may be kept, provided that a form is available and the
 * consent status is Required. Both buttons lead to Answer, which hands the choice to the consent
 * service and closes the prompt.
 */
namespace Kilnmere.Game.Online;

/// <summary>Shows the consent form at every start for as long as the player's answer is required.</summary>
public sealed class GDPRPolicy(Controller controller) : Manager(controller)
{
    /// <summary>
    /// Stays null when no answer is needed, as the prompt is built only just before it is shown.
    /// </summary>
    private PromptPanel? form;

    private ConsentService Consent => controller.online.Consent;

    protected override void OnStarted()
    {
        if (!Consent.IsFormAvailable)
            return;

        Log.Debug($"CONSENT: Consent status required is {Consent.Status}");
        if (Consent.Status != ConsentStatus.Required)
            return;

        form = new(
            controller,
            "Privacy",
            "online/shield",
            "May Kilnmere keep a journal of milestones, such as finished tasks and opened rooms? It stays in the game's folder and is never sent anywhere.",
            [
                new Button("Allow", () => Answer(agreed: true)) { Style = Theme.Primary },
                new Button("Don't allow", () => Answer(agreed: false)) { Style = Theme.Neutral },
            ]
        );
        form.Show();
    }

    private void Answer(bool agreed)
    {
        Consent.Answer(agreed);
        form?.Hide();
    }
}
