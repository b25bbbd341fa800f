using System.Runtime.InteropServices;

namespace Kilnmere.Engine;

/// <summary>
/// Draws a world onto any Skia canvas: a window's, on the GPU or not, or a bitmap's. On a target that keeps its
/// pixels, only what changed since the last frame is drawn again: each graphic's place, size, tint, clip, order and
/// stamp are compared with the last frame's, and the boxes of those that differ are repainted, with all that
/// overlaps them. Where the target's pixels are in memory, what lay under the first change in each part of the
/// window is kept from the frames before and copied back instead (<see cref="KeptLayer"/>).
/// </summary>
public sealed class Renderer : IDisposable
{
    /// <summary>Room around a graphic's box for the edges of its strokes and the rounding of its pixels.</summary>
    private const int Fringe = 1;

    private readonly DrawList list = new();
    private readonly Canvas canvas = new();
    private readonly SKRoundRect mask = new();
    private readonly Dictionary<Graphic, Shown> shown = new(ReferenceEqualityComparer.Instance);
    private readonly List<SKRectI> boxes = [];
    private readonly List<long> serials = [];
    private readonly KeptLayer kept = new();
    private readonly SKPixmap targetPixels = new();
    private readonly SKRegion cellsOfOne = new();
    private readonly SKPaint offEdge = new() { Color = SKColors.Black };
    private readonly ClippedPixels wholePixels = new();
    private readonly DirtyCells cells = new();
    private readonly List<SKRectI> changed = [];
    private readonly SKRegion dirty = new();
    private bool[] drawn = [];
    private SKCanvas? lastTarget;
    private (SKSizeI Device, float Scale) lastLayout;
    private bool drawnBefore;
    private int frames;
    private long graphicsSeen;

    /// <summary>The parts of the target, in device pixels, that the last frame drew: all of it, or bands of cells.</summary>
    public IReadOnlyList<SKRectI> Changed => changed;

    /// <summary>Saves what the window shows as a PNG file.</summary>
    public static void Capture(World world, string path, float pixelScale = 1)
    {
        var size = world.ScreenSize * pixelScale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var renderer = new Renderer();
        renderer.Draw(world, surface.Canvas, pixelScale);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }

    /// <summary>
    /// Draws a frame. A target that <paramref name="keepsPixels"/> still holds this renderer's last frame, unless it
    /// is another canvas or another size, so only what changed is drawn again.
    /// </summary>
    public void Draw(World world, SKCanvas target, float pixelScale = 1, bool keepsPixels = false)
    {
        world.Time.Drawn++;
        list.BuildDrawn(world);
        world.Input.Drew(list);
        canvas.Skia = target;
        canvas.Clock = world.Options.Clock;
        // A single picture has no later frames to catch up in; a window that draws seldom still has.
        canvas.RasterBudget = drawnBefore ? Settling.RastersPerFrame : int.MaxValue;
        canvas.RasterTime = drawnBefore ? Settling.RasterTimePerFrame : TimeSpan.MaxValue;
        drawnBefore = true;
        var toDevice = new Matrix3x2(pixelScale, 0, 0, -pixelScale, 0, world.ScreenSize.Y * pixelScale);
        var device = target.DeviceClipBounds;
        var layout = (device.Size, pixelScale);
        var whole = !keepsPixels || target != lastTarget || layout != lastLayout;
        (lastTarget, lastLayout) = (keepsPixels ? target : null, layout);

        var items = list.Drawn;
        var graphics = list.Graphics;
        FindChanges(items, graphics, toDevice, device, whole);
        if (drawn.Length < boxes.Count)
            drawn = new bool[Math.Max(boxes.Count, drawn.Length * 2)];

        Array.Clear(drawn, 0, boxes.Count);
        // Three ways to draw a frame: whole; over the kept layer, where the target's pixels are in memory; or
        // inside the changed cells, all that overlaps them.
        var inMemory = SeizePixels(target);
        if (whole || !inMemory)
            kept.Forget();

        changed.Clear();
        if (whole)
            changed.Add(device);
        else
            cells.CopyTo(changed);

        if (whole)
            DrawChanged(items, graphics, target, toDevice, inMemory && PaintableWhole() ? wholePixels : null);
        else if (!cells.IsEmpty)
        {
            if (
                inMemory
                && kept.Begin(targetPixels, cells, CollectionsMarshal.AsSpan(boxes), CollectionsMarshal.AsSpan(serials))
            )
                DrawOverKept(items, graphics, target, toDevice);
            else
                DrawChanged(items, graphics, target, toDevice, pixels: null, ChangedRegion());
        }

        for (var i = 0; i < graphics.Length; i++)
        {
            if (!drawn[i])
                World.Guard(graphics[i], static graphic => graphic.Kept());
        }

        RasterCache.EndFrame();
    }

    public void Dispose()
    {
        canvas.Dispose();
        mask.Dispose();
        dirty.Dispose();
        kept.Dispose();
        targetPixels.Dispose();
        cellsOfOne.Dispose();
        offEdge.Dispose();
        shown.Clear();
    }

    /// <summary>
    /// Paints everything, or, given the <paramref name="changes"/>, all that overlaps them, inside them. Graphics may
    /// paint the <paramref name="pixels"/> themselves, within their clip.
    /// </summary>
    private void DrawChanged(
        ReadOnlySpan<DrawList.Item> items,
        ReadOnlySpan<Graphic> graphics,
        SKCanvas target,
        Matrix3x2 toDevice,
        ClippedPixels? pixels,
        SKRegion? changes = null
    )
    {
        var start = target.Save();
        if (changes is not null)
            target.ClipRegion(changes);

        target.Clear(SKColors.Black);
        var unclipped = target.Save();
        (Rect Box, Rect Mask, float Radius)? clip = null;
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (changes is not null && !cells.Intersects(boxes[i]))
                continue;

            drawn[i] = true;
            KeepClip(target, item, toDevice, ref clip, unclipped);

            var own = pixels is not null && item.MaskRadius <= 0 ? pixels : null;
            if (own is not null)
                own.Clip = PixelTarget.Inside(ToSkia(item.Clip.Transform(toDevice)));

            DrawOne(graphics[i], item, target, toDevice, own);
        }

        target.RestoreToCount(start);
    }

    /// <summary>
    /// Paints the changes over what the kept layer gives of each cell: a graphic is drawn only where it lies over or
    /// after the first change of a cell, and, where the layer is taken further, into the layer.
    /// </summary>
    private void DrawOverKept(
        ReadOnlySpan<DrawList.Item> items,
        ReadOnlySpan<Graphic> graphics,
        SKCanvas target,
        Matrix3x2 toDevice
    )
    {
        // No clip for the cells as a whole: a graphic whose box is all repainted needs none, and the others are
        // clipped to their own cells, which is quicker to draw through than all of them.
        var start = target.Save();
        var unclipped = target.Save();
        (Rect Box, Rect Mask, float Radius)? clip = null;
        for (var order = 0; order < items.Length; order++)
        {
            ref readonly var item = ref items[order];
            var graphic = graphics[order];
            var box = boxes[order];
            var (onTarget, allOfIt, inLayer) = kept.Next(order, box);
            if (!onTarget && !inLayer)
                continue;

            drawn[order] = true;
            if (onTarget)
            {
                KeepClip(target, item, toDevice, ref clip, unclipped);

                var partly = allOfIt ? -1 : target.Save();
                if (!allOfIt)
                {
                    kept.Region(box, inLayer: false, cellsOfOne);
                    target.ResetMatrix();
                    target.ClipRegion(cellsOfOne);
                }

                DrawOne(graphic, item, target, toDevice, Paintable(item, layer: false, toDevice));
                if (partly >= 0)
                    target.RestoreToCount(partly);
            }

            if (inLayer)
            {
                var layer = kept.Canvas;
                var before = layer.Save();
                kept.Region(box, inLayer: true, cellsOfOne);
                layer.ResetMatrix();
                layer.ClipRegion(cellsOfOne);
                ApplyClip(layer, item, toDevice);
                DrawOne(graphic, item, layer, toDevice, Paintable(item, layer: true, toDevice));
                layer.RestoreToCount(before);
            }
        }

        kept.End();
        target.RestoreToCount(start);
    }

    /// <summary>The changed cells as one region.</summary>
    private SKRegion ChangedRegion()
    {
        dirty.SetEmpty();
        foreach (var band in changed)
            dirty.Op(band, SKRegionOperation.Union);

        return dirty;
    }

    /// <summary>The pixels that a graphic drawn over the kept layer may paint itself; none under a rounded mask.</summary>
    private PixelTarget? Paintable(in DrawList.Item item, bool layer, Matrix3x2 toDevice) =>
        item.MaskRadius > 0 ? null : kept.Paintable(layer, ToSkia(item.Clip.Transform(toDevice)));

    /// <summary>Readies the target's pixels to be painted by graphics themselves in a frame drawn whole.</summary>
    private bool PaintableWhole() => wholePixels.Reset(targetPixels);

    private void DrawOne(Graphic graphic, in DrawList.Item item, SKCanvas on, Matrix3x2 toDevice, PixelTarget? pixels)
    {
        var frame = graphic.Frame;
        canvas.Skia = on;
        canvas.Pixels = pixels;
        canvas.Tint = item.Tint;
        canvas.View = SKRectI.Ceiling(ToSkia(item.Clip.Transform(toDevice)), outwards: true);
        canvas.Provisional = false;
        canvas.Transform = new Matrix3x2(1, 0, 0, -1, frame.Min.X, frame.Max.Y) * item.Transform * toDevice;
        World.Guard((graphic, canvas), static job => job.graphic.Draw(job.canvas, job.graphic.Frame.Size));
        if (canvas.Provisional)
            CollectionsMarshal.GetValueRefOrNullRef(shown, graphic).Final = false;
    }

    /// <summary>
    /// The target's pixels, where a surface in memory holds them. A snapshot of the surface shares them until the
    /// surface is next drawn on; a point drawn off the edge makes the surface take pixels of its own first, so that
    /// what is copied into them lands in the frame and not in the snapshot.
    /// </summary>
    private bool SeizePixels(SKCanvas target)
    {
        if (target.Surface is not { } surface)
            return false;

        target.Save();
        target.ResetMatrix();
        target.DrawPoint(-16, -16, offEdge);
        target.Restore();
        return surface.PeekPixels(targetPixels);
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

    /// <summary>
    /// Compares each graphic in view with the last frame and gathers the boxes to repaint: where a changed graphic
    /// was and is, and where one that is gone was.
    /// </summary>
    private void FindChanges(
        ReadOnlySpan<DrawList.Item> items,
        ReadOnlySpan<Graphic> graphics,
        Matrix3x2 toDevice,
        SKRectI device,
        bool whole
    )
    {
        frames++;
        boxes.Clear();
        serials.Clear();
        cells.Reset(device);
        // The graphics that kept their places form a run in the last frame's order; one out of it changed its place.
        var lastOrder = -1;
        for (var order = 0; order < items.Length; order++)
        {
            ref readonly var item = ref items[order];
            var graphic = graphics[order];
            var box = graphic.DrawsNothing ? SKRectI.Empty : BoxOf(graphic.Reach, item, toDevice, device);
            boxes.Add(box);
            var stamp = World.Guard(graphic, static graphic => graphic.Stamp(), fallback: null);
            ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(shown, graphic, out var known);
            var serial = known ? last.Serial : ++graphicsSeen;
            serials.Add(serial);
            var now = new Shown
            {
                Transform = item.Transform,
                Tint = item.Tint,
                Clip = item.Clip,
                Mask = item.Mask,
                MaskRadius = item.MaskRadius,
                Frame = graphic.Frame,
                Stamp = stamp ?? 0,
                Stamped = stamp is not null,
                Box = box,
                Order = order,
                Seen = frames,
                Final = true,
                Serial = serial,
            };
            // Drawn for good last frame, in the run of those that kept their places: it may be matched with that drawing.
            var comparable = known && last.Final && now.Stamped && last.Order > lastOrder;
            if (comparable && now.Looks(last))
            {
                lastOrder = last.Order;
            }
            else if (!whole && comparable && MovedWithinItsPixels(graphic, now, last, toDevice))
            {
                // What the screen shows of it stands; so does where it was drawn, which its next moves are measured from.
                lastOrder = last.Order;
                now = now with { Transform = last.Transform, Box = last.Box };
                boxes[order] = last.Box;
            }
            else if (comparable && now.Looks(last with { Stamp = now.Stamp }) && graphic.ChangedPart is { } part)
            {
                // Only the stamp changed, and the graphic says where.
                lastOrder = last.Order;
                if (!whole)
                    cells.Add(BoxOf(part, item, toDevice, device), now.Order);
            }
            else if (!whole)
            {
                if (known)
                    cells.Add(last.Box, now.Order);

                cells.Add(box, now.Order);
            }

            last = now;
        }

        // Each graphic drawn is in the list once, so where as many are known as were drawn, none has gone.
        if (shown.Count == graphics.Length)
            return;

        foreach (var (graphic, last) in shown)
        {
            if (last.Seen == frames)
                continue;

            if (!whole)
                cells.Add(last.Box);

            shown.Remove(graphic);
        }
    }

    /// <summary>Moved, and nothing else, by less than it shows: the graphic draws the same pixels as where it was drawn.</summary>
    private static bool MovedWithinItsPixels(Graphic graphic, in Shown now, in Shown last, Matrix3x2 toDevice)
    {
        if (!now.Looks(last with { Transform = now.Transform }))
            return false;

        var frame = new Matrix3x2(1, 0, 0, -1, now.Frame.Min.X, now.Frame.Max.Y);
        return World.Guard(
            (graphic, Drawn: frame * last.Transform * toDevice, Now: frame * now.Transform * toDevice),
            static job => job.graphic.DrawsAlikeMoved(job.Drawn, job.Now),
            fallback: false
        );
    }

    /// <summary>Where a graphic may draw, in whole device pixels.</summary>
    private static SKRectI BoxOf(Rect area, in DrawList.Item item, Matrix3x2 toDevice, SKRectI device)
    {
        var reach = area.Transform(item.Transform).Intersect(item.Clip);
        if (reach.Width <= 0 || reach.Height <= 0)
            return SKRectI.Empty;

        var box = SKRectI.Ceiling(ToSkia(reach.Transform(toDevice)), outwards: true);
        box.Inflate(Fringe, Fringe);
        return SKRectI.Intersect(box, device);
    }

    /// <summary>Keeps the clip of the graphic before while the next one's is the same; else sets the new one.</summary>
    private void KeepClip(
        SKCanvas target,
        in DrawList.Item item,
        Matrix3x2 toDevice,
        ref (Rect Box, Rect Mask, float Radius)? clip,
        int unclipped
    )
    {
        if ((item.Clip, item.Mask, item.MaskRadius) == clip)
            return;

        clip = (item.Clip, item.Mask, item.MaskRadius);
        target.RestoreToCount(unclipped);
        target.Save();
        ApplyClip(target, item, toDevice);
    }

    private void ApplyClip(SKCanvas target, in DrawList.Item item, Matrix3x2 toDevice)
    {
        target.ResetMatrix();
        target.ClipRect(ToSkia(item.Clip.Transform(toDevice)));
        if (item.MaskRadius <= 0)
            return;

        var radius = item.MaskRadius * toDevice.M11;
        mask.SetRect(ToSkia(item.Mask.Transform(toDevice)), radius, radius);
        target.ClipRoundRect(mask, antialias: true);
    }

    /// <summary>How a graphic was drawn in the last frame.</summary>
    private struct Shown
    {
        public Matrix3x2 Transform;
        public Color Tint;
        public Rect Clip;
        public Rect Mask;
        public float MaskRadius;
        public Rect Frame;
        public long Stamp;
        public bool Stamped;
        public SKRectI Box;
        public int Order;
        public int Seen;

        /// <summary>Which graphic this is, for the kept layer: never given to another.</summary>
        public long Serial;

        /// <summary>Drawn as it will be in later frames while nothing changes; not so while its art settles.</summary>
        public bool Final;

        public readonly bool Looks(in Shown other) =>
            Stamp == other.Stamp
            && Transform == other.Transform
            && Tint == other.Tint
            && Clip == other.Clip
            && Mask == other.Mask
            && MaskRadius == other.MaskRadius
            && Frame == other.Frame;
    }
}
