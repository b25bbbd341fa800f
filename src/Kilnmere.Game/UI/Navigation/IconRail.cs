namespace Kilnmere.Game.UI;

/// <summary>Stacks icons down the window's edge, and starts a second stack further in when the first is full.</summary>
public sealed class IconRail : Container
{
    /// <summary>Holds to the left edge instead of the right.</summary>
    public bool Mirrored
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var (inset, drop, widest) = (0f, 0f, 0f);
        foreach (var icon in Arranged)
        {
            var size = icon.Measure(area.Width);
            if (drop > 0 && drop + size.Y > area.Height)
                (inset, drop, widest) = (inset + widest + Spacing, 0, 0);

            icon.Place(
                new(new(Mirrored ? area.Min.X + inset : area.Max.X - inset - size.X, area.Max.Y - drop - size.Y), size)
            );
            drop += size.Y + Spacing;
            widest = Math.Max(widest, size.X);
        }
    }
}
