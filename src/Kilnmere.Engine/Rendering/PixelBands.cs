using System.Runtime.InteropServices;

namespace Kilnmere.Engine;

/// <summary>
/// A few drawings of one reach, taken at one placing (its scale and place within a pixel) into bands of one surface,
/// pieced together in memory a run of columns at a time, and copied to the screen pixel for pixel, so that a drawing
/// which only moves a part of itself sideways, as a bar's fill, is made from copies. The branch's tint is drawn into
/// them, as into a small snapshot, so a copy gives the pixels of a drawing taken as one.
/// </summary>
public sealed class PixelBands(int bands) : IDisposable
{
    /// <summary>Room around the drawing for the smoothed edges that reach a little past it.</summary>
    public const int Margin = 2;

    private SKSurface? surface;

    /// <summary>An image over each band's own rows of the memory, so that a band is copied without a clip.</summary>
    private readonly SKImage?[] images = new SKImage?[bands];
    private nint memory;
    private SKCanvas? surfaceCanvas;

    /// <summary>The placing that the bands were taken at, and the one last seen, with the frame it was first seen in.</summary>
    private Placing taken;
    private Placing seen;
    private long seenSince = -1;

    /// <summary>A band's pixels across and down, the margin included.</summary>
    public int Width { get; private set; }

    public int Height { get; private set; }

    /// <summary>Whether the bands were taken at the placing that the canvas gives this reach.</summary>
    public bool Holds(Canvas canvas, SKRect reach) => surface is not null && taken == PlacingOf(canvas, reach);

    /// <summary>
    /// Notes the placing that the canvas gives this reach, and says whether it has held long enough to be taken: one
    /// that moves is drawn live until it settles, as a small snapshot is.
    /// </summary>
    public bool Settled(Canvas canvas, SKRect reach)
    {
        var now = PlacingOf(canvas, reach);
        if (now != seen || seenSince < 0)
            (seen, seenSince) = (now, Time.DrawnFrame);

        return now.Takeable && Time.DrawnFrame - seenSince >= Settling.QuietFrames && !canvas.RasterBudgetSpent;
    }

    /// <summary>Whether the canvas could take this reach at all: upright, not faded and not too large.</summary>
    public static bool Takeable(Canvas canvas, SKRect reach) => PlacingOf(canvas, reach).Takeable;

    /// <summary>Makes room for the bands at the canvas's placing of this reach, with none of them taken.</summary>
    public void Start(Canvas canvas, SKRect reach)
    {
        // One new raster against the frame's budget, however many bands; each band's drawing counts its time.
        RasterCache.Count(TimeSpan.Zero);
        taken = PlacingOf(canvas, reach);
        var (width, height) = (taken.Width + 2 * Margin + 1, taken.Height + 2 * Margin + 1);
        if (surface is not null && width == Width && height == Height)
            return;

        Release();
        (Width, Height) = (width, height);
        var info = new SKImageInfo(width, height * images.Length);
        unsafe
        {
            memory = (nint)NativeMemory.AllocZeroed((nuint)info.BytesSize64);
        }

        surface = SKSurface.Create(info, memory, info.RowBytes);
        var band = new SKImageInfo(width, height);
        for (var i = 0; i < images.Length; i++)
            images[i] = SKImage.FromPixels(band, memory + i * height * info.RowBytes, info.RowBytes);

        surfaceCanvas = surface.Canvas;
    }

    /// <summary>Draws into a band through <paramref name="draw"/>, as it would be drawn on the canvas.</summary>
    public void Take<TState>(Canvas canvas, int band, TState state, Action<Canvas, TState> draw)
    {
        var start = canvas.Clock.GetTimestamp();
        var skiaCanvas = surfaceCanvas!;
        Pixels().Slice(band * Height * Width, Height * Width).Clear();
        var t = taken.Transform;
        var (skia, transform, provisional) = (canvas.Skia, canvas.Transform, canvas.Provisional);
        canvas.Skia = skiaCanvas;
        canvas.Transform = new Matrix3x2(
            t.M11,
            0,
            0,
            t.M22,
            Margin + t.M31 - taken.Reach.Left * t.M11,
            band * Height + Margin + t.M32 - taken.Reach.Top * t.M22
        );
        try
        {
            draw(canvas, state);
        }
        finally
        {
            (canvas.Skia, canvas.Provisional) = (skia, provisional);
            canvas.Transform = transform;
        }

        RasterCache.CountTime(canvas.Clock.GetElapsedTime(start));
    }

    /// <summary>
    /// Whether a column of one band holds the pixels of a column of another, each channel within a level: Skia may
    /// round a smoothed edge a level apart as the rest of the shape moves.
    /// </summary>
    public bool SameColumn(int band, int x, int otherBand, int otherX)
    {
        var pixels = Pixels();
        for (var y = 0; y < Height; y++)
        {
            var (one, two) = (
                pixels[(band * Height + y) * Width + x],
                pixels[(otherBand * Height + y) * Width + otherX]
            );
            for (var shift = 0; shift < 32; shift += 8)
            {
                if (Math.Abs((int)(one >> shift & 0xFF) - (int)(two >> shift & 0xFF)) > 1)
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Copies the columns from <paramref name="from"/> up to <paramref name="to"/> of one band into another,
    /// <paramref name="shift"/> pixels to the right, in memory, as the pixels were taken.
    /// </summary>
    public void CopyColumns(int band, int from, int to, int into, int shift = 0)
    {
        (from, to) = (Math.Max(from, -shift), Math.Min(to, Width - shift));
        if (to <= from)
            return;

        var pixels = Pixels();
        for (var y = 0; y < Height; y++)
        {
            pixels
                .Slice((band * Height + y) * Width + from, to - from)
                .CopyTo(pixels.Slice((into * Height + y) * Width + from + shift, to - from));
        }
    }

    /// <summary>Copies a band to where the drawing lies on the canvas, pixel for pixel.</summary>
    public void Copy(Canvas canvas, int band)
    {
        if (images[band] is not { } image)
            return;

        var transform = canvas.Transform;
        var at = Vector2.Transform(new(taken.Reach.Left, taken.Reach.Top), transform);
        canvas.Transform = Matrix3x2.Identity;
        canvas.Skia.DrawImage(
            image,
            MathF.Floor(at.X) - Margin,
            MathF.Floor(at.Y) - Margin,
            SKSamplingOptions.Default,
            null
        );
        canvas.Transform = transform;
    }

    public void Dispose() => Release();

    private unsafe Span<uint> Pixels() => new((void*)memory, Width * Height * images.Length);

    private static Placing PlacingOf(Canvas canvas, SKRect reach)
    {
        var transform = canvas.Transform;
        var at = Vector2.Transform(new(reach.Left, reach.Top), transform);
        var scale = canvas.PixelScale;
        var (width, height) = ((int)MathF.Ceiling(reach.Width * scale.X), (int)MathF.Ceiling(reach.Height * scale.Y));
        var takeable =
            Canvas.IsUpright(transform)
            && canvas.Tint.A >= 1
            && width >= 1
            && height >= 1
            && width * height <= SnapshotPolicy.Small.MostPixels;
        return new(
            transform with
            {
                M31 = at.X - MathF.Floor(at.X),
                M32 = at.Y - MathF.Floor(at.Y),
            },
            reach,
            canvas.Tint,
            width,
            height,
            takeable
        );
    }

    private void Release()
    {
        for (var i = 0; i < images.Length; i++)
        {
            images[i]?.Dispose();
            images[i] = null;
        }

        surface?.Dispose();
        unsafe
        {
            NativeMemory.Free((void*)memory);
        }

        memory = 0;
        (surface, surfaceCanvas, Width, Height) = (null, null, 0, 0);
    }

    /// <summary>The transform to the reach's place within its first pixel, the reach, the tint and the whole pixels.</summary>
    private readonly record struct Placing(
        Matrix3x2 Transform,
        SKRect Reach,
        Color Tint,
        int Width,
        int Height,
        bool Takeable
    );
}
