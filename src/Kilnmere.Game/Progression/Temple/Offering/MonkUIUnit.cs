/*
 * Stacks an icon, a value and a caption in a centred column. The value starts empty and is written
 * from outside through bonusText, whose Name is the caption, which tells the units apart.
 */
namespace Kilnmere.Game.Progression;

/// <summary>One of the things that the monks do for the temple.</summary>
public sealed class MonkUIUnit : Column
{
    public readonly Label bonusText;

    public MonkUIUnit(string caption, Sprite icon)
    {
        (Color, Radius, Padding, Spacing, Align) = (Theme.Panel, 10, 5, 0, Align.Center);
        bonusText = new("", Theme.Strong)
        {
            Name = caption,
            Color = Theme.Good,
            Wrap = false,
        };
        Add([
            new Image(icon, 28),
            bonusText,
            new Label(caption, Theme.Caption) { FontSize = Theme.SmallestText, Wrap = false },
        ]);
    }
}
