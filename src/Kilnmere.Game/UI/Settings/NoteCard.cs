/*
 * Lays out an icon beside a heading and a paragraph, and keeps the paragraph's label reachable
 * after construction.
 */
namespace Kilnmere.Game.UI;

/// <summary>A picture beside a heading and a short paragraph.</summary>
public sealed class NoteCard : Card
{
    public NoteCard(Sprite icon, string heading, string text = "")
    {
        // Created before Add, because the row below places this same label under the heading.
        Note = new Label(text) { FontSize = 15, Color = Theme.Muted };
        Add(
            new Row
            {
                Spacing = 12,
                Items =
                [
                    new Image(icon, 44),
                    new Column
                    {
                        Grow = 1,
                        Spacing = 2,
                        Items = [new Label(heading, Theme.Strong), Note],
                    },
                ],
            }
        );
    }

    /// <summary>
    /// Lets an owner change the paragraph later, which suits a card built with the default empty
    /// text.
    /// </summary>
    public Label Note { get; }
}
