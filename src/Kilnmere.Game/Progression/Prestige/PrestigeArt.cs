/*
 * Loads the headquarters pictures once, into static fields. Get indexes by the enum's number, so
 * All has to list the upgrades in numeric order from 0.
 */
using System.Text.Json;
using static Kilnmere.Game.Content.PrestigeList;

namespace Kilnmere.Game.Progression;

/// <summary>The pictures of the headquarters.</summary>
public static class PrestigeArt
{
    public static readonly Sprite ForSale = Art.Get("headquarters/for-sale");
    public static readonly Sprite Reset = Art.Get("headquarters/reset");
    public static readonly Sprite Robot = Art.Get("automation/robot");

    /// <summary>
    /// BeerPerOffering is looked up as beer-per-offering, so renaming an upgrade also changes its
    /// picture's path.
    /// </summary>
    private static readonly Sprite[] Upgrades =
    [
        .. All.Select(id =>
            Art.Get($"headquarters/upgrades/{JsonNamingPolicy.KebabCaseLower.ConvertName(id.ToString())}")
        ),
    ];

    public static Sprite Get(Prestige id) => Upgrades[(int)id];
}
