namespace Kilnmere.Engine;

/// <summary>Draws a sprite as cloth that is held along its left edge and ripples in the wind.</summary>
/// <remarks>
/// The cloth is upright strips, each its own columns of the sprite's raster, slanted from the lift of its left edge to
/// that of its right and shaded by its slope; neighbours meet along the same line, so no strip needs a clip.
/// </remarks>
public sealed class WavySprite(Sprite sprite) : Graphic
{
    private const int Strips = 16;
    private const float Ripples = 1.3f;
    private const double RipplesPerSecond = 0.7;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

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
        var transform = canvas.Transform;
        var phase = (float)(Time.Now * RipplesPerSecond % 1);
        var (step, columns) = (size.X / Strips, image.Width / (float)Strips);
        for (var i = 0; i < Strips; i++)
        {
            var (left, lift) = (i * step, Lift(i));
            var slope = (Lift(i + 1) - lift) / step;
            canvas.Transform = new Matrix3x2(1, slope, 0, 1, 0, lift - slope * left) * transform;
            canvas.Skia.DrawImage(
                image,
                new SKRect(i * columns, 0, (i + 1) * columns, image.Height),
                new SKRect(left, 0, left + step, size.Y),
                smooth,
                canvas.PicturePaint(Color.Darken(Math.Max(slope, 0) * 0.3f))
            );
        }

        canvas.Transform = transform;

        float Lift(int strip) => Amplitude * strip / Strips * MathF.Sin(MathF.Tau * (Ripples * strip / Strips - phase));
    }
}
