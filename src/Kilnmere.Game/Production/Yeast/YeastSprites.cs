namespace Kilnmere.Game.Production;

/// <summary>The pictures that frame a yeast strain, by rarity.</summary>
public static class YeastSprites
{
    public static readonly IReadOnlyList<Sprite> rarityRing = ForEachRarity("ring");
    public static readonly IReadOnlyList<Sprite> rarityBackground = ForEachRarity("background");

    private static Sprite[] ForEachRarity(string part) =>
        [Art.Get($"yeast/{part}-common"), Art.Get($"yeast/{part}-rare"), Art.Get($"yeast/{part}-legendary")];
}
