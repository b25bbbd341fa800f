namespace Kilnmere.Engine;

/// <summary>Pieces of one image, each turned, scaled and coloured on its own, gathered to be drawn in one call.</summary>
internal sealed class SpriteBatch : IDisposable
{
    private const int Largest = 1024;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly SKRect[] sources = new SKRect[Largest];
    private readonly SKRotationScaleMatrix[] transforms = new SKRotationScaleMatrix[Largest];
    private readonly SKColor[] colors = new SKColor[Largest];

    // Skia draws every entry of the arrays it is handed, so each call takes arrays of the next power of two in
    // size, kept for the next frame, whose spare entries have no size and draw nothing.
    private readonly Sized?[] sized = new Sized?[BitOperations.Log2(Largest) + 1];
    private readonly SKPaint paint = new();
    private SKImage? image;
    private int count;

    /// <summary>
    /// Adds a piece: <paramref name="source"/> in the image's pixels, placed by <paramref name="transform"/> from its
    /// top left, and multiplied by the colour. A piece of another image draws what came before.
    /// </summary>
    public void Add(SKCanvas canvas, SKImage image, SKRect source, SKRotationScaleMatrix transform, SKColor color)
    {
        if (image != this.image || count == Largest)
            Flush(canvas);

        this.image = image;
        (sources[count], transforms[count], colors[count]) = (source, transform, color);
        count++;
    }

    /// <summary>Draws what has been added, under the canvas's transform.</summary>
    public void Flush(SKCanvas canvas)
    {
        if (count == 0 || image is null)
            return;

        var size = (int)BitOperations.RoundUpToPowerOf2((uint)count);
        var arrays = sized[BitOperations.Log2((uint)size)] ??= new(size);
        sources.AsSpan(0, count).CopyTo(arrays.Sources);
        transforms.AsSpan(0, count).CopyTo(arrays.Transforms);
        colors.AsSpan(0, count).CopyTo(arrays.Colors);
        arrays.Transforms.AsSpan(count).Clear();
        canvas.DrawAtlas(image, arrays.Sources, arrays.Transforms, arrays.Colors, SKBlendMode.Modulate, smooth, paint);
        count = 0;
        image = null;
    }

    public void Dispose() => paint.Dispose();

    private sealed class Sized(int size)
    {
        public SKRect[] Sources { get; } = new SKRect[size];
        public SKRotationScaleMatrix[] Transforms { get; } = new SKRotationScaleMatrix[size];
        public SKColor[] Colors { get; } = new SKColor[size];
    }
}
