namespace Kilnmere.Game.UI;

/// <summary>One line of news across the top or the bottom of the window.</summary>
public sealed class TextAlert : Box
{
    public TextAlert(string name)
        : base(Theme.Well.WithAlpha(0.94f), 18)
    {
        Name = name;
        Border = Theme.Header;
        Margin = 12;
        Padding = new(20, 10);
        Shown = false;
        Label = Add(new Label("", Theme.Strong) { FontSize = 18, Align = Align.Center });
        Add(new FadeOnEnable { duration = 0.2f });
    }

    public Label Label { get; }
}
