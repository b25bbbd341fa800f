namespace Kilnmere.Engine;

/// <summary>Draws a sprite as cloth that is held along its left edge and ripples in the wind.</summary>
public sealed class WavySprite(Sprite sprite) : Graphic
{
    private const int Strips = 16;
    private const float Ripples = 1.3f;
    private const double RipplesPerSecond = 0.7;

    public Sprite Sprite { get; set; } = sprite;

    /// <summary>How far the free edge rises and falls.</summary>
    public float Amplitude { get; init; } = 5;

    protected internal override void Draw(Canvas canvas, Vector2 size)
    {
        var transform = canvas.Transform;
        var phase = (float)(Time.Now * RipplesPerSecond % 1);
        var width = size.X / Strips;
        for (var i = 0; i < Strips; i++)
        {
            var (left, lift) = (i * width, Lift(i));
            var slope = (Lift(i + 1) - lift) / width;
            canvas.Transform = transform;
            canvas.Skia.Save();
            canvas.Skia.ClipRect(new(left, -Amplitude, left + width, size.Y + Amplitude));
            canvas.Transform = new Matrix3x2(1, slope, 0, 1, 0, lift - slope * left) * transform;
            canvas.DrawSprite(
                Sprite,
                new(0, 0, size.X, size.Y),
                Color.Darken(Math.Max(slope, 0) * 0.3f),
                steady: false
            );
            canvas.Skia.Restore();
        }

        float Lift(int strip) => Amplitude * strip / Strips * MathF.Sin(MathF.Tau * (Ripples * strip / Strips - phase));
    }
}
