/*
 * Draws a toggle with one of two button styles, chosen by IsOn at each drawing. Its picture and
 * text sit in one row, so that a state change can shift them together, and the label is exposed so
 * that a tab bar can match text sizes.
 */
namespace Kilnmere.Game.UI;

/// <summary>A toggle that looks like a button and lights up while it is on.</summary>
public sealed class Tab : Toggle
{
    private static readonly ButtonStyle resting = new(Theme.Card.Lighten(0.1f));

    private readonly Row content;

    public Tab(string text, Sprite? icon = null, Action<bool>? changed = null)
        : base(text, changed)
    {
        Height = 42;
        Padding = new(8, 0, 8, ButtonStyle.Lip);
        content = Add(
            new Row
            {
                Anchor = Anchor.Fill,
                Spacing = 4,
                Justify = Align.Center,
            }
        );
        if (icon is not null)
            content.Add(new Image(icon, 24));

        Label = content.Add(new Label(text, Theme.Outlined) { Wrap = false, Align = Align.Center });
        Add(new ButtonInteractableShader(this, content));
        Clicked += Add(new ButtonAudio()).PlaySound;
    }

    public Label Label { get; }

    protected override void Draw(Canvas canvas, Vector2 size) =>
        (IsOn ? Theme.Reward : resting).Draw(canvas, size, this);

    /// <summary>
    /// Moves the content by the travel the button style gives for this tab's state.
    /// </summary>
    protected override void OnStateChanged()
    {
        content.Y = -ButtonStyle.Travel(this);
        base.OnStateChanged();
    }
}
