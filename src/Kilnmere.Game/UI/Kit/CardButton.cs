namespace Kilnmere.Game.UI;

/// <summary>A card that can be pressed as a whole, and marked as the chosen one.</summary>
public class CardButton : Control
{
    public CardButton(string? name = null, Action? clicked = null)
        : base(name)
    {
        Color = Theme.Card;
        Content = AddOwn(
            new Column
            {
                Anchor = Anchor.Fill,
                Padding = 10,
                Spacing = 6,
                Justify = Align.Center,
            }
        );
        Clicked += Add(new ButtonAudio()).PlaySound;
        Clicked += clicked;
    }

    public Column Content { get; }

    public bool Selected { get; set; }

    protected override Node ChildHost => Content;

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        var box = new SKRect(0, 0, size.X, size.Y);
        var color =
            !Interactable ? Color.Darken(0.18f)
            : Held ? Color.Darken(0.1f)
            : Hovered ? Color.Lighten(0.09f)
            : Color;
        canvas.FillBox(box, Theme.CardRadius, color);
        if (Selected)
            canvas.StrokeBox(box, Theme.CardRadius, Theme.Gold, 3);
    }
}
