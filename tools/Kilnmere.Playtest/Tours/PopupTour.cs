/*
 * Opens the stage's information popups one at a time and takes a picture of each, named after its
 * title.
 */
namespace Kilnmere.Testing;

/// <summary>Every information popup.</summary>
public sealed class PopupTour : Tour
{
    protected override void Walk()
    {
        using var game = Playtest.AfterTutorial(Options).WithoutTutorials();
        game.Controller.ReceiveTalentUnlock((int)Talents.triggeredOutputBoost0);
        game.Controller.popupPanelManager.OpenTalentDescriptionPanel(Talents.AutoDemand);
        // The list is a copy, so that opening and closing panels can't disturb the loop.
        foreach (var popup in game.Controller.stage.Panels.OfType<InfoPopup>().ToList())
        {
            game.Controller.popupPanelManager.DisableAllPanels();
            popup.Show();
            // A title such as "Two Words" gives the picture name "two-words".
            Shot(game, popup.Title.ToLowerInvariant().Replace(' ', '-'));
        }
    }
}
