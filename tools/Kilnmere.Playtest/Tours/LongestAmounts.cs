using System.Text.RegularExpressions;

namespace Kilnmere.Testing;

/// <summary>Until it is disposed, every sum of cash and every abbreviated amount is as wide as a notation can make it.</summary>
internal sealed partial class LongestAmounts : IDisposable
{
    private readonly (Label Label, string Text)[] originals;

    public LongestAmounts(World world, Notation notation)
    {
        var longest = UnitManager.ConvertNumber(WidestIn(notation), "c", notation);
        originals = [.. world.Root.SelfAndDescendants().OfType<Label>().Select(label => (label, label.Text))];
        foreach (var (label, text) in originals)
            label.Text = Amount().Replace(text, longest);
    }

    public void Dispose()
    {
        foreach (var (label, text) in originals)
            label.Text = text;
    }

    private static double WidestIn(Notation notation) =>
        notation switch
        {
            Notation.Scientific => 8.88e288,
            Notation.Letters => 8.88e209,
            _ => 888.885e15,
        };

    // An amount starts a word or follows the x of a count ("x2.23K"), and is taken whole, never from inside its decimals.
    [GeneratedRegex(@"(?<=^|[^#\w.,]|(?<![\w.,])x)\d+(\.\d+)?(K|M|B|T|Qa|e\d+)\b|(?<=\$)\d+\.\d\d\b")]
    private static partial Regex Amount();
}
