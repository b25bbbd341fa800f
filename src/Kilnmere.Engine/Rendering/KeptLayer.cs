namespace Kilnmere.Engine;

/// <summary>
/// In each cell of a repaint, what lies under the first graphic that changed there, kept from earlier frames: the
/// ground, the floors, the walls and all else that held still under what moves is copied back rather than drawn
/// again. A cell's layer holds the graphics that overlap it up to some place in the order; it is used while those
/// same graphics, unchanged, still come first over the cell, and taken further, in a layer of its own, while the
/// first change lies further up. It needs the target's pixels in memory, as the software surface has them.
/// </summary>
internal sealed class KeptLayer : IDisposable
{
    /// <summary>Opaque black, the same in either order of the colour channels.</summary>
    private const uint Black = 0xFF000000;

    private readonly SKPixmap pixels = new();
    private readonly List<int> pending = [];
    private readonly Comparison<int> byUntil;
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private DirtyCells cells = null!;

    /// <summary>For each cell, the graphics that the layer holds there, in their order.</summary>
    private List<long>[] held = [];

    /// <summary>And those it will hold after this frame: all over the cell that come before its first change.</summary>
    private List<long>[] holding = [];

    private int[] matched = [];
    private bool[] valid = [];

    /// <summary>From this place in the order a dirty cell is drawn into the layer, up to <see cref="until"/>.</summary>
    private int[] layerFrom = [];

    /// <summary>From this place on a dirty cell is drawn on the target; before it, the layer gives the cell.</summary>
    private int[] until = [];

    private int next;
    private readonly Cells targetCells;
    private readonly Cells layerCells;

    public KeptLayer()
    {
        byUntil = (a, b) => until[a].CompareTo(until[b]);
        targetCells = new(this, layer: false);
        layerCells = new(this, layer: true);
    }

    public SKCanvas Canvas => canvas!;

    /// <summary>Gets ready to repaint a target of these pixels; false if they are of a kind it cannot copy.</summary>
    public bool Begin(SKPixmap target, DirtyCells dirty)
    {
        if (target.BytesPerPixel != 4)
            return false;

        cells = dirty;
        var info = target.Info;
        if (bitmap is null || bitmap.Info != info)
        {
            canvas?.Dispose();
            bitmap?.Dispose();
            bitmap = new SKBitmap(info);
            canvas = new SKCanvas(bitmap);
            bitmap.PeekPixels(pixels);
            Forget();
        }

        var count = dirty.Columns * dirty.Rows;
        if (held.Length < count)
        {
            held = NewLists(count);
            holding = NewLists(count);
            (matched, valid, layerFrom, until) = (new int[count], new bool[count], new int[count], new int[count]);
        }

        return true;
    }

    /// <summary>Nothing kept is known to hold any longer, as after a frame drawn whole.</summary>
    public void Forget()
    {
        foreach (var list in held)
            list.Clear();
    }

    /// <summary>
    /// Finds, for each dirty cell, whether its layer still holds what comes first over it, and from where it is drawn
    /// into the layer and on the target.
    /// </summary>
    public void Plan(ReadOnlySpan<SKRectI> boxes, ReadOnlySpan<long> serials)
    {
        var count = cells.Columns * cells.Rows;
        for (var cell = 0; cell < count; cell++)
        {
            if (!cells.IsDirty(cell))
                continue;

            holding[cell].Clear();
            matched[cell] = 0;
            valid[cell] = held[cell].Count > 0;
            layerFrom[cell] = 0;
        }

        for (var order = 0; order < boxes.Length; order++)
        {
            if (!cells.Cover(boxes[order], out var first, out var last))
                continue;

            var serial = serials[order];
            for (var row = first.Y; row <= last.Y; row++)
            {
                for (var cell = row * cells.Columns + first.X; cell <= row * cells.Columns + last.X; cell++)
                {
                    if (cells.IsDirty(cell))
                        Meet(cell, order, serial);
                }
            }
        }

        pending.Clear();
        next = 0;
        for (var cell = 0; cell < count; cell++)
        {
            if (!cells.IsDirty(cell))
                continue;

            var kept = valid[cell] && matched[cell] == held[cell].Count;
            var firstChange = cells.FirstChange(cell);
            var drawnInto = holding[cell].Count > (kept ? held[cell].Count : 0);
            if (drawnInto)
            {
                layerFrom[cell] = kept ? layerFrom[cell] : 0;
                until[cell] = firstChange;
                pending.Add(cell);
            }
            else
            {
                // Kept as it is, or nothing under the first change: the target starts from the layer or from black.
                until[cell] = kept ? firstChange : 0;
                layerFrom[cell] = until[cell];
            }

            valid[cell] = kept;
            (held[cell], holding[cell]) = (holding[cell], held[cell]);
        }

        pending.Sort(byUntil);
    }

    /// <summary>
    /// Before the first graphic: copies the cells kept as they are, blacks out those with nothing under their first
    /// change, and blacks out in the layer those that it will hold anew; a run of like cells along a row at once.
    /// </summary>
    public void Start(SKPixmap target)
    {
        var layer = pixels.GetPixelSpan<uint>();
        var screen = target.GetPixelSpan<uint>();
        var (layerStride, screenStride) = (pixels.RowBytes / 4, target.RowBytes / 4);
        for (var row = 0; row < cells.Rows; row++)
        {
            var (run, kind) = (0, Kind.None);
            for (var column = 0; column <= cells.Columns; column++)
            {
                var now = column < cells.Columns ? KindOf(row * cells.Columns + column) : Kind.None;
                if (now == kind)
                    continue;

                if (kind != Kind.None)
                {
                    var (left, right) = (
                        cells.Bounds(row * cells.Columns + run),
                        cells.Bounds(row * cells.Columns + column - 1)
                    );
                    var box = new SKRectI(left.Left, left.Top, right.Right, right.Bottom);
                    if (kind == Kind.Copied)
                        Copy(layer, layerStride, screen, screenStride, box);
                    else if (kind == Kind.Black)
                        Fill(screen, screenStride, box);
                    else
                        Fill(layer, layerStride, box);
                }

                (run, kind) = (column, now);
            }
        }
    }

    /// <summary>Copies to the target the cells that the layer has taken up to this place in the order.</summary>
    public void CatchUp(int order, SKPixmap target)
    {
        if (next >= pending.Count || until[pending[next]] > order)
            return;

        var layer = pixels.GetPixelSpan<uint>();
        var screen = target.GetPixelSpan<uint>();
        var (layerStride, screenStride) = (pixels.RowBytes / 4, target.RowBytes / 4);
        while (next < pending.Count && until[pending[next]] <= order)
            Copy(layer, layerStride, screen, screenStride, cells.Bounds(pending[next++]));
    }

    /// <summary>
    /// Where the graphic at a place in the order, over these cells, is drawn: on the target, and there over every
    /// cell of its box or only some; in the layer.
    /// </summary>
    public (bool Target, bool AllOfIt, bool Layer) Paints(SKRectI box, int order)
    {
        if (!cells.Cover(box, out var first, out var last))
            return default;

        var (target, layer) = (0, 0);
        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var cell = row * cells.Columns + first.X; cell <= row * cells.Columns + last.X; cell++)
            {
                if (!cells.IsDirty(cell))
                    continue;

                if (order >= until[cell])
                    target++;
                else if (order >= layerFrom[cell])
                    layer++;
            }
        }

        return (target > 0, target == (last.X - first.X + 1) * (last.Y - first.Y + 1), layer > 0);
    }

    /// <summary>
    /// Where the graphic at this place in the order may paint, on the target or in the layer: all but the cells of
    /// its box that it must leave alone. Skia cuts a shape's curves at the bounds of its clip, which smooths their
    /// edges a little differently; a clip that reaches beyond the graphic's box leaves them as a whole drawing has them.
    /// </summary>
    public void Region(SKRectI box, int order, bool inLayer, SKRegion region)
    {
        region.SetRect(cells.Device);
        if (!cells.Cover(box, out var first, out var last))
            return;

        for (var row = first.Y; row <= last.Y; row++)
        {
            var run = -1;
            for (var column = first.X; column <= last.X + 1; column++)
            {
                var cell = row * cells.Columns + column;
                var leaves = column <= last.X && !Paints(cell, order, inLayer);
                if (leaves && run < 0)
                    run = cell;
                else if (!leaves && run >= 0)
                {
                    var (left, right) = (cells.Bounds(run), cells.Bounds(cell - 1));
                    region.Op(
                        new SKRectI(left.Left, left.Top, right.Right, right.Bottom),
                        SKRegionOperation.Difference
                    );
                    run = -1;
                }
            }
        }
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
        pixels.Dispose();
        targetCells.Dispose();
        layerCells.Dispose();
    }

    /// <summary>
    /// The pixels of the target, or of the layer, that the graphic at this place in the order may paint itself, within
    /// its clip; null where they are of a kind that is not painted directly.
    /// </summary>
    public PixelTarget? Paintable(SKPixmap target, bool layer, int order, SKRect clip)
    {
        var (cellsOf, of) = layer ? (layerCells, pixels) : (targetCells, target);
        if (of.ColorType != SKColorType.Bgra8888 || of.AlphaType != SKAlphaType.Premul)
            return null;

        if (cellsOf.Pixmap.GetPixels() != of.GetPixels() || cellsOf.Pixmap.Info != of.Info)
            cellsOf.Reset(of.Info, of.GetPixels(), of.RowBytes);

        (cellsOf.Order, cellsOf.Clip) = (order, PixelTarget.Inside(clip));
        return cellsOf;
    }

    private static List<long>[] NewLists(int count) => [.. Enumerable.Range(0, count).Select(_ => new List<long>())];

    private static void Fill(Span<uint> pixels, int stride, SKRectI box)
    {
        for (var y = box.Top; y < box.Bottom; y++)
            pixels.Slice(y * stride + box.Left, box.Width).Fill(Black);
    }

    private static void Copy(Span<uint> from, int fromStride, Span<uint> to, int toStride, SKRectI box)
    {
        for (var y = box.Top; y < box.Bottom; y++)
            from.Slice(y * fromStride + box.Left, box.Width).CopyTo(to.Slice(y * toStride + box.Left));
    }

    /// <summary>What the start of a frame does with a cell.</summary>
    private Kind KindOf(int cell) =>
        !cells.IsDirty(cell) ? Kind.None
        : layerFrom[cell] < until[cell] ? (valid[cell] ? Kind.None : Kind.BlackInLayer)
        : valid[cell] ? Kind.Copied
        : Kind.Black;

    /// <summary>A graphic over a dirty cell: held there if it comes before the cell's first change.</summary>
    private void Meet(int cell, int order, long serial)
    {
        var before = order < cells.FirstChange(cell);
        if (before)
            holding[cell].Add(serial);

        var kept = held[cell];
        if (!valid[cell] || matched[cell] >= kept.Count)
            return;

        if (before && kept[matched[cell]] == serial)
        {
            if (++matched[cell] == kept.Count)
                layerFrom[cell] = order + 1;
        }
        else
        {
            valid[cell] = false;
        }
    }

    /// <summary>Whether the graphic at a place in the order paints a dirty cell, on the target or in the layer.</summary>
    private bool Paints(int cell, int order, bool layer) =>
        cells.IsDirty(cell) && (layer ? order >= layerFrom[cell] && order < until[cell] : order >= until[cell]);

    /// <summary>The cells of a box that a graphic paints, each row's run of them as one piece.</summary>
    private sealed class Cells(KeptLayer owner, bool layer) : PixelTarget
    {
        public int Order { get; set; }

        public SKRectI Clip { get; set; }

        public override void Pieces(SKRectI box, List<SKRectI> pieces)
        {
            var grid = owner.cells;
            box = SKRectI.Intersect(SKRectI.Intersect(box, Clip), grid.Device);
            if (!grid.Cover(box, out var first, out var last))
                return;

            for (var row = first.Y; row <= last.Y; row++)
            {
                var run = -1;
                for (var column = first.X; column <= last.X + 1; column++)
                {
                    var cell = row * grid.Columns + column;
                    var paints = column <= last.X && owner.Paints(cell, Order, layer);
                    if (paints && run < 0)
                        run = cell;
                    else if (!paints && run >= 0)
                    {
                        var (left, right) = (grid.Bounds(run), grid.Bounds(cell - 1));
                        pieces.Add(SKRectI.Intersect(new SKRectI(left.Left, left.Top, right.Right, right.Bottom), box));
                        run = -1;
                    }
                }
            }
        }
    }

    private enum Kind
    {
        None,

        /// <summary>Copied from the layer, as it holds all under the cell's first change.</summary>
        Copied,

        /// <summary>Nothing lies under its first change.</summary>
        Black,

        /// <summary>Drawn into the layer from the start.</summary>
        BlackInLayer,
    }
}
