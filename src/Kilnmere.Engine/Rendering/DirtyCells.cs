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
    private readonly List<(int Start, int End, int Top, int Last)> open = [];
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
    public SKRectI Bounds(int cell) => Pixels(cell / columns, cell / columns, cell % columns, cell % columns + 1);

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
        foreach (var row in RowsOf(box))
        {
            IsEmpty = false;
            Array.Fill(cells, true, row.Start, row.Count);
            foreach (ref var earliest in firstChange.AsSpan(row.Start, row.Count))
                earliest = Math.Min(earliest, order);
        }
    }

    public bool Intersects(SKRectI box)
    {
        if (IsEmpty)
            return false;

        foreach (var row in RowsOf(box))
        {
            if (cells.AsSpan(row.Start, row.Count).Contains(true))
                return true;
        }

        return false;
    }

    /// <summary>Adds the cells as bands: runs along each row, joined with the same runs in the rows below.</summary>
    public void CopyTo(List<SKRectI> bands)
    {
        open.Clear();
        var walk = new Bands(this, bands);
        Walk(ref walk);
        EndBands(int.MaxValue, bands);
    }

    /// <summary>
    /// The cells that a box touches, row by row: the one walk over the cells, which every other goes through, so that
    /// no caller works out the cells of a box for itself.
    /// </summary>
    public CellRows RowsOf(SKRectI box)
    {
        box = SKRectI.Intersect(box, device);
        if (box.IsEmpty)
            return default;

        var (left, top) = ((box.Left - device.Left) / Side, (box.Top - device.Top) / Side);
        var (right, bottom) = ((box.Right - 1 - device.Left) / Side + 1, (box.Bottom - 1 - device.Top) / Side + 1);
        return new(columns, left, right, top, bottom);
    }

    /// <summary>Walks every cell; see the other <see cref="Walk{TWalk}(SKRectI, ref TWalk)"/>.</summary>
    public void Walk<TWalk>(ref TWalk walk)
        where TWalk : struct, ICellWalk => Walk(device, ref walk);

    /// <summary>
    /// Walks the cells that a box touches, row by row, and hands each run of cells of one kind along a row to the
    /// walk at once; cells of kind 0 are passed over.
    /// </summary>
    public void Walk<TWalk>(SKRectI box, ref TWalk walk)
        where TWalk : struct, ICellWalk
    {
        foreach (var row in RowsOf(box))
        {
            var (start, kind) = (row.Start, 0);
            for (var cell = row.Start; cell <= row.End; cell++)
            {
                var now = cell < row.End ? walk.KindOf(cell) : 0;
                if (now == kind)
                    continue;

                if (kind != 0)
                {
                    var (from, to) = (row.ColumnOf(start), row.ColumnOf(cell));
                    walk.Run(kind, row.Row, from, to, Pixels(row.Row, row.Row, from, to));
                }

                (start, kind) = (cell, now);
            }
        }
    }

    /// <summary>The pixels of the cells from one row to another, and from one column up to another.</summary>
    private SKRectI Pixels(int top, int last, int start, int end) =>
        SKRectI.Intersect(
            new(
                device.Left + start * Side,
                device.Top + top * Side,
                device.Left + end * Side,
                device.Top + (last + 1) * Side
            ),
            device
        );

    /// <summary>Ends the open bands that no run in the row above <paramref name="row"/> carried on.</summary>
    private void EndBands(int row, List<SKRectI> bands)
    {
        for (var i = open.Count - 1; i >= 0; i--)
        {
            var (start, end, top, last) = open[i];
            if (last >= row - 1)
                continue;

            bands.Add(Pixels(top, last, start, end));
            open.RemoveAt(i);
        }
    }

    /// <summary>Runs of dirty cells, each carrying on the band of the same columns in the row above, if there is one.</summary>
    private readonly struct Bands(DirtyCells grid, List<SKRectI> bands) : ICellWalk
    {
        public int KindOf(int cell) => grid.cells[cell] ? 1 : 0;

        public void Run(int kind, int row, int start, int end, SKRectI area)
        {
            grid.EndBands(row, bands);
            var open = grid.open;
            for (var i = 0; i < open.Count; i++)
            {
                if (open[i] is var band && band.Start == start && band.End == end && band.Last == row - 1)
                {
                    open[i] = band with { Last = row };
                    return;
                }
            }

            open.Add((start, end, row, row));
        }
    }
}
