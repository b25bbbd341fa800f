namespace Kilnmere.Engine;

/// <summary>Squares of the ground painted at one scale, found by their place on a grid of device pixels.</summary>
internal sealed class ChunkSet(float scale, int side) : IDisposable
{
    private readonly Dictionary<(int X, int Y), Chunk> chunks = [];

    /// <summary>Device pixels to the world unit that the chunks were painted at.</summary>
    public float Scale => scale;

    /// <summary>A chunk's side in pixels.</summary>
    public int Side => side;

    public int Count => chunks.Count;

    /// <summary>A chunk in world units with y down, with a pixel to spare for stamps and soft edges.</summary>
    public SKRect AreaOf((int X, int Y) key) =>
        new(
            (key.X * side - 1) / scale,
            (key.Y * side - 1) / scale,
            ((key.X + 1) * side + 1) / scale,
            ((key.Y + 1) * side + 1) / scale
        );

    /// <summary>The keys of the chunks that fall in a rectangle of device pixels, shown at some scale.</summary>
    public void Find(SKRectI view, Vector2 origin, float shown, List<(int X, int Y)> keys)
    {
        keys.Clear();
        var onScreen = side * (shown / scale);
        var first = (new Vector2(view.Left, view.Top) - origin) / onScreen;
        var last = (new Vector2(view.Right, view.Bottom) - origin) / onScreen;
        for (var y = (int)MathF.Floor(first.Y); y < last.Y; y++)
        {
            for (var x = (int)MathF.Floor(first.X); x < last.X; x++)
                keys.Add((x, y));
        }
    }

    public bool Has((int X, int Y) key) => chunks.ContainsKey(key);

    public bool IsFresh((int X, int Y) key) => chunks.TryGetValue(key, out var chunk) && !chunk.Stale;

    /// <summary>Safe on several threads at once.</summary>
    public void Store((int X, int Y) key, SKImage image)
    {
        lock (chunks)
        {
            if (chunks.Remove(key, out var old))
                old.Image.Dispose();

            chunks[key] = new(image, Time.DrawnFrame, Stale: false);
        }
    }

    /// <summary>Draws the chunks that it has of these, stretched from their scale to the one shown.</summary>
    public void Draw(SKCanvas canvas, List<(int X, int Y)> keys, float shown)
    {
        var onScreen = side * (shown / scale);
        foreach (var key in keys)
        {
            if (!chunks.TryGetValue(key, out var chunk))
                continue;

            chunks[key] = chunk with { LastDrawn = Time.DrawnFrame };
            // Whole pixels, or seams would show between stretched chunks.
            var box = new SKRect(Edge(key.X), Edge(key.Y), Edge(key.X + 1), Edge(key.Y + 1));
            canvas.DrawImage(chunk.Image, box, Canvas.Quick);
        }

        float Edge(int index) => MathF.Round(index * onScreen);
    }

    /// <summary>Forgets the chunks that touch an area of the world, or all of them.</summary>
    public void Drop(SKRect? area = null)
    {
        foreach (var key in chunks.Keys)
        {
            if (area?.IntersectsWith(AreaOf(key)) ?? true)
            {
                chunks.Remove(key, out var chunk);
                chunk.Image.Dispose();
            }
        }
    }

    /// <summary>Keeps showing the chunks that touch an area, or all of them, until they are painted again.</summary>
    public void MarkStale(SKRect? area = null)
    {
        foreach (var (key, chunk) in chunks)
        {
            if (area?.IntersectsWith(AreaOf(key)) ?? true)
                chunks[key] = chunk with { Stale = true };
        }
    }

    /// <summary>Forgets what has gone longest undrawn, down to a count.</summary>
    public void Trim(int count)
    {
        if (chunks.Count <= count)
            return;

        foreach (var (key, chunk) in chunks.OrderBy(chunk => chunk.Value.LastDrawn).Take(chunks.Count - count))
        {
            chunks.Remove(key);
            chunk.Image.Dispose();
        }
    }

    public void Dispose() => Drop();

    private readonly record struct Chunk(SKImage Image, long LastDrawn, bool Stale);
}
