namespace Kilnmere.Engine;

/// <summary>
/// The parts of a target to paint again, kept as square cells, so that hundreds of small boxes make a few dozen bands.
/// </summary>
internal sealed class DirtyCells
{
    public const int Side = 32;

    private bool[] cells = [];

    /// <summary>For each cell, the first graphic in the order that changed over it.</summary>
    private int[] firstChange = [];
    private List<(int Start, int End, int Top)> open = [];
    private List<(int Start, int End, int Top)> next = [];
    private SKRectI device;
    private int columns;
    private int rows;

    public bool IsEmpty { get; private set; } = true;

    public SKRectI Device => device;

    public int Columns => columns;

    public int Rows => rows;

    public bool IsDirty(int cell) => cells[cell];

    /// <summary>The order of the first graphic that changed over a cell, or <see cref="int.MaxValue"/>.</summary>
    public int FirstChange(int cell) => firstChange[cell];

    /// <summary>A cell in device pixels.</summary>
    public SKRectI Bounds(int cell) =>
        SKRectI.Intersect(
            SKRectI.Create(device.Left + cell % columns * Side, device.Top + cell / columns * Side, Side, Side),
            device
        );

    public void Reset(SKRectI target)
    {
        device = target;
        (columns, rows) = ((target.Width + Side - 1) / Side, (target.Height + Side - 1) / Side);
        if (cells.Length < columns * rows)
            (cells, firstChange) = (new bool[columns * rows], new int[columns * rows]);

        Array.Clear(cells, 0, columns * rows);
        Array.Fill(firstChange, int.MaxValue, 0, columns * rows);
        IsEmpty = true;
    }

    /// <summary>Marks the cells of a box, changed by the graphic at <paramref name="order"/> in the draw list.</summary>
    public void Add(SKRectI box, int order = int.MaxValue)
    {
        if (!Cover(box, out var start, out var end))
            return;

        IsEmpty = false;
        for (var row = start.Y; row <= end.Y; row++)
        {
            var at = row * columns + start.X;
            var count = end.X - start.X + 1;
            Array.Fill(cells, true, at, count);
            foreach (ref var earliest in firstChange.AsSpan(at, count))
                earliest = Math.Min(earliest, order);
        }
    }

    public bool Intersects(SKRectI box)
    {
        if (IsEmpty || !Cover(box, out var first, out var last))
            return false;

        for (var row = first.Y; row <= last.Y; row++)
        {
            if (cells.AsSpan(row * columns + first.X, last.X - first.X + 1).Contains(true))
                return true;
        }

        return false;
    }

    /// <summary>Adds the cells as bands: runs along each row, joined with the same runs in the rows below.</summary>
    public void CopyTo(List<SKRectI> bands)
    {
        open.Clear();
        for (var row = 0; row <= rows; row++)
        {
            next.Clear();
            for (var column = 0; row < rows && column < columns; column++)
            {
                if (!cells[row * columns + column])
                    continue;

                var end = column;
                while (end < columns && cells[row * columns + end])
                    end++;

                var top = row;
                var same = Find(open, column, end);
                if (same >= 0)
                {
                    top = open[same].Top;
                    open.RemoveAt(same);
                }

                next.Add((column, end, top));
                column = end;
            }

            // The bands that do not go on into this row end above it.
            foreach (var (first, end, top) in open)
            {
                var band = SKRectI.Intersect(
                    new(
                        device.Left + first * Side,
                        device.Top + top * Side,
                        device.Left + end * Side,
                        device.Top + row * Side
                    ),
                    device
                );
                bands.Add(band);
            }

            (open, next) = (next, open);
        }
    }

    private static int Find(List<(int Start, int End, int Top)> bands, int start, int end)
    {
        for (var i = 0; i < bands.Count; i++)
        {
            if (bands[i].Start == start && bands[i].End == end)
                return i;
        }

        return -1;
    }

    /// <summary>The first and last cells, by column and row, that a box touches.</summary>
    public bool Cover(SKRectI box, out (int X, int Y) first, out (int X, int Y) last)
    {
        box = SKRectI.Intersect(box, device);
        first = ((box.Left - device.Left) / Side, (box.Top - device.Top) / Side);
        last = ((box.Right - 1 - device.Left) / Side, (box.Bottom - 1 - device.Top) / Side);
        return !box.IsEmpty;
    }
}
