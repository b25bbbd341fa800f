/*
 * Reads a window size such as 1280x800 from the command line and checks it during parsing, so that
 * ValueIn returns either a checked size or the default.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Kilnmere;

/// <summary>The option --window WxH.</summary>
internal sealed class WindowOption : Option<Vector2?>
{
    /// <summary>
    /// GameWindow also takes its minimum size and the limit on its scale from this.
    /// </summary>
    public static readonly Vector2 Smallest = new(450, 800);

    private const int LongestSide = 16384;

    public WindowOption()
        : base("--window")
    {
        Description = "The window's size, 450x800 or more; 1280x800 by default.";
        HelpName = "WxH";
        CustomParser = Parse;
    }

    public Vector2 ValueIn(ParseResult result) => result.GetValue(this) ?? new(1280, 800);

    private static Vector2? Parse(ArgumentResult result)
    {
        // The text must split at a lower-case x into exactly two whole numbers, so 1280X800 and
        // 1280x800x2 are refused. A minus sign parses, but the lower bounds turn it away.
        if (
            result.Tokens[0].Value.Split('x') is [var across, var down]
            && int.TryParse(across, CultureInfo.InvariantCulture, out var width)
            && int.TryParse(down, CultureInfo.InvariantCulture, out var height)
            && width >= Smallest.X
            && height >= Smallest.Y
            && Math.Max(width, height) <= LongestSide
        )
            return new(width, height);

        result.AddError("--window takes a size of 450x800 or more, such as 1280x800.");
        return null;
    }
}
