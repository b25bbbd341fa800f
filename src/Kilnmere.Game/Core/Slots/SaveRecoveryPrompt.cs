namespace Kilnmere.Game.Core;

/// <summary>Tells a player who is starting afresh that a slot holds a game that has come further.</summary>
public sealed class SaveRecoveryPrompt : Panel
{
    public SaveRecoveryPrompt(Controller controller)
        : base(controller, "Save found", PanelKind.Modal)
    {
        Body = new NoteCard(
            Art.Get("settings/save"),
            "You have brewed here before",
            "One of your save slots holds a brewery that is further on than this one. Would you like to go back to it?"
        );
        Footer = new Grid(2)
        {
            new Button("Not now", Hide) { Style = Theme.Neutral },
            new Button("Show my saves", OnButton_ShowSaves) { Style = Theme.Primary },
        };
    }

    public void Offer()
    {
        Show();

        // The terms are answered first.
        controller.consentManager.privacyPolicy.BringToFront();
    }

    private void OnButton_ShowSaves()
    {
        Hide();
        controller.navigation.CloseAllPanels();
        controller.playerSaveManager.restoreDataPanel.Show();
    }
}
