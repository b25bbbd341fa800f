namespace Kilnmere.Engine;

/// <summary>A typeface, with the widths of its glyphs remembered so that measuring text is cheap.</summary>
public sealed class Font(Stream file)
{
    private const float MeasuringSize = 256;

    private readonly SKFont font = new(SKTypeface.FromStream(file))
    {
        // Without these small text spaces unevenly.
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
    private readonly Dictionary<int, (ushort, float)> glyphs = [];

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
}
