namespace Kilnmere.Game.UI;

/// <summary>The chunky face of a button: outlined, glossy on top, standing on a darker lip that a press pushes it onto.</summary>
public sealed record ButtonStyle(Color Face, bool DarkText = false)
{
    public const float Lip = 4;

    public TextStyle Text => DarkText ? new(16, Theme.Ink, Bold: true) : Theme.Outlined;

    /// <summary>How far the face, and whatever is on it, sinks.</summary>
    public static float Travel(Control control) => control.Held ? Lip - 1 : 0;

    public void Draw(Canvas canvas, Vector2 size, Control control, float radius = Theme.ButtonRadius)
    {
        const float edge = Theme.OutlineWidth;
        var color = (control.Hovered && control.Interactable ? Face.Lighten(0.16f) : Face) * control.Color;
        var sunk = Travel(control);
        var body = new SKRect(0, sunk, size.X, size.Y);
        canvas.FillBox(body, radius, Theme.Ink);
        body.Inflate(-edge, -edge);
        canvas.FillBox(body, radius - edge, color.Darken(0.3f));
        body.Bottom -= Lip - sunk;
        canvas.FillBox(body, radius - edge, color);
        if (control.Interactable)
            canvas.FillBox(
                new(body.Left + 3, body.Top + 2.5f, body.Right - 3, body.Top + body.Height * 0.42f),
                radius - 5,
                Color.White.WithAlpha(0.22f)
            );
    }
}
