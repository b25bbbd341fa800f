/*
 * Looks up a yeast strain's name, colour and description by an id that is its position in one
 * fixed table. Only the description depends on rarity, 0 to 2, which indexes two parallel arrays.
 * An id or rarity outside its range throws.
 */
using System.Globalization;

namespace Kilnmere.Game.Content;

/// <summary>The yeast strains that a tank can be given, each in three rarities.</summary>
public sealed class YeastList
{
    /// <summary>
    /// Must equal the strain's position in the table, since the description picks its value by this
    /// id.
    /// </summary>
    public const int LiquidGold = 6;

    private static readonly float[] outputIncreases = [0.3f, 0.5f, 1];
    private static readonly int[] cashMultiplier = [1, 2, 3];

    // In a description, {0} is the rarity's factor, or for Liquid Gold its sale value.
    private static readonly (string Name, string Color, string Description)[] Strains =
    [
        ("Starter Yeast", "white", "This is the starting brewer's yeast. Doesn't do anything special."),
        ("Lager Yeast", "tiffany blue", "Increases the tank's <b>Lager</b> output by <b>{0}x</b>"),
        ("IPA Yeast", "straw", "Increases the tank's <b>Ale</b> output by <b>{0}x</b>"),
        ("Wild Sour Yeast", "shamrock green", "Increases <b>Sour</b> brewing speed by <b>{0}x</b>"),
        ("English Stout Yeast", "pinkish tan", "Increases the tank's <b>Stout</b> output by <b>{0}x</b>"),
        ("All-Purpose Yeast", "spruce", "Increases <b>ALL</b> beer output by <b>{0}x</b>"),
        ("Liquid Gold", "golden", "Rare yeast. Propagate and sell for ${0}. No bonuses provided to this tank."),
    ];

    public int Count => Strains.Length;

    public string GetName(int id) => Strains[id].Name;

    public Color GetColor(int id) => ColorDictionary.GetColor(Strains[id].Color);

    public string GetDescription(int id, int rarity)
    {
        // Rarity 0 gives 1 + 0.3, shown as 1.3x, and rarity 2 gives 2x; Liquid Gold shows one to
        // three times the total game cash instead. Starter Yeast has no placeholder, so its value
        // is dropped.
        object value =
            id == LiquidGold
                ? (Controller.instance.data.totalGameCash * cashMultiplier[rarity]).AsWhole()
                : 1 + outputIncreases[rarity];
        return string.Format(CultureInfo.InvariantCulture, Strains[id].Description, value);
    }
}
