namespace Kilnmere.Engine;

public sealed partial class TileMap
{
    private const int ChunkPixels = 256;

    /// <summary>Chunks kept beyond those in view, for panning back.</summary>
    private const int SpareChunks = 48;

    /// <summary>While the zoom moves, the chunks are stretched up to this factor before they are painted again.</summary>
    private const float MostStretch = 1.8f;

    private const int FramesToSettle = 12;

    private readonly Dictionary<(int X, int Y), (SKImage Image, long LastDrawn)> chunks = [];
    private readonly List<(int X, int Y)> inView = [];
    private readonly List<(int X, int Y)> missing = [];
    private float chunkScale;
    private float lastScale;
    private long lastDrawn = long.MinValue;
    private long zoomedAt = long.MinValue;

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        TakeChanges();
        var scale = canvas.PixelScale.X;
        FollowZoom(scale);

        // Chunks stretched from another size are painted afresh once the zoom settles.
        canvas.Provisional |= scale != chunkScale;
        var origin = Vector2.Round(canvas.Transform.Translation);
        var side = ChunkPixels * (scale / chunkScale);
        var view = canvas.View;
        var first = (new Vector2(view.Left, view.Top) - origin) / side;
        var last = (new Vector2(view.Right, view.Bottom) - origin) / side;

        inView.Clear();
        for (var y = (int)MathF.Floor(first.Y); y < last.Y; y++)
        {
            for (var x = (int)MathF.Floor(first.X); x < last.X; x++)
                inView.Add((x, y));
        }

        PaintMissingChunks();
        canvas.Transform = Matrix3x2.CreateTranslation(origin);
        foreach (var (x, y) in inView)
        {
            var image = chunks[(x, y)].Image;
            chunks[(x, y)] = (image, Time.Frame);
            // Whole pixels, or seams would show between stretched chunks.
            canvas.Skia.DrawImage(image, new SKRect(Edge(x), Edge(y), Edge(x + 1), Edge(y + 1)), smooth);
        }

        if (chunks.Count > inView.Count + SpareChunks)
            DropOldestChunks(chunks.Count - inView.Count - SpareChunks / 2);

        float Edge(int index) => MathF.Round(index * side);
    }

    protected override void OnDestroyed() => DropChunks();

    protected internal override long? Stamp()
    {
        TakeChanges();
        return Version;
    }

    protected internal override void Kept() => lastDrawn = Time.Frame;

    private void FollowZoom(float scale)
    {
        if (scale != lastScale && lastDrawn == Time.Frame - 1)
            zoomedAt = Time.Frame;

        (lastScale, lastDrawn) = (scale, Time.Frame);
        var zooming = Time.Frame < zoomedAt + FramesToSettle;
        if (scale == chunkScale || (zooming && scale / chunkScale is > 1 / MostStretch and < MostStretch))
            return;

        DropChunks();
        chunkScale = scale;
    }

    /// <summary>A zoom needs a whole window of new chunks at once, so they are painted on all the cores.</summary>
    private void PaintMissingChunks()
    {
        missing.Clear();
        foreach (var key in inView)
        {
            if (!chunks.ContainsKey(key))
                missing.Add(key);
        }

        if (missing.Count > 0)
            Parallel.ForEach(missing, Store);
    }

    private void Store((int X, int Y) key)
    {
        var image = PaintChunk(key.X, key.Y);
        lock (chunks)
            chunks[key] = (image, 0);
    }

    private SKImage PaintChunk(int x, int y)
    {
        using var surface = SKSurface.Create(
            new SKImageInfo(ChunkPixels, ChunkPixels, SKImageInfo.PlatformColorType, SKAlphaType.Opaque)
        );
        surface.Canvas.Translate(-x * ChunkPixels, -y * ChunkPixels);
        Paint(surface.Canvas, AreaOf((x, y)), chunkScale);
        return surface.Snapshot();
    }

    /// <summary>A chunk in world units, with a pixel to spare for stamps and soft edges.</summary>
    private SKRect AreaOf((int X, int Y) chunk) =>
        Scaled(
            SKRect.Create(chunk.X * ChunkPixels - 1, chunk.Y * ChunkPixels - 1, ChunkPixels + 2, ChunkPixels + 2),
            1 / chunkScale
        );

    /// <summary>Forgets the chunks that touch an area, or all of them.</summary>
    private void DropChunks(SKRect? area = null)
    {
        Repaint();
        foreach (var key in chunks.Keys)
        {
            if (area?.IntersectsWith(AreaOf(key)) ?? true)
                Drop(key);
        }
    }

    private void DropOldestChunks(int count)
    {
        foreach (var (key, _) in chunks.OrderBy(chunk => chunk.Value.LastDrawn).Take(count))
            Drop(key);
    }

    private void Drop((int X, int Y) key)
    {
        chunks.Remove(key, out var chunk);
        chunk.Image.Dispose();
    }
}
