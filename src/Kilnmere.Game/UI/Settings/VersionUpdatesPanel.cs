/*
 * Builds a popup of release notes once, in its constructor, and has nothing to refresh afterwards.
 * Settings creates it, and the "What's new" link shows it.
 */
namespace Kilnmere.Game.UI;

/// <summary>The notes for this version, shown to long-time players when it first runs.</summary>
public sealed class VersionUpdatesPanel : Panel
{
    public VersionUpdatesPanel(Controller controller)
        : base(controller, "What's new", PanelKind.Popup)
    {
        // Only the version number follows the build. The words after it and the cards are fixed
        // text, so they must be edited by hand whenever the notes should change.
        Body = new Column
        {
            new Label($"Version {BuildConstants.Version}: the first batch", Theme.Heading) { Align = Align.Center },
            new NoteCard(
                Icons.Can,
                "48 beers in 16 rooms",
                "Grow from one tank of lager to a brewery that fills the map."
            ),
            new NoteCard(
                Icons.Inspiration,
                "Experiments and research",
                "Turn the cans you brew into new buildings and better methods."
            ),
            new NoteCard(Icons.Trophy, "Something for every day", "Tasks, trivia, competitions and weekly challenges."),
            new NoteCard(Icons.AlphaYeast, "Sell up and start again", "Every sale buys upgrades that last."),
        };
        Footer = new Button("Back to brewing", OnButton_Close) { Style = Theme.Primary, Sound = "" };
    }
}
