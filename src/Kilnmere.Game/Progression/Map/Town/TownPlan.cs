/*
 * Lays out the fixed scenery of the map in Landscape, which is put together on first read and then
 * kept. Flat pieces are painted in list order: meadows, lawns, yard and pond, then roads. Static
 * fields are set from top to bottom, so the named streets must stay above Streets, and lawns and
 * landmarks above clearings, which reads both. Street lines and landmark spots are in cells, while
 * sites from MapPlan are world points and go through ToCell.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The scenery that never changes: meadows, streets, building plots, fields, houses and woods.</summary>
public static partial class TownPlan
{
    public const float GuildStreetY = -36;

    private const float ShopStreetX = -43.5f;
    /// <summary>
    /// The line of two of the ring's streets and the far end of all three, so that changing this
    /// one number moves them together and the corners still meet.
    /// </summary>
    private const float RingRoad = 104.5f;
    /// <summary>
    /// Sets how far the road art runs past a street's ends, not how wide it is painted.
    /// </summary>
    private const float CarriagewayHalfWidth = 2.35f;

    public static readonly Street HighStreet = new(AlongX: false, MapPlan.HighStreetX, -160, 190);
    public static readonly Street BreweryRoad = new(AlongX: true, MapPlan.BreweryRoadY, MapPlan.HighStreetX, 200);
    public static readonly Street DepotRoad = new(AlongX: true, MapPlan.DepotRoadY, -160, MapPlan.HighStreetX);
    public static readonly Street GuildStreet = new(AlongX: true, GuildStreetY, MapPlan.HighStreetX, 180);

    /// <summary>
    /// Roads paints these and Woods keeps off them, so a street added here gets both. The last
    /// three form the ring: up from the depot road, across, and back down to the guild street.
    /// </summary>
    public static readonly IReadOnlyList<Street> Streets =
    [
        HighStreet,
        BreweryRoad,
        DepotRoad,
        GuildStreet,
        new(AlongX: false, ShopStreetX, MapPlan.DepotRoadY, RingRoad),
        new(AlongX: true, RingRoad, ShopStreetX, RingRoad),
        new(AlongX: false, RingRoad, GuildStreetY, RingRoad),
    ];

    /// <summary>The square plots that are kept mown for buildings, each with its side in cells.</summary>
    private static readonly (Vector2 Site, int Side)[] lawns =
    [
        .. MapPlan.Taprooms.Select(site => (site, 7)),
        .. MapPlan.Merchandise.Select(site => (site, 9)),
        .. MapPlan.Greenhouses.Concat(MapPlan.Barns).Select(site => (site, 9)),
        .. MapPlan.RebuiltTown.Select(site => (site, 15)),
        (MapPlan.RadioTower, 6),
        (MapPlan.TriviaLightBulb, 7),
        (MapPlan.AutomationStation, 9),
        (MapPlan.BrewTube, 7),
        (MapPlan.TrophyCase, 7),
        (MapPlan.Competitions, 10),
        (MapPlan.Guild, 12),
        (MapPlan.Archive, 12),
        (MapPlan.RivalHome, 10),
        (MapPlan.Temple, 20),
    ];

    /// <summary>
    /// These bring no clearing of their own; trees keep off them through the depot and pond entries
    /// in clearings.
    /// </summary>
    private static readonly Scenery[] groundworks =
    [
        new(Scenery.Flat("ground/yard"), MapPlan.ToCell(MapPlan.WholesaleDepot) + new Vector2(-1, 0)),
        new(Scenery.Flat("ground/pond"), MapPlan.ToCell(MapPlan.Pond)),
    ];

    /// <summary>
    /// Each entry also clears 10 by 8 cells around its spot through clearings, so a new or moved
    /// landmark keeps its trees away without a second change.
    /// </summary>
    private static readonly Scenery[] landmarks =
    [
        new(Scenery.Standing("town/town-hall"), 21, -64),
        new(Scenery.Standing("town/water-tower"), -13, -60),
        new(Scenery.Standing("ground/barley-field"), 57, -27),
        new(Scenery.Standing("ground/hop-field"), 71, -27),
        new(Scenery.Standing("ground/barley-field"), 85, -27),
        new(Scenery.Standing("ground/barley-field"), 70, -46),
        new(Scenery.Standing("ground/hop-field"), 84, -46),
        new(Scenery.Standing("town/cottage-thatch"), 55, -47),
        new(Scenery.Standing("town/cottage-green"), 36, -64),
        new(Scenery.Standing("town/cottage-rose"), -54, 51),
        new(Scenery.Standing("town/cottage-timber"), -54, 64),
        new(Scenery.Standing("town/cottage-blue"), -72, 33),
        new(Scenery.Standing("town/cottage-thatch"), -69, -8),
        new(Scenery.Standing("town/cottage-red"), -88, 15),
        new(Scenery.Standing("town/cottage-brick"), -33, 86),
        new(Scenery.Standing("town/cottage-green"), -10, 93),
        new(Scenery.Standing("town/cottage-blue"), 88, 115),
        new(Scenery.Standing("town/cottage-rose"), 115, 80),
        new(Scenery.Standing("town/cottage-timber"), 115, 8),
    ];

    /// <summary>Where no tree may stand, or rise in front of.</summary>
    private static readonly CellArea[] clearings =
    [
        new(-2, -3, 103, 104),
        .. lawns.Select(lawn => CellArea.Around(lawn.Site, lawn.Side, lawn.Side)),
        .. landmarks.Select(landmark => CellArea.Around(MapPlan.Cell(landmark.Spot.X, landmark.Spot.Y), 10, 8)),
        .. MapPlan.BeerHalls.Select(site => CellArea.Around(site, 17, 17)),
        .. MapPlan.Billboards.Select(site => CellArea.Around(site, 2, 6)),
        CellArea.Around(MapPlan.Headquarters, 16, 14),
        CellArea.Around(MapPlan.WholesaleDepot, 16, 17),
        CellArea.Around(MapPlan.TrailerYard, 14, 17),
        CellArea.Around(MapPlan.Warehouse, 18, 12),
        CellArea.Around(MapPlan.TempleGlass, 3, 3),
        CellArea.Around(MapPlan.Kiln, 9, 7),
        CellArea.Around(MapPlan.Windmill, 5, 5),
        CellArea.Around(MapPlan.Pond, 19, 14),
        .. Covers.All.Select(cover => CellArea.Around(MapPlan.Cell(cover.Piece.Spot.X, cover.Piece.Spot.Y), 8, 7)),
    ];

    /// <summary>Everything, flat things in the order that they are painted in.</summary>
    public static IReadOnlyList<Scenery> Landscape =>
        field ??= [.. Meadows(), .. Lawns(), .. groundworks, .. Roads(), .. landmarks, .. Woods()];

    /// <summary>
    /// Scale 1 stands for a side of ten cells: a taproom's 7 gives 0.7 and the temple's 20 gives 2.
    /// The division must stay in floats, as 7 / 10 in whole numbers is 0.
    /// </summary>
    private static IEnumerable<Scenery> Lawns() =>
        lawns.Select(lawn => new Scenery(
            Scenery.Flat("ground/lawn") with
            {
                Scale = lawn.Side / 10f,
            },
            MapPlan.ToCell(lawn.Site)
        ));

    /// <summary>
    /// Each layer is laid for all streets before the next begins, so that one street's road covers
    /// another's pavement where they meet; street by street, a pavement would cut across a road.
    /// The first three layers overshoot to fill the corners. From == HighStreet.Line can be an
    /// exact test because both values come from MapPlan.HighStreetX. DepotRoad ends at that line
    /// instead of starting there, so its crossing is measured back from To.
    /// </summary>
    private static IEnumerable<Scenery> Roads() =>
        [
            .. Streets.SelectMany(street => street.Lay("verge", Street.HalfWidth)),
            .. Streets.SelectMany(street => street.Lay("pavement", Street.HalfWidth)),
            .. Streets.SelectMany(street => street.Lay("road", CarriagewayHalfWidth)),
            .. Streets.SelectMany(street => street.Lay("dash").Where(dash => !NearJunction(street, dash.Spot))),
            .. Streets
                .Where(street => street.AlongX && street.From == HighStreet.Line)
                .Select(street => new Scenery(street.Piece("crossing"), street.At(street.From + 4.5f))),
            new(DepotRoad.Piece("crossing"), DepotRoad.At(DepotRoad.To - 4.5f)),
        ];

    /// <summary>
    /// Near means less than 3.3 + 3 = 6.3 cells from another street's line, or as far past its
    /// ends. A street lies within its own reach, so it must be left out, or it would lose all its
    /// dashes.
    /// </summary>
    private static bool NearJunction(Street street, Vector2 spot) =>
        Streets.Any(other => other != street && other.Contains(spot, margin: 3));
}
