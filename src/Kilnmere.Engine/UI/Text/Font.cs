namespace Kilnmere.Engine;

/// <summary>A typeface, with the widths of its glyphs remembered so that measuring text is cheap.</summary>
public sealed class Font : IDisposable
{
    private const float MeasuringSize = 256;

    private readonly SKTypeface typeface;
    private readonly SKFont font;
    private readonly Dictionary<int, (ushort, float)> glyphs = [];

    public Font(Stream file)
    {
        typeface = SKTypeface.FromStream(file);
        font = new(typeface)
        {
            // Without these small text spaces unevenly.
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        };
    }

    /// <summary>A character's glyph, 0 if the font lacks it, and its advance in ems.</summary>
    internal (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var known))
            return known;

        var id = At(MeasuringSize).GetGlyph(codePoint);
        return glyphs[codePoint] = (id, font.MeasureText([id]) / MeasuringSize);
    }

    /// <summary>The one Skia font, set to a size.</summary>
    internal SKFont At(float size)
    {
        font.Size = size;
        return font;
    }

    public void Dispose()
    {
        font.Dispose();
        typeface.Dispose();
    }
}
