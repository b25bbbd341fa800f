using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Kilnmere.Engine;

/// <summary>
/// In each cell of a repaint, what lies under the first graphic that changed there, kept from earlier frames: the
/// ground, the floors, the walls and all else that held still under what moves is copied back rather than drawn
/// again. It needs the target's pixels in memory, as the software surface has them.
/// </summary>
/// <remarks>
/// What holds between frames: in each cell, the layer's pixels are the graphics listed in <see cref="held"/> for that
/// cell, drawn over black in that order as they were last drawn, and nothing else; an empty list promises nothing.
/// <para>
/// In a frame, each dirty cell is painted in three spans of the draw order. The graphics before
/// <see cref="layerFrom"/> are given by the layer as it is; those from there up to <see cref="until"/> are drawn into
/// the layer, which is then copied to the target; those from <see cref="until"/> on are drawn on the target. A cell's
/// <see cref="until"/> is its first change, or 0 where the layer gives it nothing, so that it is drawn whole on black.
/// </para>
/// <para>
/// The calls of a frame repainted over the layer come in this order: <see cref="Begin"/>, which plans every dirty
/// cell and starts it (copied from the layer, or blacked out); then, for each graphic in the draw order,
/// <see cref="Next"/>, which first copies to the target the cells that the layer has taken up to that graphic, and
/// then <see cref="Region"/> and <see cref="Paintable"/> for it; then <see cref="End"/>, which copies the rest. A
/// frame drawn otherwise calls <see cref="Forget"/>.
/// </para>
/// </remarks>
internal sealed class KeptLayer : IDisposable
{
    /// <summary>Opaque black, the same in either order of the colour channels.</summary>
    private const uint Black = 0xFF000000;

    private readonly SKPixmap pixels = new();
    private readonly List<int> pending = [];
    private readonly Comparison<int> byUntil;
    private readonly Cells targetCells;
    private readonly Cells layerCells;
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private DirtyCells cells = null!;

    [SuppressMessage("Usage", "CA2213", Justification = "The renderer's pixels, lent for a frame.")]
    private SKPixmap target = null!;

    /// <summary>For each cell, the graphics that the layer holds there, in their order.</summary>
    private List<long>[] held = [];

    /// <summary>And those it will hold after this frame: all over the cell that come before its first change.</summary>
    private List<long>[] holding = [];

    /// <summary>While planning: how many of the graphics held in a cell have been met, in their order, so far.</summary>
    private int[] met = [];

    /// <summary>
    /// While planning: every graphic met over the cell before its first change is the next one held, so far. After
    /// it: the layer gives the cell as it is up to <see cref="layerFrom"/>.
    /// </summary>
    private bool[] usable = [];

    /// <summary>From this place in the order a dirty cell is drawn into the layer, up to <see cref="until"/>.</summary>
    private int[] layerFrom = [];

    /// <summary>From this place on a dirty cell is drawn on the target; before it, the layer gives the cell.</summary>
    private int[] until = [];

    /// <summary>The next of the <see cref="pending"/> cells to copy to the target, and the graphic now drawn.</summary>
    private int next;
    private int order;

    public KeptLayer()
    {
        byUntil = (a, b) => until[a].CompareTo(until[b]);
        targetCells = new(this, layer: false);
        layerCells = new(this, layer: true);
    }

    /// <summary>Where graphics are drawn into the layer.</summary>
    public SKCanvas Canvas => canvas!;

    /// <summary>
    /// Readies a repaint of a target of these pixels, whose graphics have these boxes and serials in the draw order:
    /// plans each dirty cell and starts it. False, with nothing kept, if the pixels are of a kind it cannot copy.
    /// </summary>
    public bool Begin(SKPixmap screen, DirtyCells dirty, ReadOnlySpan<SKRectI> boxes, ReadOnlySpan<long> serials)
    {
        if (screen.BytesPerPixel != 4)
        {
            Forget();
            return false;
        }

        (cells, target, order, next) = (dirty, screen, -1, 0);
        var info = screen.Info;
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
            (met, usable, layerFrom, until) = (new int[count], new bool[count], new int[count], new int[count]);
        }

        Plan(boxes, serials);
        var start = new Start(this);
        cells.Walk(ref start);
        return true;
    }

    /// <summary>Nothing kept is known to hold any longer, as after a frame drawn whole.</summary>
    public void Forget()
    {
        foreach (var list in held)
            list.Clear();
    }

    /// <summary>
    /// Moves on to the graphic at this place in the order, with this box, and tells where it is drawn: on the
    /// target, and there over every cell of its box or only some; in the layer.
    /// </summary>
    public (bool OnTarget, bool AllOfIt, bool InLayer) Next(int place, SKRectI box)
    {
        Debug.Assert(place > order, "The graphics come in their order.");
        order = place;
        CatchUp(place);
        if (!cells.Cover(box, out var first, out var last))
            return default;

        var (onTarget, inLayer) = (0, 0);
        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var cell = row * cells.Columns + first.X; cell <= row * cells.Columns + last.X; cell++)
            {
                if (DrawsCell(cell, layer: false))
                    onTarget++;
                else if (DrawsCell(cell, layer: true))
                    inLayer++;
            }
        }

        return (onTarget > 0, onTarget == (last.X - first.X + 1) * (last.Y - first.Y + 1), inLayer > 0);
    }

    /// <summary>After the last graphic: copies to the target the cells that the layer has taken.</summary>
    public void End() => CatchUp(int.MaxValue);

    /// <summary>
    /// Where the graphic now drawn may paint, on the target or in the layer: all but the cells of its box that it
    /// must leave alone. Skia cuts a shape's curves at the bounds of its clip, which smooths their edges a little
    /// differently; a clip that reaches beyond the graphic's box leaves them as a whole drawing has them.
    /// </summary>
    public void Region(SKRectI box, bool inLayer, SKRegion region)
    {
        region.SetRect(cells.Device);
        var leave = new Left(this, inLayer, region);
        cells.Walk(box, ref leave);
    }

    /// <summary>
    /// The pixels of the target, or of the layer, that the graphic now drawn may paint itself, within its clip; null
    /// where they are of a kind that is not painted directly.
    /// </summary>
    public PixelTarget? Paintable(bool layer, SKRect clip)
    {
        var (cellsOf, of) = layer ? (layerCells, pixels) : (targetCells, target);
        if (!PixelTarget.CanPaint(of.Info))
            return null;

        if (cellsOf.Pixmap.GetPixels() != of.GetPixels() || cellsOf.Pixmap.Info != of.Info)
            cellsOf.Reset(of.Info, of.GetPixels(), of.RowBytes);

        cellsOf.Clip = PixelTarget.Inside(clip);
        return cellsOf;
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
    /// Finds, for each dirty cell, whether its layer still holds what comes first over it, and from where it is drawn
    /// into the layer and on the target.
    /// </summary>
    private void Plan(ReadOnlySpan<SKRectI> boxes, ReadOnlySpan<long> serials)
    {
        var count = cells.Columns * cells.Rows;
        for (var cell = 0; cell < count; cell++)
        {
            if (!cells.IsDirty(cell))
                continue;

            holding[cell].Clear();
            met[cell] = 0;
            usable[cell] = held[cell].Count > 0;
            layerFrom[cell] = 0;
        }

        for (var place = 0; place < boxes.Length; place++)
        {
            if (!cells.Cover(boxes[place], out var first, out var last))
                continue;

            var serial = serials[place];
            for (var row = first.Y; row <= last.Y; row++)
            {
                for (var cell = row * cells.Columns + first.X; cell <= row * cells.Columns + last.X; cell++)
                {
                    if (cells.IsDirty(cell))
                        Meet(cell, place, serial);
                }
            }
        }

        pending.Clear();
        for (var cell = 0; cell < count; cell++)
        {
            if (!cells.IsDirty(cell))
                continue;

            var kept = usable[cell] && met[cell] == held[cell].Count;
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

            usable[cell] = kept;
            (held[cell], holding[cell]) = (holding[cell], held[cell]);
        }

        pending.Sort(byUntil);
    }

    /// <summary>A graphic over a dirty cell: held there if it comes before the cell's first change.</summary>
    private void Meet(int cell, int place, long serial)
    {
        var before = place < cells.FirstChange(cell);
        if (before)
            holding[cell].Add(serial);

        var kept = held[cell];
        if (!usable[cell] || met[cell] >= kept.Count)
            return;

        if (before && kept[met[cell]] == serial)
        {
            if (++met[cell] == kept.Count)
                layerFrom[cell] = place + 1;
        }
        else
        {
            usable[cell] = false;
        }
    }

    /// <summary>Copies to the target the cells that the layer has taken up to this place in the order.</summary>
    private void CatchUp(int place)
    {
        if (next >= pending.Count || until[pending[next]] > place)
            return;

        var layer = pixels.GetPixelSpan<uint>();
        var screen = target.GetPixelSpan<uint>();
        var (layerStride, screenStride) = (pixels.RowBytes / 4, target.RowBytes / 4);
        while (next < pending.Count && until[pending[next]] <= place)
            Copy(layer, layerStride, screen, screenStride, cells.Bounds(pending[next++]));
    }

    /// <summary>Whether the graphic now drawn draws a cell, on the target or in the layer.</summary>
    private bool DrawsCell(int cell, bool layer) =>
        cells.IsDirty(cell) && (layer ? order >= layerFrom[cell] && order < until[cell] : order >= until[cell]);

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

    /// <summary>
    /// Before the first graphic: copies the cells kept as they are, blacks out those with nothing under their first
    /// change, and blacks out in the layer those that it will hold anew.
    /// </summary>
    private readonly struct Start(KeptLayer owner) : ICellWalk
    {
        private const int Copied = 1;
        private const int Black = 2;
        private const int BlackInLayer = 3;

        public int KindOf(int cell) =>
            !owner.cells.IsDirty(cell) ? 0
            : owner.layerFrom[cell] < owner.until[cell] ? (owner.usable[cell] ? 0 : BlackInLayer)
            : owner.usable[cell] ? Copied
            : Black;

        public void Run(int kind, int row, int start, int end, SKRectI pixels)
        {
            var layer = owner.pixels.GetPixelSpan<uint>();
            var screen = owner.target.GetPixelSpan<uint>();
            var (layerStride, screenStride) = (owner.pixels.RowBytes / 4, owner.target.RowBytes / 4);
            if (kind == Copied)
                Copy(layer, layerStride, screen, screenStride, pixels);
            else if (kind == Black)
                Fill(screen, screenStride, pixels);
            else
                Fill(layer, layerStride, pixels);
        }
    }

    /// <summary>The cells of a box that the graphic now drawn leaves alone, taken out of a region.</summary>
    private readonly struct Left(KeptLayer owner, bool layer, SKRegion region) : ICellWalk
    {
        public int KindOf(int cell) => owner.DrawsCell(cell, layer) ? 0 : 1;

        public void Run(int kind, int row, int start, int end, SKRectI pixels) =>
            region.Op(pixels, SKRegionOperation.Difference);
    }

    /// <summary>The cells of a box that the graphic now drawn paints, each row's run of them as one piece.</summary>
    private sealed class Cells(KeptLayer owner, bool layer) : PixelTarget
    {
        public SKRectI Clip { get; set; }

        protected override void Allow(SKRectI box, List<SKRectI> pieces)
        {
            var within = new Within(owner, layer, SKRectI.Intersect(box, Clip), pieces);
            owner.cells.Walk(within.Box, ref within);
        }
    }

    /// <summary>The runs of cells that the graphic now drawn paints, cut to a box.</summary>
    private readonly struct Within(KeptLayer owner, bool layer, SKRectI box, List<SKRectI> pieces) : ICellWalk
    {
        public SKRectI Box => box;

        public int KindOf(int cell) => owner.DrawsCell(cell, layer) ? 1 : 0;

        public void Run(int kind, int row, int start, int end, SKRectI pixels) =>
            pieces.Add(SKRectI.Intersect(pixels, box));
    }
}
