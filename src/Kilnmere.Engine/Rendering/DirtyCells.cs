namespace Kilnmere.Engine;

/// <summary>
/// The parts of a target to paint again, kept as square cells, so that hundreds of small boxes make a few dozen bands.
/// </summary>
internal sealed class DirtyCells
{
    private const int Side = 32;

    private bool[] cells = [];
    private List<(int Start, int End, int Top)> open = [];
    private List<(int Start, int End, int Top)> next = [];
    private SKRectI device;
    private int columns;
    private int rows;

    public bool IsEmpty { get; private set; } = true;

    public void Reset(SKRectI target)
    {
        device = target;
        (columns, rows) = ((target.Width + Side - 1) / Side, (target.Height + Side - 1) / Side);
        if (cells.Length < columns * rows)
            cells = new bool[columns * rows];

        Array.Clear(cells, 0, columns * rows);
        IsEmpty = true;
    }

    public void Add(SKRectI box)
    {
        if (!Cover(box, out var first, out var last))
            return;

        IsEmpty = false;
        for (var row = first.Y; row <= last.Y; row++)
            Array.Fill(cells, true, row * columns + first.X, last.X - first.X + 1);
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

    private bool Cover(SKRectI box, out (int X, int Y) first, out (int X, int Y) last)
    {
        box = SKRectI.Intersect(box, device);
        first = ((box.Left - device.Left) / Side, (box.Top - device.Top) / Side);
        last = ((box.Right - 1 - device.Left) / Side, (box.Bottom - 1 - device.Top) / Side);
        return !box.IsEmpty;
    }
}
