/*
 * Gives the text input a fixed height and padding, and paints a rounded well whose outline shows
 * its state.
 */
namespace Kilnmere.Game.UI;

/// <summary>A line to type in.</summary>
public sealed class TextField : TextInput
{
    public TextField(string name, string placeholder = "")
        : base(name, placeholder, Theme.Body with { Size = 18 }, Theme.Blue.WithAlpha(0.7f))
    {
        Height = 44;
        Padding = new(12, 4);
    }

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        var box = new SKRect(0, 0, size.X, size.Y);
        canvas.FillBox(box, 12, Theme.Well);
        canvas.StrokeBox(
            box,
            12,
            Focused ? Theme.Gold
                : Hovered ? Theme.Tan
                : Theme.Header.Darken(0.25f),
            2
        );
    }
}
