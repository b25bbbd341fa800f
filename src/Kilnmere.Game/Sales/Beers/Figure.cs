namespace Kilnmere.Game.Sales;

/// <summary>A value under its caption, sharing a row with others of its kind.</summary>
public sealed class Figure : Column
{
    public Figure(string caption, Label value)
    {
        Grow = 1;
        Spacing = 0;
        (value.Align, value.Wrap) = (Align.Center, false);
        value.Name ??= caption;
        Add([new Label(caption, Theme.Caption) { Align = Align.Center, Wrap = false }, value]);
    }
}
