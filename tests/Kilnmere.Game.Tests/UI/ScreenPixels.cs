using SkiaSharp;

namespace Kilnmere.Game.Tests;

/// <summary>The pixels of a graphic on an 800-high screen, and how far two of them may be apart.</summary>
internal static class ScreenPixels
{
    /// <summary>The graphic's box on the screen with two pixels round it, row after row from the top.</summary>
    public static uint[] Of(SKBitmap bitmap, Graphic graphic)
    {
        var box = graphic.ScreenRect;
        var pixels = new List<uint>();
        for (var y = 800 - (int)box.Max.Y - 2; y < 802 - (int)box.Min.Y; y++)
        for (var x = (int)box.Min.X - 2; x < (int)box.Max.X + 2; x++)
            pixels.Add((uint)bitmap.GetPixel(x, y));

        return [.. pixels];
    }

    /// <summary>Whether any channel of the two is more than so many levels apart.</summary>
    public static bool Apart((uint First, uint Second) pair, int allowed)
    {
        for (var shift = 0; shift < 32; shift += 8)
        {
            if (Math.Abs((int)(pair.First >> shift & 0xFF) - (int)(pair.Second >> shift & 0xFF)) > allowed)
                return true;
        }

        return false;
    }
}
