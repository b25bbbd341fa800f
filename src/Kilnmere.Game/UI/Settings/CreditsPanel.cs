/*
 * Builds the credits popup once, in its constructor, as a column of fixed note cards closed by a
 * spaced-out sign. Settings owns the one it creates, and the Credits link shows it.
 */
namespace Kilnmere.Game.UI;

/// <summary>Who made the game, and what it is made with.</summary>
public sealed class CreditsPanel : Panel
{
    public CreditsPanel(Controller controller)
        : base(controller, "Credits", PanelKind.Popup) =>
        Body = new Column
        {
            new NoteCard(Icons.Mug, "Kilnmere", "Code, art, words and music by the Kilnmere team."),
            new NoteCard(
                Icons.Pencil,
                "Lettering",
                "Fredoka, by the Fredoka Project Authors, under the SIL Open Font License."
            ),
            new NoteCard(
                Icons.Gear,
                "Brewing equipment",
                ".NET, SDL, Skia and SQLite, and the open-source packages that bring them together."
            ),
            new NoteCard(Art.Get("settings/heart"), "And you", "Thank you for playing."),
            Sign("CHEERS!"),
        };

    /// <summary>
    /// Gives each character its own label so that Spacing falls between letters: "CHEERS!" makes
    /// seven labels, followed by the ColorShift. The split is by UTF-16 char, so a symbol made of
    /// two chars, such as many emoji, would break apart.
    /// </summary>
    private static Row Sign(string text) =>
        new()
        {
            Justify = Align.Center,
            Spacing = 5,
            Items =
            [
                .. text.Select(letter => new Label($"{letter}", Theme.Title)),
                new ColorShift { transitionColor = Theme.Gold, transitionTime = 0.4f },
            ],
        };
}
