namespace Kilnmere.Engine;

/// <summary>Draws a sprite as cloth that is held along its left edge and ripples in the wind.</summary>
/// <remarks>
/// The cloth is upright strips, each its own columns of the sprite's raster, slanted from the lift of its left edge to
/// that of its right and shaded by its slope; neighbours meet along the same line, so no strip needs a clip. The ripple
/// moves in <see cref="PhaseSteps"/> steps, and while the cloth holds its size and place each step is drawn once into
/// pixels of its own and copied from then on, since sixteen slanted, shaded strips cost far more than one copy.
/// </remarks>
public sealed class WavySprite(Sprite sprite) : Graphic, IDisposable
{
    private const int Strips = 16;
    private const float Ripples = 1.3f;
    private const double RipplesPerSecond = 0.7;

    /// <summary>Steps of the ripple's cycle: about 45 a second, more than the window ever draws while idle.</summary>
    private const int PhaseSteps = 64;

    /// <summary>Room around a step's pixels for the smoothing of the strips' edges.</summary>
    private const int Edge = 2;

    /// <summary>A cloth shown larger than this, as when zoomed far in, is drawn live rather than kept 64 times over.</summary>
    private const int MostKeptPixels = 16_384;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKImage?[] steps = new SKImage?[PhaseSteps];

    /// <summary>What the kept steps were drawn for; a frame that shows the cloth otherwise draws it live.</summary>
    private Placing kept;
    private Placing last;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>How far the free edge rises and falls.</summary>
    public float Amplitude { get; init; } = 5;

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        var scale = canvas.PixelScale;
        var (width, height) = ((int)MathF.Round(size.X * scale.X), (int)MathF.Round(size.Y * scale.Y));
        if (width < 1 || height < 1)
            return;

        var image = RasterCache.Get(Sprite, width, height, exact: false, canvas.RasterBudgetSpent, canvas.Clock);
        var step = (int)(Time.Now * RipplesPerSecond % 1 * PhaseSteps) % PhaseSteps;
        var transform = canvas.Transform;
        var keeps = Canvas.IsUpright(transform) && width * height <= MostKeptPixels;
        var placing = keeps ? new Placing(image, transform, canvas.PictureColor(Color.White)) : default;
        var settled = placing.Image is not null && placing == last;
        last = placing;
        if (!settled)
        {
            DrawStrips(canvas.Skia, canvas, image, size, transform, step);
            return;
        }

        if (placing != kept)
        {
            Release();
            kept = placing;
        }

        var (corner, rise) = (placing.Corner, Rise(scale));
        steps[step] ??= Take(canvas, image, size, step, rise);
        var skia = canvas.Skia;
        skia.ResetMatrix();
        skia.DrawImage(steps[step], corner.X - Edge, corner.Y - rise, SKSamplingOptions.Default);
    }

    protected override void OnDisabled() => Release();

    public void Dispose() => Release();

    /// <summary>Device pixels above and below the cloth that its free edge may lift into, with the margin.</summary>
    private int Rise(Vector2 scale) => (int)MathF.Ceiling(Amplitude * scale.Y) + Edge;

    /// <summary>
    /// One step of the ripple in pixels of its own, from the whole pixel at the top left of its reach, tinted and shaded
    /// with the paints of a live drawing.
    /// </summary>
    private SKImage Take(Canvas canvas, SKImage image, Vector2 size, int step, int rise)
    {
        var transform = canvas.Transform;
        var origin = Vector2.Transform(Vector2.Zero, transform);
        var corner = Placing.Floor(origin);
        var bounds = Vector2.Transform(size, transform) - corner;
        var info = new SKImageInfo(
            (int)MathF.Ceiling(bounds.X) + 2 * Edge,
            (int)MathF.Ceiling(bounds.Y) + 2 * rise,
            SKImageInfo.PlatformColorType,
            SKAlphaType.Premul
        );
        using var surface = SKSurface.Create(info);
        var local = transform with { Translation = origin - corner + new Vector2(Edge, rise) };
        DrawStrips(surface.Canvas, canvas, image, size, local, step);
        return surface.Snapshot();
    }

    private void DrawStrips(SKCanvas skia, Canvas canvas, SKImage image, Vector2 size, Matrix3x2 transform, int step)
    {
        var phase = step / (float)PhaseSteps;
        var (width, columns) = (size.X / Strips, image.Width / (float)Strips);
        for (var i = 0; i < Strips; i++)
        {
            var (left, lift) = (i * width, Lift(i));
            var slope = (Lift(i + 1) - lift) / width;
            var m = new Matrix3x2(1, slope, 0, 1, 0, lift - slope * left) * transform;
            skia.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
            skia.DrawImage(
                image,
                new SKRect(i * columns, 0, (i + 1) * columns, image.Height),
                new SKRect(left, 0, left + width, size.Y),
                smooth,
                canvas.PicturePaint(Color.Darken(Math.Max(slope, 0) * 0.3f))
            );
        }

        float Lift(int strip) => Amplitude * strip / Strips * MathF.Sin(MathF.Tau * (Ripples * strip / Strips - phase));
    }

    private void Release()
    {
        for (var i = 0; i < steps.Length; i++)
        {
            steps[i]?.Dispose();
            steps[i] = null;
        }

        kept = default;
    }

    /// <summary>The raster, transform and tint a step is drawn for; a new place, size or tint draws the steps again.</summary>
    private readonly record struct Placing(SKImage? Image, Matrix3x2 Transform, SKColor Tint)
    {
        public Vector2 Corner => Floor(Vector2.Transform(Vector2.Zero, Transform));

        public static Vector2 Floor(Vector2 point) => new(MathF.Floor(point.X), MathF.Floor(point.Y));
    }
}
