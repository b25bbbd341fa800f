using System.Globalization;
using Svg.Skia;

namespace Kilnmere.Engine;

/// <summary>A vector picture. Making one is free: it is read and rasterised only when it is first shown.</summary>
public sealed class Sprite
{
    private const int CoverageSide = 64;

    private static readonly Lock parserLock = new();

    private readonly Lazy<Vector2> size;
    private readonly Lazy<string>? svg;
    private readonly Lazy<SKPicture>? picture;
    private readonly (Sprite Sprite, float X, float Y, float Width, float Height)[] layers = [];
    private Dictionary<string, Sprite>? variants;
    private byte[]? coverage;
    private Vector2? origin;

    public Sprite(string name, Func<string> readSvg)
    {
        Name = name;
        svg = new(readSvg);
        size = new(() => ReadViewBox(svg.Value));
        picture = new(() => Parse(svg.Value));
    }

    private Sprite(string name, Vector2 size, (Sprite, float, float, float, float)[] layers)
    {
        Name = name;
        this.size = new(size);
        this.layers = layers;
    }

    public string Name { get; }

    /// <summary>The size that it was drawn at.</summary>
    public Vector2 Size => size.Value;

    /// <summary>The point that stands on the ground, from the top left: the file's data-origin, else the foot's middle.</summary>
    public Vector2 Origin =>
        origin ??=
            svg is not null && ReadNumbers(svg.Value, "data-origin=") is [var x, var y]
                ? new(x, y)
                : new(Size.X / 2, Size.Y);

    internal List<RasterCache.Raster> Rasters => field ??= [];

    /// <summary>Sizes asked for lately that have no raster yet.</summary>
    internal List<RasterCache.Ask> Asked => field ??= [];

    /// <summary>Lays pictures over one another, each in a box measured from the top left. Keep the result.</summary>
    public static Sprite Stack(
        float width,
        float height,
        params (Sprite Sprite, float X, float Y, float Width, float Height)[] layers
    ) => new(string.Join('+', layers.Select(layer => layer.Sprite.Name)), new(width, height), layers);

    /// <summary>Lays pictures of one size over one another. Keep the result.</summary>
    public static Sprite Stack(params Sprite[] layers)
    {
        var (width, height) = (layers[0].Size.X, layers[0].Size.Y);
        return Stack(width, height, [.. layers.Select(layer => (layer, 0f, 0f, width, height))]);
    }

    /// <summary>The same picture with some of its colours, written as in the file, replaced.</summary>
    public Sprite Recolor(params (string From, Color To)[] swaps)
    {
        var key = string.Join(',', swaps.Select(swap => $"{swap.From}={swap.To.ToHex()}"));
        variants ??= [];
        if (variants.TryGetValue(key, out var known))
            return known;

        return variants[key] = svg is null
            ? new(
                $"{Name}({key})",
                Size,
                [.. layers.Select(layer => layer with { Sprite = layer.Sprite.Recolor(swaps) })]
            )
            : new($"{Name}({key})", () => Swap(svg.Value, swaps));
    }

    /// <summary>Reads the picture ahead of its first use. Safe on any thread.</summary>
    public void Preload()
    {
        _ = picture?.Value;
        foreach (var layer in layers)
            layer.Sprite.Preload();
    }

    /// <summary>Draws the vectors themselves: slow, so meant for filling a cache.</summary>
    public void Render(SKCanvas canvas, SKRect box)
    {
        canvas.Save();
        canvas.Translate(box.Left, box.Top);
        canvas.Scale(box.Width / Size.X, box.Height / Size.Y);
        if (picture?.Value is { } vectors)
        {
            canvas.Scale(Size.X / vectors.CullRect.Width, Size.Y / vectors.CullRect.Height);
            canvas.DrawPicture(vectors);
        }

        foreach (var (sprite, x, y, width, height) in layers)
            sprite.Render(canvas, SKRect.Create(x, y, width, height));

        canvas.Restore();
    }

    /// <summary>How opaque the picture is at a point given in fractions of it, from the top left.</summary>
    public float AlphaAt(Vector2 point)
    {
        if (coverage is null)
        {
            using var bitmap = new SKBitmap(CoverageSide, CoverageSide, SKColorType.Alpha8, SKAlphaType.Premul);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            Render(canvas, new(0, 0, CoverageSide, CoverageSide));
            coverage = bitmap.Bytes;
        }

        var cell = Vector2.Clamp(point * CoverageSide, Vector2.Zero, new(CoverageSide - 1));
        return coverage[(int)cell.Y * CoverageSide + (int)cell.X] / 255f;
    }

    public override string ToString() => Name;

    private static SKPicture Parse(string text)
    {
        using var turn = parserLock.EnterScope();
        using var document = new SKSvg();
        var parsed = document.FromSvg(text) ?? throw new FormatException("A picture is not SVG.");
        // The document owns its picture and is far larger, so only a recording of the picture is kept.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
        return recorder.EndRecording();
    }

    private static string Swap(string text, (string From, Color To)[] swaps)
    {
        // Through placeholders, so that one swap's result is not taken for another's source.
        for (var i = 0; i < swaps.Length; i++)
            text = text.Replace(swaps[i].From, $"\0{i}\0", StringComparison.OrdinalIgnoreCase);

        for (var i = 0; i < swaps.Length; i++)
            text = text.Replace($"\0{i}\0", $"#{swaps[i].To.ToHex()}", StringComparison.Ordinal);

        return text;
    }

    private static Vector2 ReadViewBox(string text) => new(ReadNumbers(text, "viewBox=").AsSpan(2));

    private static float[] ReadNumbers(string text, string attribute)
    {
        var found = text.IndexOf(attribute, StringComparison.Ordinal);
        if (found < 0)
            return [];

        var start = found + attribute.Length + 1;
        var numbers = text[start..text.IndexOf(text[start - 1], start)].Split(' ');
        return Array.ConvertAll(numbers, static number => float.Parse(number, CultureInfo.InvariantCulture));
    }
}
