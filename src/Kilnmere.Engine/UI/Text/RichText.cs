/*
 * Turns a label's string into a flat list of letters, each carrying its glyph, its advance and the
 * look in force where it stands. Parse walks the text from the front and hands each possible tag
 * to Apply, which changes the open-tag state or adds a sprite letter. One shared reader holds that
 * state and is cleared at the start of Parse, so two calls must never overlap.
 */
using System.Globalization;
using System.Text;

namespace Kilnmere.Engine;

/// <summary>Reads the tags b, s, color, size and sprite. Each kind nests on its own, so crossed and unclosed tags do no harm.</summary>
internal sealed class RichText
{
    public const float SpriteAdvance = 1.25f;

    private static readonly RichText reader = new();

    private readonly Stack<Color?> colors = [];
    private readonly Stack<float> scales = [];
    private int bold;
    private int struck;

    private Letter.Look Look =>
        new(
            bold > 0,
            struck > 0,
            colors.TryPeek(out var color) ? color : null,
            scales.TryPeek(out var scale) ? scale : 1
        );

    public static void Parse(ReadOnlySpan<char> text, bool rich, bool bold, float fontSize, List<Letter> letters)
    {
        letters.Clear();
        reader.colors.Clear();
        reader.scales.Clear();
        (reader.bold, reader.struck) = (0, 0);

        while (!text.IsEmpty)
        {
            // A tag that Apply turns down falls through as an ordinary '<', and scanning goes on
            // from the next character. In "<<b>x" the first '<' is therefore shown and the "<b>"
            // after it still works.
            if (
                rich
                && text[0] == '<'
                && text.IndexOf('>') is > 1 and var end
                && reader.Apply(text[1..end], fontSize, letters)
            )
            {
                text = text[(end + 1)..];
                continue;
            }

            var look = reader.Look with { Bold = bold || reader.bold > 0 };
            // An unpaired surrogate decodes to the replacement character with a length of 1, so
            // the loop still moves on.
            Rune.DecodeFromUtf16(text, out var rune, out var length);
            if (text[0] is '\r' or '\n')
            {
                length = text is ['\r', '\n', ..] or ['\n', '\r', ..] ? 2 : 1;
                letters.Add(new('\n', 0, 0, look));
            }
            else
            {
                // As a space, a tab is also a place where a line may break.
                var codePoint = rune.Value == '\t' ? ' ' : rune.Value;
                var (glyph, advance) = look.Font.Glyph(codePoint);
                letters.Add(new(codePoint, glyph, advance * look.Scale, look));
            }

            text = text[length..];
        }
    }

    private static float? Number(ReadOnlySpan<char> text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>False for anything that is not one of our tags, which then stays text.</summary>
    private bool Apply(ReadOnlySpan<char> tag, float fontSize, List<Letter> letters)
    {
        var split = tag.IndexOf('=');
        var value = split < 0 ? [] : tag[(split + 1)..].Trim(" \"");
        switch ((split < 0 ? tag : tag[..split]).Trim())
        {
            case "b":
                bold++;
                return true;
            case "/b":
                // Stopping at zero keeps a stray closing tag from cancelling a later opening one.
                bold = Math.Max(bold - 1, 0);
                return true;
            case "s":
                struck++;
                return true;
            case "/s":
                struck = Math.Max(struck - 1, 0);
                return true;
            case "color":
                // An unknown colour is pushed as null, so that its closing tag removes its own
                // entry and not the outer one.
                colors.Push(Color.Parse(value) ?? Typography.Current.NamedColor(value.ToString()));
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "size":
                // With a font size of 20, both "150%" and "30" give 1.5. Sizes do not multiply:
                // 50% inside 200% is 0.5.
                scales.Push((value is [.. var percent, '%'] ? Number(percent) / 100 : Number(value) / fontSize) ?? 1);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            case "sprite" or "sprite index":
                if (Number(value) is { } index && Typography.Current.InlineSprite((int)index) is { } sprite)
                    letters.Add(new(0, 0, SpriteAdvance * Look.Scale, Look, sprite));

                return true;
            default:
                return false;
        }
    }
}
