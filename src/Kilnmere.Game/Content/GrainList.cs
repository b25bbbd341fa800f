/*
 * Ingredient data keyed by position: a silo's id is its index in the static All, and names and
 * GetSprite both follow that order. All is built once for the type, while each instance makes its
 * own names list from it.
 */
namespace Kilnmere.Game.Content;

/// <summary>The ingredients, by silo id.</summary>
public sealed class GrainList
{
    /// <summary>
    /// Ids run from 0 to 15, so silo 2 holds Roasted Barley. Inserting or moving a row gives the
    /// ids after it another ingredient.
    /// </summary>
    public static readonly IReadOnlyList<Ingredient> All =
    [
        new("Barley", 0.1f, "barley", Color.Hex(0xD1503F)),
        new("Cascade Hops", 1, "cascade-hops", Color.Hex(0x55AE4C)),
        new("Roasted Barley", 5, "roasted-barley", Color.Hex(0x7A4522)),
        new("Verdane Hops", 10, "verdane-hops", Color.Hex(0x2FB094)),
        new("2-Row Wheat", 25, "two-row-wheat", Color.Hex(0xEFC95A)),
        new("Honey", 50, "honey", Color.Hex(0xF59A1E)),
        new("Rye Malt", 100, "rye-malt", Color.Hex(0x9C8558)),
        new("Brambor Hops", 250, "brambor-hops", Color.Hex(0xE27348)),
        new("Mystical Malt", 500, "mystical-malt", Color.Hex(0x7E4FC4)),
        new("Orvelle Hops", 1000, "orvelle-hops", Color.Hex(0xC39AF0)),
        new("Radiated Wheat", 2000, "radiated-wheat", Color.Hex(0xA4E02E)),
        new("Holiday Spice", 5000, "holiday-spice", Color.Hex(0xA82436)),
        new("Crystal Malt", 10000, "crystal-malt", Color.Hex(0xFFB673)),
        new("Quillon Hops", 20000, "quillon-hops", Color.Hex(0x4880D8)),
        new("Truffle Malt", 50000, "truffle-malt", Color.Hex(0x554A55)),
        new("Diamond Hops", 100000, "diamond-hops", Color.Hex(0x8FDDF5)),
    ];

    public readonly IReadOnlyList<string> names = [.. All.Select(ingredient => ingredient.Name)];

    /// <summary>
    /// The ingredient loads its picture on first use and keeps it; an id outside the list throws.
    /// </summary>
    public Sprite GetSprite(int id) => All[id].Sprite;
}
