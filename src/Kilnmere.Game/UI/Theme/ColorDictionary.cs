/*
 * Keeps one ordered table of named colours, filled by Load when the class is initialised: the
 * survey file's rows go in first, then ownColors. GetColor and GetHexString look a name up in it,
 * and FindColor goes the other way, from a colour to the nearest name. Rarity colours sit apart in
 * an array that GetRarityColor reads by level.
 */
namespace Kilnmere.Game.UI;

/// <summary>Colours by their plain English names: a public survey's, then the brewery's own.</summary>
public static class ColorDictionary
{
    private static readonly (string Name, Color Color)[] ownColors =
    [
        ("brewery blue", new(0.654902f, 0.72156763f, 0.76862746f)),
        ("brewery gold", new(0.654902f, 0.45882353f, 0.2f)),
        ("brewery grey", new(0.8352941f, 0.85490197f, 0.8627451f)),
        ("brewery dark brown", new(0.18039216f, 0.11372549f, 0.043137256f)),
        ("brewery light brown", new(0.40392157f, 0.2f, 0.11111111f)),
        ("jewel bright red", new(0.922f, 0.118f, 0.173f)),
        ("jewel bright orange", new(0.992f, 0.435f, 0.188f)),
        ("jewel bright gold", new(0.976f, 0.655f, 0.161f)),
        ("jewel bright yellow", new(0.976f, 0.824f, 0.235f)),
        ("jewel bright green", new(0.373f, 0.733f, 0.408f)),
        ("jewel bright blue", new(0.569f, 0.863f, 0.918f)),
        ("jewel bright purple", new(0.643f, 0.643f, 0.835f)),
        ("jewel bright lavender", new(0.76f, 0.5f, 0)),
        ("hue circle pink", new(0.988f, 0.443f, 0.62f)),
        ("jewel bright teal", new(0.392f, 0.804f, 0.8f)),
        ("hue dark blue", new(0.31f, 0.486f, 0.729f)),
        ("off-red", new(0.843f, 0.357f, 0.302f)),
        ("hops", new(0.153f, 0.365f, 0.153f)),
        ("grain", new(0.784f, 0.557f, 0.086f)),
        ("button green", new(0.0745f, 0.706f, 0.0156f)),
    ];

    /// <summary>
    /// Ordered by level, with level 1 at index 0; adding an entry raises the highest level that
    /// GetRarityColor knows.
    /// </summary>
    private static readonly Color[] rarityColors =
    [
        new(0.9f, 0.9f, 0.9f),
        new(0.5f, 1, 0.5f),
        new(0, 0.8f, 0),
        new(0.4f, 0.4f, 1),
        new(0, 0, 0.8f),
        new(0.7f, 0.3f, 1),
        new(0.5f, 0, 0.5f),
        new(1, 0.6f, 0.2f),
        new(1, 0.4f, 0),
        new(1, 0.84f, 0),
    ];

    /// <summary>
    /// Must stay below ownColors: static fields are initialised in text order, and Load would loop
    /// over a null array if it ran earlier.
    /// </summary>
    private static readonly OrderedDictionary<string, Color> colors = Load();

    /// <summary>Case and surrounding blanks do not matter. An unknown name is black.</summary>
    public static Color GetColor(string color) => colors.GetValueOrDefault(color.Trim(), Color.Black);

    public static string GetHexString(string inputColor) => GetColor(inputColor).ToHex();

    /// <summary>
    /// Levels run from 1 to 10: 1 gives index 0 and 10 gives index 9, while 0 and 11 give white.
    /// </summary>
    public static Color GetRarityColor(int level) =>
        level >= 1 && level <= rarityColors.Length ? rarityColors[level - 1] : Color.White;

    /// <summary>The name of the nearest colour; of two as near, the one listed first.</summary>
    public static string FindColor(Color color) =>
        colors.MinBy(entry => Vector3.Distance(Channels(entry.Value), Channels(color))).Key;

    /// <summary>
    /// Leaves alpha out, so FindColor compares red, green and blue only.
    /// </summary>
    private static Vector3 Channels(Color color) => new(color.R, color.G, color.B);

    private static OrderedDictionary<string, Color> Load()
    {
        var table = new OrderedDictionary<string, Color>(StringComparer.OrdinalIgnoreCase);
        foreach (var line in Art.ReadText("survey-colours.tsv").Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var fields = line.Split('\t');
            // Add throws on a name that is already there, whatever its case, so names must be
            // unique across the file and ownColors.
            table.Add(fields[0], Color.Parse(fields[1])!.Value);
        }

        foreach (var (name, color) in ownColors)
            table.Add(name, color);

        return table;
    }
}
