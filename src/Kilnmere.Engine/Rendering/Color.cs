/*
 * Keeps a colour as four floats that are not clamped on the way in, so products and blends may
 * pass outside 0 to 1. Channels are squeezed into bytes only on the way out, for Skia or as hex
 * text, by one shared helper. Lightening and darkening are blends towards white and black.
 */
using System.Globalization;

namespace Kilnmere.Engine;

/// <summary>Red, green, blue and alpha, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color Clear = new(0, 0, 0, 0);
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Grey = new(0.5f, 0.5f, 0.5f);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    public static readonly Color Blue = new(0, 0, 1);
    public static readonly Color Yellow = new(1, 235 / 255f, 4 / 255f);
    public static readonly Color Magenta = new(1, 0, 1);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(int rgb) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f);

    /// <summary>From "#RRGGBB" or "#RRGGBBAA"; the mark may be left out.</summary>
    public static Color? Parse(ReadOnlySpan<char> text)
    {
        text = text.TrimStart('#');
        // The hex style alone refuses spaces, signs and a 0x prefix, so such text gives null.
        if (
            text.Length is not (6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value)
        )
            return null;

        // With eight digits the low byte is alpha: FF000080 gives red at 128/255.
        return text.Length == 6 ? Hex((int)value) : Hex((int)(value >> 8)).WithAlpha((value & 255) / 255f);
    }

    /// <summary>All three from 0 to 1; the hue wraps.</summary>
    public static Color FromHsv(float hue, float saturation, float value)
    {
        float Channel(float offset)
        {
            // Subtracting the floor wraps negative hues too: -0.25 becomes 0.75. For hue 1/3, k is
            // about 1, 5 and 3 for red, green and blue, so at full saturation only green remains.
            var k = (offset + (hue - MathF.Floor(hue)) * 6) % 6;
            return value * (1 - saturation * Math.Clamp(Math.Min(k, 4 - k), 0, 1));
        }

        return new(Channel(5), Channel(3), Channel(1));
    }

    /// <summary>
    /// Values of t outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color a, Color b, float t) =>
        new(float.Lerp(a.R, b.R, t), float.Lerp(a.G, b.G, t), float.Lerp(a.B, b.B, t), float.Lerp(a.A, b.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) =>
        new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha first, so the blend leaves opacity alone.
    /// </summary>
    public Color Lighten(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darken(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"RRGGBB", with no mark.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Adding a half before the cast truncates rounds to nearest: 0.5 gives 128, and 1 stays 255.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
