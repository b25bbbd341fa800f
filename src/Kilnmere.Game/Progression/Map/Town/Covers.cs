/*
 * Pairs each area that a later building will take with the house, garden or turf that stands there
 * first. All is built once, from the areas above it and the building sites in MapPlan; those sites
 * are world points, so Turf and House turn them into cells before they shift them. Static fields
 * are set from top to bottom, so the areas and the three lists must stay above All. TownPlan reads
 * All too, to keep trees away from each piece.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The houses and gardens that stand where later buildings will, and the areas that are cleared for those.</summary>
public static class Covers
{
    public static readonly CellArea Guild = new(-15, -55, 17, 17);
    public static readonly CellArea Archive = new(5, -55, 17, 17);
    public static readonly CellArea Warehouse = new(25, -65, 37, 27);
    public static readonly CellArea Competitions = new(-35, -55, 17, 19);

    // Open lawn, behind the guild and the archive.
    public static readonly CellArea TrophyCase = new(-15, -65, 17, 17);
    public static readonly CellArea Flagpole = new(5, -65, 17, 17);

    /// <summary>For the wholesale depot and its first two enlargements.</summary>
    public static readonly IReadOnlyList<CellArea> Wholesale =
    [
        new(-37, -28, 10, 13),
        new(-55, -35, 17, 17),
        new(-65, -45, 27, 27),
    ];

    public static readonly IReadOnlyList<CellArea> Taprooms =
    [
        .. MapPlan.Taprooms.Select(site => CellArea.Around(site, 8, 7)),
    ];

    /// <summary>
    /// One area per merchandise tier, 20 cells apart along y: tier 0 starts at -15, tier 1 at 5 and
    /// tier 4 at 65.
    /// </summary>
    public static readonly IReadOnlyList<CellArea> Business =
    [
        .. MapPlan.Merchandise.Select((_, tier) => new CellArea(-45, 20 * tier - 15, 8, 18)),
    ];

    /// <summary>
    /// An area may appear more than once: the warehouse has houses at -4 and 6 cells along x from
    /// its site. Business is read by index up to 4, so MapPlan.Merchandise needs at least five
    /// sites, or setting up this class throws.
    /// </summary>
    public static readonly IReadOnlyList<(CellArea Area, Scenery Piece)> All =
    [
        House(Guild, "cottage-green", MapPlan.Guild),
        House(Archive, "cottage-timber", MapPlan.Archive),
        House(Warehouse, "cottage-red", MapPlan.Warehouse, alongX: -4),
        House(Warehouse, "cottage-blue", MapPlan.Warehouse, alongX: 6),
        House(Competitions, "cottage-rose", MapPlan.Competitions),
        Turf(Wholesale[0], MapPlan.WholesaleDepot, alongX: -3.5f),
        House(Wholesale[0], "bakery", MapPlan.WholesaleDepot),
        Turf(Wholesale[1], MapPlan.TrailerYard, alongX: -3.5f),
        House(Wholesale[1], "cottage-blue", MapPlan.TrailerYard),
        House(Wholesale[2], "cottage-brick", MapPlan.TrailerYard, alongX: -12),
        House(Business[0], "grocer", MapPlan.Merchandise[0]),
        House(Business[1], "cottage-thatch", MapPlan.Merchandise[1]),
        House(Business[2], "cottage-red", MapPlan.Merchandise[2]),
        House(Business[3], "cottage-rose", MapPlan.Merchandise[3]),
        House(Business[4], "cottage-green", MapPlan.Merchandise[4]),
        .. Taprooms.Select((area, tap) => House(area, Garden(tap), MapPlan.Taprooms[tap])),
    ];

    /// <summary>
    /// Moves the cycle on by one after each four taprooms. Taps 0 to 3 give well, picnic,
    /// vegetables and beehives; tap 4 gives (4 + 1) % 4 = 1, a picnic, so the next four start
    /// elsewhere.
    /// </summary>
    private static string Garden(int tap) =>
        ((tap + tap / 4) % 4) switch
        {
            0 => "garden-well",
            1 => "garden-picnic",
            2 => "garden-vegetables",
            _ => "garden-beehives",
        };

    private static (CellArea, Scenery) Turf(CellArea area, Vector2 site, float alongX) =>
        (area, new(Scenery.Flat("ground/turf"), MapPlan.ToCell(site) + new Vector2(alongX, 0)));

    private static (CellArea, Scenery) House(CellArea area, string art, Vector2 site, float alongX = 0) =>
        (area, new(Scenery.Standing($"town/{art}"), MapPlan.ToCell(site) + new Vector2(alongX, 0)));
}
