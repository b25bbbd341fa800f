using System.Diagnostics;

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
/// Where <see cref="reused"/> is false the layer gives nothing of the cell: <see cref="layerFrom"/> is 0 and the cell
/// is blacked out in the layer or on the target.
/// </para>
/// <para>
/// The calls of a frame repainted over the layer come in this order: <see cref="Begin"/>, which checks once for the
/// frame that the target's pixels are of the kind copied and painted here, points the target's and the layer's
/// <see cref="PixelTarget"/> at their pixels, plans every dirty cell and starts it (copied from the layer, or blacked
/// out); then, for each graphic in the draw order, <see cref="Next"/>, which first copies to the target the cells that
/// the layer has taken up to that graphic, and then <see cref="Region"/> and <see cref="Paintable"/>, which only sets
/// the clip, for it; then <see cref="End"/>, which copies the rest. A frame drawn otherwise, or a target that
/// <see cref="Begin"/> refuses, calls <see cref="Forget"/>.
/// </para>
/// <para>
/// Every walk over the cells of a box goes through <see cref="DirtyCells.RowsOf"/>, or through
/// <see cref="DirtyCells.Walk{TWalk}(SKRectI, ref TWalk)"/> on top of it where runs of like cells are wanted.
/// </para>
/// </remarks>
internal sealed class KeptLayer : IDisposable
{
    /// <summary>Opaque black, the same in either order of the colour channels.</summary>
    private const uint Black = 0xFF000000;

    private readonly List<int> pending = [];
    private readonly Comparison<int> byUntil;

    /// <summary>The target's pixels, lent for a frame, and the layer's, with the cells the graphic now drawn paints.</summary>
    private readonly CellPixels targetPixels;
    private readonly CellPixels layerPixels;
    private SKBitmap? bitmap;
    private SKCanvas? canvas;
    private DirtyCells cells = null!;

    /// <summary>For each cell, the graphics that the layer holds there, in their order.</summary>
    private List<long>[] held = [];

    /// <summary>And those it will hold after this frame: all over the cell that come before its first change.</summary>
    private List<long>[] holding = [];

    /// <summary>While planning: how many of the graphics held in a cell have been met, in their order, so far.</summary>
    private int[] met = [];

    /// <summary>While planning: every graphic met over the cell before its first change is the next one held, so far.</summary>
    private bool[] matching = [];

    /// <summary>Once planned: the layer's pixels of the cell, up to <see cref="layerFrom"/>, serve this frame as they are.</summary>
    private bool[] reused = [];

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
        targetPixels = new(this, inLayer: false);
        layerPixels = new(this, inLayer: true);
    }

    /// <summary>Where graphics are drawn into the layer.</summary>
    public SKCanvas Canvas => canvas!;

    /// <summary>
    /// Readies a repaint of a target of these pixels, whose graphics have these boxes and serials in the draw order:
    /// plans each dirty cell and starts it. False, with nothing kept, if the pixels are of a kind that is neither
    /// copied nor painted here.
    /// </summary>
    public bool Begin(SKPixmap target, DirtyCells dirty, ReadOnlySpan<SKRectI> boxes, ReadOnlySpan<long> serials)
    {
        if (!targetPixels.Reset(target))
        {
            Forget();
            return false;
        }

        (cells, order, next) = (dirty, -1, 0);
        var info = target.Info;
        if (bitmap is null || bitmap.Info != info)
        {
            canvas?.Dispose();
            bitmap?.Dispose();
            bitmap = new SKBitmap(info);
            canvas = new SKCanvas(bitmap);
            using var pixels = bitmap.PeekPixels();
            var paintable = layerPixels.Reset(pixels);
            Debug.Assert(paintable, "The layer's pixels are of the target's kind.");
            Forget();
        }

        var count = dirty.Columns * dirty.Rows;
        if (held.Length < count)
        {
            held = NewLists(count);
            holding = NewLists(count);
            (met, matching, reused) = (new int[count], new bool[count], new bool[count]);
            (layerFrom, until) = (new int[count], new int[count]);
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
        var (onTarget, inLayer, all) = (0, 0, 0);
        foreach (var row in cells.RowsOf(box))
        {
            for (var cell = row.Start; cell < row.End; cell++)
            {
                if (DrawsCell(cell, inLayer: false))
                    onTarget++;
                else if (DrawsCell(cell, inLayer: true))
                    inLayer++;
            }

            all += row.Count;
        }

        return (onTarget > 0, onTarget > 0 && onTarget == all, inLayer > 0);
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

    /// <summary>The pixels of the target, or of the layer, that the graphic now drawn may paint itself, within its clip.</summary>
    public PixelTarget Paintable(bool inLayer, SKRect clip)
    {
        var pixels = inLayer ? layerPixels : targetPixels;
        pixels.Clip = PixelTarget.Inside(clip);
        return pixels;
    }

    public void Dispose()
    {
        canvas?.Dispose();
        bitmap?.Dispose();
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
            matching[cell] = held[cell].Count > 0;
            layerFrom[cell] = 0;
        }

        for (var place = 0; place < boxes.Length; place++)
        {
            var serial = serials[place];
            foreach (var row in cells.RowsOf(boxes[place]))
            {
                for (var cell = row.Start; cell < row.End; cell++)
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

            var holds = matching[cell] && met[cell] == held[cell].Count;
            var firstChange = cells.FirstChange(cell);
            var drawnInto = holding[cell].Count > (holds ? held[cell].Count : 0);
            if (drawnInto)
            {
                layerFrom[cell] = holds ? layerFrom[cell] : 0;
                until[cell] = firstChange;
                pending.Add(cell);
            }
            else
            {
                // Kept as it is, or nothing under the first change: the target starts from the layer or from black.
                until[cell] = holds ? firstChange : 0;
                layerFrom[cell] = until[cell];
            }

            reused[cell] = holds;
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

        var heldHere = held[cell];
        if (!matching[cell] || met[cell] >= heldHere.Count)
            return;

        if (before && heldHere[met[cell]] == serial)
        {
            if (++met[cell] == heldHere.Count)
                layerFrom[cell] = place + 1;
        }
        else
        {
            matching[cell] = false;
        }
    }

    /// <summary>Copies to the target the cells that the layer has taken up to this place in the order.</summary>
    private void CatchUp(int place)
    {
        if (next >= pending.Count || until[pending[next]] > place)
            return;

        var from = layerPixels.Rows();
        var to = targetPixels.Rows();
        while (next < pending.Count && until[pending[next]] <= place)
            Copy(from, to, cells.Bounds(pending[next++]));
    }

    /// <summary>Whether the graphic now drawn draws a cell, in the layer or on the target.</summary>
    private bool DrawsCell(int cell, bool inLayer) =>
        cells.IsDirty(cell) && (inLayer ? order >= layerFrom[cell] && order < until[cell] : order >= until[cell]);

    private static List<long>[] NewLists(int count) => [.. Enumerable.Range(0, count).Select(_ => new List<long>())];

    private static void Fill(PixelRows pixels, SKRectI area)
    {
        var all = pixels.Pixels;
        for (var y = area.Top; y < area.Bottom; y++)
            all.Slice(y * pixels.Stride + area.Left, area.Width).Fill(Black);
    }

    private static void Copy(PixelRows from, PixelRows to, SKRectI area)
    {
        var source = from.Pixels;
        var destination = to.Pixels;
        for (var y = area.Top; y < area.Bottom; y++)
            source.Slice(y * from.Stride + area.Left, area.Width).CopyTo(destination[(y * to.Stride + area.Left)..]);
    }

    /// <summary>
    /// Before the first graphic: copies the cells reused as they are, blacks out those with nothing under their first
    /// change, and blacks out in the layer those that it will hold anew.
    /// </summary>
    private readonly struct Start(KeptLayer owner) : ICellWalk
    {
        private const int CopyFromLayer = 1;
        private const int FillBlack = 2;
        private const int FillLayerBlack = 3;

        public int KindOf(int cell) =>
            !owner.cells.IsDirty(cell) ? 0
            : owner.layerFrom[cell] < owner.until[cell] ? (owner.reused[cell] ? 0 : FillLayerBlack)
            : owner.reused[cell] ? CopyFromLayer
            : FillBlack;

        public void Run(int kind, int row, int start, int end, SKRectI area)
        {
            var layer = owner.layerPixels.Rows();
            var target = owner.targetPixels.Rows();
            if (kind == CopyFromLayer)
                Copy(layer, target, area);
            else
                Fill(kind == FillBlack ? target : layer, area);
        }
    }

    /// <summary>The cells of a box that the graphic now drawn leaves alone, taken out of a region.</summary>
    private readonly struct Left(KeptLayer owner, bool inLayer, SKRegion region) : ICellWalk
    {
        public int KindOf(int cell) => owner.DrawsCell(cell, inLayer) ? 0 : 1;

        public void Run(int kind, int row, int start, int end, SKRectI area) =>
            region.Op(area, SKRegionOperation.Difference);
    }

    /// <summary>The pixels of the target or of the layer, of which the graphic now drawn paints those of its cells.</summary>
    private sealed class CellPixels(KeptLayer owner, bool inLayer) : PixelTarget
    {
        protected override void Allow(SKRectI box, List<SKRectI> pieces)
        {
            var within = new Within(owner, inLayer, box, pieces);
            owner.cells.Walk(box, ref within);
        }
    }

    /// <summary>The runs of cells that the graphic now drawn paints, cut to a box, each row's as one piece.</summary>
    private readonly struct Within(KeptLayer owner, bool inLayer, SKRectI box, List<SKRectI> pieces) : ICellWalk
    {
        public int KindOf(int cell) => owner.DrawsCell(cell, inLayer) ? 1 : 0;

        public void Run(int kind, int row, int start, int end, SKRectI area) =>
            pieces.Add(SKRectI.Intersect(area, box));
    }
}
