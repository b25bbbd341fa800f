namespace Kilnmere.Engine;

/// <summary>Lines its children up from the left. Those that grow share the width that the others leave.</summary>
public class Row : Container
{
    /// <summary>Where the children go across the height.</summary>
    public Align Align
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Center;

    /// <summary>Where the line goes when it is shorter than the row.</summary>
    public Align Justify
    {
        get;
        set => SetLayout(ref field, value);
    } = Align.Start;

    /// <summary>Runs from the right instead.</summary>
    public bool Mirrored
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float availableWidth)
    {
        var total = new Vector2(-Spacing, 0);
        var budget = Share(availableWidth);
        foreach (var child in Arranged)
        {
            var wanted = child.Measure(budget.RoomFor(child));
            total = new(total.X + wanted.X + Spacing, Math.Max(total.Y, wanted.Y));
        }

        return Vector2.Max(total, Vector2.Zero);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var budget = Share(area.Width);
        var offset = budget.Shares > 0 ? 0 : Math.Max(budget.Free, 0) * Justify.Lead();
        foreach (var child in Arranged)
        {
            var room = budget.RoomFor(child);
            var wanted = child.Measure(room);
            var width = float.IsFinite(room) ? room : wanted.X;
            var height =
                child.Height is not null ? wanted.Y
                : Align == Align.Stretch ? area.Height
                : Math.Min(wanted.Y, area.Height);
            var left = Mirrored ? area.Max.X - offset - width : area.Min.X + offset;
            child.Place(new(left, area.Max.Y - height - (area.Height - height) * Align.Lead(), width, height));
            offset += width + Spacing;
        }
    }

    private Budget Share(float width)
    {
        var (free, shares, yielding) = (width + Spacing, 0f, 0f);
        foreach (var child in Arranged)
        {
            var natural = child.Grow > 0 ? 0 : child.Measure(float.PositiveInfinity).X;
            free -= natural + Spacing;
            shares += child.Grow;
            yielding += child.Width is null ? natural : 0;
        }

        return new(free, shares, yielding);
    }

    /// <summary>The width left over, the shares in it, and the width of the children that give way if it runs short.</summary>
    private readonly record struct Budget(float Free, float Shares, float Yielding)
    {
        public float RoomFor(Node child) =>
            child.Grow > 0 ? Math.Max(Free, 0) * child.Grow / Shares
            : Free < -0.01f && child.Width is null && Yielding > 0
                ? child.Measure(float.PositiveInfinity).X * Math.Max(1 + Free / Yielding, 0)
            : float.PositiveInfinity;
    }
}
