namespace Kilnmere.Engine;

public sealed partial class TileMap : IDisposable
{
    /// <summary>
    /// A chunk's side. Its pixels come from the C library's pools, as the art's do, and what dropped chunks leave
    /// there goes back to the system when the game tidies its memory (<see cref="MemoryTidy"/>).
    /// </summary>
    private const int ChunkPixels = 256;

    /// <summary>Chunks kept beyond those in view, for panning back.</summary>
    private const int SpareChunks = 48;

    /// <summary>The whole ground, coarse, to show where a zoom out reaches past what has been painted finely.</summary>
    private const float BackdropScale = 2.5f;

    private const int BackdropPixels = 128;

    private static readonly int painters = Math.Max(Environment.ProcessorCount / 2, 1);

    private readonly ChunkSet backdrop = new(BackdropScale, BackdropPixels);
    private readonly List<(int X, int Y)> inView = [];
    private readonly List<(int X, int Y)> missing = [];
    private readonly List<(int X, int Y)> others = [];
    private readonly SKPaint barePaint = new();
    private readonly ChunkPainter painter = new();

    /// <summary>The chunks at the scale being shown, or last shown before a zoom.</summary>
    private ChunkSet sharp = new(0, ChunkPixels);

    /// <summary>The chunks of the scale before, shown stretched until the new scale has been painted.</summary>
    private ChunkSet? previous;

    /// <summary>What has changed must show in the next frame, so those chunks are painted at once.</summary>
    private bool changed;

    /// <summary>The scale the ground is drawn at, which a zoom moves: while it does, the chunks are stretched.</summary>
    private readonly SizeWatch<float> zoom = new(static (one, two) => one == two);
    private bool bareKnown;

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        TakeChanges();
        if (painter.Busy)
            painter.Collect(Adopt, wait: painter.Frames >= Settling.GroundFrames);
        var scale = canvas.PixelScale.X;
        zoom.Drawn(scale);
        var zooming = !zoom.HeldFor(Settling.PictureFrames);
        if (sharp.Scale == 0 || (!zooming && scale != sharp.Scale))
            BeginScale(scale);

        var origin = Vector2.Round(canvas.Transform.Translation);
        // The whole view, though only part of it may be repainted, so that the chunks kept are those of a whole frame.
        var view = canvas.View;
        sharp.Find(view, origin, scale, inView);
        FindMissing(sharp, inView);
        var painting = missing.Count > 0;
        if (painting)
        {
            // A zoom under way is shown stretched; a new scale is painted behind the frames; all else at once.
            var waits = zooming || previous is not null;
            if (!waits || !CanStandIn(view, origin, scale))
                PaintAll(sharp, missing);
            else if (!zooming)
                PaintLater(sharp, missing);

            FindMissing(sharp, inView);
        }

        canvas.Transform = Matrix3x2.CreateTranslation(origin);
        if (missing.Count > 0)
            DrawStandIns(canvas.Skia, view, origin, scale);

        sharp.Draw(canvas.Skia, inView, scale);
        // Stand-ins and chunks stretched from another scale give way to painted ones in later frames.
        canvas.Provisional |= zooming || missing.Count > 0 || scale != sharp.Scale;
        if (missing.Count == 0 && !zooming)
        {
            previous?.Dispose();
            previous = null;
            if (!painting)
                KeepBackdropUp();
        }

        sharp.Trim(inView.Count + SpareChunks);
        changed = false;
    }

    public void Dispose()
    {
        painter.Dispose();
        sharp.Dispose();
        previous?.Dispose();
        backdrop.Dispose();
        barePaint.Dispose();
    }

    protected internal override long? Stamp()
    {
        TakeChanges();
        return Version;
    }

    protected internal override void Kept() => zoom.Kept();

    private void BeginScale(float scale)
    {
        // What is left of a batch for the scale before, or for the backdrop, would only hold up the new one.
        painter.Stop();
        if (sharp.Count > 0)
        {
            previous?.Dispose();
            previous = sharp;
        }
        else
        {
            sharp.Dispose();
        }

        sharp = new(scale, ChunkPixels);
    }

    private void FindMissing(ChunkSet set, List<(int X, int Y)> keys)
    {
        missing.Clear();
        foreach (var key in keys)
        {
            if (!set.Has(key))
                missing.Add(key);
        }
    }

    /// <summary>Whether what is missing in view can be shown from the chunks of before or the backdrop meanwhile.</summary>
    private bool CanStandIn(SKRectI view, Vector2 origin, float scale)
    {
        if (!changed && previous is not null && Covers(previous, view, origin, scale))
            return true;

        return !changed && Covers(backdrop, view, origin, scale);
    }

    private bool Covers(ChunkSet set, SKRectI view, Vector2 origin, float scale)
    {
        set.Find(view, origin, scale, others);
        foreach (var key in others)
        {
            if (!set.Has(key) && (set != backdrop || Needed(key)))
                return false;
        }

        return true;
    }

    /// <summary>Under what is missing: the ground's plain colour, the coarse backdrop, then the last scale stretched.</summary>
    private void DrawStandIns(SKCanvas canvas, SKRectI view, Vector2 origin, float scale)
    {
        if (previous is null || !Covers(previous, view, origin, scale))
        {
            var area = new SKRect(view.Left, view.Top, view.Right, view.Bottom);
            area.Offset(-origin.X, -origin.Y);
            canvas.DrawRect(area, BarePaint());
            backdrop.Find(view, origin, scale, others);
            backdrop.Draw(canvas, others, scale);
        }

        if (previous is not null)
        {
            previous.Find(view, origin, scale, others);
            previous.Draw(canvas, others, scale);
        }
    }

    /// <summary>The colour of ground with nothing on it, in the light of the moment.</summary>
    private SKPaint BarePaint()
    {
        if (bareKnown)
            return barePaint;

        using var pixel = new SKBitmap(1, 1, SKImageInfo.PlatformColorType, SKAlphaType.Opaque);
        using (var canvas = new SKCanvas(pixel))
            CurrentScenery.Paint(canvas, SKRect.Empty, 1);

        (barePaint.Color, bareKnown) = (pixel.GetPixel(0, 0), true);
        return barePaint;
    }

    /// <summary>Paints the backdrop a little at a time while nothing else is being painted, and now and then
    /// brings up to date what has changed on it.</summary>
    private void KeepBackdropUp()
    {
        var refresh = Time.DrawnFrame % Settling.BackdropFrames == 0;
        missing.Clear();
        var (first, last) = (Cell(bounds.Left, bounds.Top), Cell(bounds.Right, bounds.Bottom));
        for (var y = first.Y; y <= last.Y; y++)
        {
            for (var x = first.X; x <= last.X; x++)
            {
                if (!backdrop.Has((x, y)) || (refresh && !backdrop.IsFresh((x, y))))
                    missing.Add((x, y));
            }
        }

        if (missing.Count > 0)
            PaintLater(backdrop, missing);
    }

    private static (int X, int Y) Cell(float x, float y) =>
        ((int)MathF.Floor(x * BackdropScale / BackdropPixels), (int)MathF.Floor(y * BackdropScale / BackdropPixels));

    private bool Needed((int X, int Y) key) => bounds.IntersectsWith(backdrop.AreaOf(key));

    /// <summary>A zoom needs a whole window of new chunks at once, so they are painted on all the cores.</summary>
    private void PaintAll(ChunkSet set, List<(int X, int Y)> keys)
    {
        var scenery = CurrentScenery;
        Parallel.ForEach(keys, key => set.Store(key, PaintChunk(scenery, set, key)));
        changed = false;
    }

    /// <summary>Starts painting on half the cores, unless they are still at it; later frames take what is done.</summary>
    private void PaintLater(ChunkSet set, List<(int X, int Y)> keys)
    {
        if (painter.Busy)
            return;

        var scenery = CurrentScenery;
        painter.Start(set, keys, key => PaintChunk(scenery, set, key), painters);
    }

    /// <summary>Keeps a chunk painted behind the frames while its set is still in use.</summary>
    private void Adopt(ChunkSet set, (int X, int Y) key, SKImage image)
    {
        if (set == sharp || set == previous || set == backdrop)
            set.Store(key, image);
        else
            image.Dispose();
    }

    private static SKImage PaintChunk(Scenery scenery, ChunkSet set, (int X, int Y) key)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(set.Side, set.Side, SKImageInfo.PlatformColorType, SKAlphaType.Opaque)
        );
        surface.Canvas.Translate(-key.X * set.Side, -key.Y * set.Side);
        scenery.Paint(surface.Canvas, set.AreaOf(key), set.Scale);
        return surface.Snapshot();
    }

    /// <summary>Forgets the chunks that touch an area, or all of them.</summary>
    private void DropChunks(SKRect? area = null)
    {
        Repaint();
        painter.Changed(area);
        sharp.Drop(area);
        previous?.Drop(area);
        backdrop.MarkStale(area);
        (changed, bareKnown) = (true, false);
    }
}
