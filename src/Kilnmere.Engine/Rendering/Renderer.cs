namespace Kilnmere.Engine;

/// <summary>Draws a world onto any Skia canvas: a window's, on the GPU or not, or a bitmap's.</summary>
public sealed class Renderer : IDisposable
{
    private const int RastersPerFrame = 6;

    private static readonly TimeSpan rasterTimePerFrame = TimeSpan.FromMilliseconds(6);

    private readonly DrawList list = new();
    private readonly Canvas canvas = new();
    private readonly SKRoundRect mask = new();
    private bool drawnBefore;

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

    public void Draw(World world, SKCanvas target, float pixelScale = 1)
    {
        list.Build(world);
        canvas.Skia = target;
        // A single picture has no later frames to catch up in; a window that draws seldom still has.
        canvas.RasterBudget = drawnBefore ? RastersPerFrame : int.MaxValue;
        canvas.RasterTime = drawnBefore ? rasterTimePerFrame : TimeSpan.MaxValue;
        drawnBefore = true;
        var toDevice = new Matrix3x2(pixelScale, 0, 0, -pixelScale, 0, world.ScreenSize.Y * pixelScale);
        var clip = (Box: new Rect(Vector2.Zero, world.ScreenSize), Mask: default(Rect));

        target.Clear(SKColors.Black);
        var unclipped = target.Save();
        foreach (ref readonly var item in list.Visible)
        {
            if (item.Node is not Graphic graphic || item.Tint.A <= 0)
                continue;

            if ((item.Clip, item.Mask) != clip)
            {
                clip = (item.Clip, item.Mask);
                target.RestoreToCount(unclipped);
                target.Save();
                ApplyClip(target, item, toDevice);
            }

            var frame = graphic.Frame;
            canvas.Tint = item.Tint;
            canvas.Transform = new Matrix3x2(1, 0, 0, -1, frame.Min.X, frame.Max.Y) * item.Transform * toDevice;
            World.Guard((graphic, canvas), static job => job.graphic.Draw(job.canvas, job.graphic.Frame.Size));
        }

        target.RestoreToCount(unclipped);
        RasterCache.EndFrame();
    }

    public void Dispose()
    {
        canvas.Dispose();
        mask.Dispose();
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, rect.Min.Y, rect.Max.X, rect.Max.Y);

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
}
