namespace Kilnmere.Engine;

/// <summary>Stacks its children from the top. Those that grow share the height that the others leave.</summary>
public class Column : Container
{
    /// <summary>Where the children go across the width.</summary>
    public Align Align
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Stretch;

    /// <summary>Where the stack goes when it is shorter than the column.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Start;

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var total = new Vector2(0, -Spacing);
        foreach (var child in Arranged)
        {
            var wanted = child.Measure(availableWidth);
            total = new(Math.Max(total.X, wanted.X), total.Y + wanted.Y + Spacing);
        }

        return Vector2.Max(total, Vector2.Zero);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var (free, shares) = (area.Height + Spacing, 0f);
        foreach (var child in Arranged)
        {
            free -= Spacing + (child.Grow > 0 ? 0 : child.Measure(area.Width).Y);
            shares += child.Grow;
        }

        free = Math.Max(free, 0);
        var top = area.Max.Y - (shares > 0 ? 0 : free * Justify.Lead());
        foreach (var child in Arranged)
        {
            var wanted = child.Measure(area.Width);
            var width = Align == Align.Stretch && child.Width is null ? area.Width : wanted.X;
            var height = child.Grow > 0 ? free * child.Grow / shares : wanted.Y;
            child.Place(new(area.Min.X + (area.Width - width) * Align.Lead(), top - height, width, height));
            top -= height + Spacing;
        }
    }
}
