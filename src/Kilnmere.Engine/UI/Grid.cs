/*
 * Measures every child at the cell width, then places rows from the top down. Measuring takes the
 * widest child as the width of all columns, while arranging divides the width it is given.
 */
namespace Kilnmere.Engine;

/// <summary>Fills rows of equally wide cells, each row as tall as its tallest child.</summary>
public class Grid(int columns) : Container
{
    protected override Vector2 MeasureContent(float availableWidth)
    {
        var (widest, height, rowHeight, index) = (0f, 0f, 0f, 0);
        foreach (var child in Arranged)
        {
            if (index > 0 && index % columns == 0)
                (height, rowHeight) = (height + rowHeight + Spacing, 0);

            var wanted = child.Measure(CellWidth(availableWidth));
            (widest, rowHeight) = (Math.Max(widest, wanted.X), Math.Max(rowHeight, wanted.Y));
            index++;
        }

        return new((widest + Spacing) * columns - Spacing, height + rowHeight);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var cell = CellWidth(area.Width);
        var top = area.Max.Y;
        for (var rest = Arranged; ; )
        {
            // The enumerator is a struct, so row keeps the position before this row. Advancing
            // rest finds the row's height, then row walks the same children again to place them.
            var (row, rowHeight, count) = (rest, 0f, 0);
            for (; count < columns && rest.MoveNext(); count++)
                rowHeight = Math.Max(rowHeight, rest.Current.Measure(cell).Y);

            if (count == 0)
                return;

            for (var column = 0; column < count && row.MoveNext(); column++)
            {
                var child = row.Current;
                var wanted = child.Measure(cell);
                // A child without a set width or height fills the cell that way; otherwise it is
                // centred at its measured size.
                var size = new Vector2(
                    child.Width is null ? cell : wanted.X,
                    child.Height is null ? rowHeight : wanted.Y
                );
                var center = new Vector2(area.Min.X + column * (cell + Spacing) + cell / 2, top - rowHeight / 2);
                child.Place(new(center - size / 2, size));
            }

            top -= rowHeight + Spacing;
        }
    }

    /// <summary>
    /// With width 100, 3 columns and spacing 8 this gives 108 / 3 - 8 = 28, and 3 * 28 + 2 * 8 =
    /// 100.
    /// </summary>
    private float CellWidth(float width) => (width + Spacing) / columns - Spacing;
}
