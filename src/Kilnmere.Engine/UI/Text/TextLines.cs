/*
 * Lays out lines lazily: each MoveNext takes the next stretch of letters, up to a break, the last
 * fitting space or the end. Enumeration works on a copy of the struct, so Extent can measure
 * without moving this one.
 */
namespace Kilnmere.Engine;

/// <summary>Breaks letters into lines. All lengths are in ems of the label's font size.</summary>
internal struct TextLines(List<Letter> letters, float maxWidth)
{
    public const float LineHeight = 1.22f;

    private int next;

    public Line Current { get; private set; }

    public readonly TextLines GetEnumerator() => this;

    public readonly Vector2 Extent()
    {
        var extent = Vector2.Zero;
        foreach (var line in this)
            extent = new(Math.Max(extent.X, line.Width), extent.Y + line.Scale * LineHeight);

        return extent;
    }

    public bool MoveNext()
    {
        // Reaching Count is not yet the end: an empty text, or one that ends in a break, still
        // yields an empty line.
        if (next > letters.Count)
            return false;

        var line = new Line(next, next, 0, 0);
        Line? atLastSpace = null;
        for (; line.End < letters.Count && letters[line.End] is { IsBreak: false } letter; )
        {
            if (letter.IsSpace && line.End > line.Start)
                atLastSpace = line;

            // Without an earlier space to go back to, a long word runs past maxWidth.
            if (!letter.IsSpace && line.Width + letter.Advance > maxWidth + 1e-3f && atLastSpace is { } full)
            {
                line = full;
                break;
            }

            line = new(line.Start, line.End + 1, line.Width + letter.Advance, Math.Max(line.Scale, letter.Style.Scale));
        }

        Current = line.Scale > 0 ? line : line with { Scale = 1 };
        next = line.End + 1;
        return true;
    }

    public readonly record struct Line(int Start, int End, float Width, float Scale);
}
