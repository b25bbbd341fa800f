namespace Kilnmere.Game.UI;

/// <summary>The picture lists that no single feature owns.</summary>
public sealed class SpritesManager
{
    public readonly Sprite[] boosts =
    [
        Art.Get("boosts/cash-infusion"),
        Art.Get("boosts/tank-boost"),
        Art.Get("boosts/happy-hour"),
        Art.Get("boosts/time-warp"),
        Icons.Yeast,
    ];

    public readonly IReadOnlyList<Sprite> finalGoodBuildings =
    [
        .. TownBuilding.All.Select(building => Art.Get(building.Art)),
    ];

    /// <summary>By beer style; the first is the brewery's own.</summary>
    public readonly IReadOnlyList<Sprite> flags =
    [
        .. "brewery lager pale-ale stout ipa wheat mead belgian sour seasonal"
            .Split(' ')
            .Select(style => Art.Get($"flags/{style}")),
    ];
}
