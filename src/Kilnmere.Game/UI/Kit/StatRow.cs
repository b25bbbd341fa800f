namespace Kilnmere.Game.UI;

/// <summary>A caption on the left and its value on the right. The value's label is named after the caption.</summary>
public sealed class StatRow : Row
{
    public StatRow(string caption, string value = "")
    {
        Caption = Add(new Label(caption) { Color = Theme.Muted, Grow = 1 });
        Value = Add(
            new Label(value, Theme.Strong)
            {
                Name = caption,
                Align = Align.End,
                Wrap = false,
            }
        );
    }

    public Label Caption { get; }

    public Label Value { get; }

    public string Text
    {
        get => Value.Text;
        set => Value.Text = value;
    }
}
