/*
 * Turns a kind and a tier into texts and sprites, using tables indexed by the number behind
 * Business.Kind. Sprite paths are built from the upgrade names, so renaming an upgrade also
 * changes which picture is asked for.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The names and pictures of the business upgrades.</summary>
public static class BusinessUpgrades
{
    /// <summary>
    /// Rows must keep the order of the enum's numbers, as in Kinds. Tiers count from 0.
    /// </summary>
    private static readonly string[][] Names =
    [
        ["Radio Ads", "Social Media", "Pop-Up Events", "Influencers", "Targeted Ads"],
        ["Stickers", "Shirts", "Beer Boot", "Beer Hats", "Coolers"],
        ["Business Cards", "Free Samples", "Sales Team", "Sales Training", "Hypnotic Eye Implants"],
    ];

    private static readonly (string Title, string Purpose)[] Kinds =
    [
        ("Marketing", "Brings more guests to every taproom."),
        ("Merchandise", "Earns a little extra with every can sold on tap."),
        ("Sales", "Talks distributors into paying more."),
    ];

    public static string Title(Business.Kind kind) => Kinds[(int)kind].Title;

    public static string Purpose(Business.Kind kind) => Kinds[(int)kind].Purpose;

    public static string Name(Business.Kind kind, int tier) => Names[(int)kind][tier];

    public static Sprite Icon(Business.Kind kind, int tier) => Art.Get($"business/{FileName(kind, tier)}");

    public static Sprite Shop(int tier) => Art.Get($"merchandise/{FileName(Business.Kind.Merch, tier)}");

    /// <summary>
    /// "Pop-Up Events" becomes "pop-up-events", so Icon asks for "business/pop-up-events".
    /// </summary>
    private static string FileName(Business.Kind kind, int tier) =>
        Name(kind, tier).ToLowerInvariant().Replace(' ', '-');
}
