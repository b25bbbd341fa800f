/*
 * Works out, once for each room, its floor, drain and corner clutter, and the cones on its plots.
 * Both public lists are indexed by room number and filled when the class is set up, so the arrays
 * that they read must stay above them: static fields are set from top to bottom. Clutter starts in
 * room cells and equipment in world units, and both are turned into map cells before they are
 * compared.
 */
namespace Kilnmere.Game.Progression;

/// <summary>What lies about in each room.</summary>
public static class RoomDecor
{
    private const float Middle = MapPlan.RoomSize / 2f;

    /// <summary>The cells that clutter keeps from the middle of a tank, a silo, a lab or a machine.</summary>
    private const float Elbowroom = 7;

    private static readonly string[] floors = ["cream", "clay", "sage", "stone"];
    private static readonly string[] clutter = ["barrels", "sacks", "kegs", "crates", "plant"];

    private static readonly Vector2[] corners = [new(23, 2), new(2, 23), new(23.3f, 23.3f)];

    private static readonly Vector2[] equipment =
    [
        .. MapPlan.Tanks,
        .. MapPlan.Silos,
        .. MapPlan.Labs,
        .. MapPlan.Brewhouses,
        MapPlan.DoubleBatch,
        MapPlan.Alchemy,
        MapPlan.YeastPropagator,
        MapPlan.DogHouse,
        MapPlan.ForceField,
        MapPlan.GravityModifier,
        MapPlan.PerpetualMotionMachine,
        MapPlan.HighGravityTank,
    ];

    public static readonly IReadOnlyList<Scenery[]> Furnishings = ForEachRoom(Furnish);

    /// <summary>The cones that mark a plot until its tank, silo or lab is bought.</summary>
    public static readonly IReadOnlyList<Scenery[]> Cones = ForEachRoom(room =>
        Mark(room, MapPlan.Tanks, "cones").Concat(Mark(room, MapPlan.Silos.Skip(1).Concat(MapPlan.Labs), "cone"))
    );

    private static Scenery[][] ForEachRoom(Func<int, IEnumerable<Scenery>> pieces) =>
        [.. Enumerable.Range(0, MapPlan.RoomCount).Select(room => pieces(room).ToArray())];

    private static IEnumerable<Scenery> Furnish(int room)
    {
        var (x, y) = MapPlan.RoomOrigin(room);
        // With room origins on multiples of the room size, this is column + 2 * row, modulo 4.
        // Neighbours along x differ by one and along y by two, so they never share a floor; column
        // 1, row 2 gives 5 % 4 = 1, clay.
        var floor = floors[(x + 2 * y) / MapPlan.RoomSize % floors.Length];
        yield return new Scenery(Scenery.Flat($"rooms/floor-{floor}"), Middle, Middle).InRoom(room);
        yield return new Scenery(Scenery.Flat("rooms/drain"), 11.25f, 13.75f).InRoom(room);

        for (var i = 0; i < corners.Length; i++)
        {
            // Steps of two through five kinds give three different pieces: room 0 draws barrels,
            // kegs and a plant, room 4 a plant, sacks and crates.
            var piece = new Scenery(
                Scenery.Stamp($"rooms/{clutter[(room + 2 * i) % clutter.Length]}"),
                corners[i]
            ).InRoom(room);
            // The corner stays empty if any site is 7 cells away or nearer, even one that lies in
            // another room.
            if (Array.TrueForAll(equipment, site => Vector2.Distance(MapPlan.ToCell(site), piece.Spot) > Elbowroom))
                yield return piece;
        }
    }

    /// <summary>
    /// The sites span all rooms, so those off this room's floor are dropped. The rest are map cells
    /// already and must not go through InRoom; a room without plots gets an empty array.
    /// </summary>
    private static IEnumerable<Scenery> Mark(int room, IEnumerable<Vector2> sites, string art)
    {
        var floor = CellArea.Around(MapPlan.InRoom(room, Middle, Middle), MapPlan.RoomSize, MapPlan.RoomSize);
        return sites
            .Select(MapPlan.ToCell)
            .Where(spot => floor.Contains(spot))
            .Select(spot => new Scenery(Scenery.Stamp($"rooms/{art}"), spot));
    }
}
