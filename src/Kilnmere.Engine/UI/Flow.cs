/*
 * Measuring and arranging share Run, so both wrap by the same rule; only arranging places
 * children. Run tracks x and y from the top left and flips y, which grows upwards in the area.
 */
namespace Kilnmere.Engine;

/// <summary>Lines its children up like words, starting a new line when one is full.</summary>
public class Flow : Container
{
    /// <summary>Runs from the right instead.</summary>
    public bool Mirrored
    {
        get;
        set => SetLayout(ref field, value);
    }

    protected override Vector2 MeasureContent(float availableWidth) => Run(new(0, 0, availableWidth, 0), place: false);

    protected override void ArrangeChildren(Rect area) => Run(area, place: true);

    private Vector2 Run(Rect area, bool place)
    {
        var (x, y, extent) = (0f, 0f, Vector2.Zero);
        foreach (var child in Arranged)
        {
            var size = child.Measure(area.Width);
            // The first child of a line never wraps, however wide. At width 100 and spacing 8,
            // children 60 and 40 wide need 108, so the second wraps.
            if (x > 0 && x + size.X > area.Width + 0.01f)
                (x, y) = (0, extent.Y + Spacing);

            if (place)
                child.Place(
                    new(new(Mirrored ? area.Max.X - x - size.X : area.Min.X + x, area.Max.Y - y - size.Y), size)
                );

            extent = Vector2.Max(extent, new Vector2(x, y) + size);
            x += size.X + Spacing;
        }

        return extent;
    }
}
