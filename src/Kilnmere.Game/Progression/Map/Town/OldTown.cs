/*
 * Builds the scenery for fifteen town blocks, one for each of rooms 1 to 15. Homes, Building and
 * Park place pieces in cells from a room's lowest cell, and Block puts a lane before them and
 * moves them all to their room. Blocks is filled once, as one flat list in room order, so a piece
 * no longer tells which room it came from.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The town blocks that stand where rooms 1 to 15 will be built.</summary>
public static class OldTown
{
    /// <summary>
    /// Dividing by 2f keeps the half cell when the room size is odd.
    /// </summary>
    private const float Middle = MapPlan.RoomSize / 2f;

    public static readonly IReadOnlyList<Scenery> Blocks =
    [
        .. Block(1, Homes("cottage-red", "cottage-thatch", "cottage-blue", "cottage-timber")),
        .. Block(2, Homes("cottage-rose", "cottage-brick", "cottage-green", "cottage-blue")),
        .. Block(3, Homes("cottage-thatch", "grocer", "bakery", "cottage-red")),
        .. Block(4, Building("basketball-court", paved: false)),
        .. Block(5, Building("bank")),
        .. Block(6, Building("office")),
        .. Block(7, Building("school")),
        .. Block(8, Park()),
        .. Block(9, Building("firehouse")),
        .. Block(10, Building("police-house")),
        .. Block(11, Building("museum")),
        .. Block(12, Building("hospital")),
        .. Block(13, Building("mall")),
        .. Block(14, Building("courthouse")),
        .. Block(15, [Ground("dark-square"), Plant("tree-pine", 22.5f, 10), Plant("tree-pine", 10, 22.5f)]),
    ];

    /// <summary>
    /// InRoom must run just once on a piece, since it reads the spot as room cells and gives back
    /// map cells. The lane is prepended before that step because it is placed in room cells too.
    /// </summary>
    private static IEnumerable<Scenery> Block(int room, Scenery[] pieces) =>
        pieces.Prepend(Ground("lane")).Select(piece => piece.InRoom(room));

    private static Scenery[] Homes(string front, string right, string left, string back) =>
        [
            House(front, 9.5f, 9),
            House(right, 20.5f, 8),
            House(left, 9, 20),
            House(back, 20.5f, 20),
            Plant("tree-oak", 14.5f, 14),
            Plant("tree-apple", 15, 4.5f),
            Plant("tree-cherry", 4.5f, 14.5f),
            Plant("tree-poplar", 23.5f, 13.5f),
            Plant("tree-lime", 14, 23.5f),
        ];

    /// <summary>
    /// With paved false no square is laid, and only the lane lies under the building, as for the
    /// basketball court. The cast gives the empty branch a type, which the spread cannot supply.
    /// </summary>
    private static Scenery[] Building(string art, bool paved = true) =>
        [
            .. paved ? [Ground("square")] : (Scenery[])[],
            House(art, 14.5f, 14.5f),
            Plant("tree-oak", 23, 4.5f),
            Plant("tree-lime", 4.5f, 23),
            Plant("bench", 18, 4.3f),
            Plant("bush", 4.5f, 4.5f),
        ];

    private static Scenery[] Park() =>
        [
            Ground("park"),
            Plant("tree-cherry", 6, 20),
            Plant("tree-oak", 9.5f, 22.5f),
            Plant("tree-maple", 20, 22),
            Plant("tree-oak", 22.5f, 18),
            Plant("tree-cherry", 23, 5),
            Plant("tree-lime", 5.5f, 9),
            Plant("bush", 8, 5.5f),
            Plant("bench", 7, 15.8f),
            Plant("bench", 21, 15.8f),
        ];

    private static Scenery Ground(string art) => new(Scenery.Flat($"ground/{art}"), Middle, Middle);

    private static Scenery House(string art, float x, float y) => new(Scenery.Standing($"town/{art}"), x, y);

    private static Scenery Plant(string art, float x, float y) => new(Scenery.Stamp($"town/{art}"), x, y);
}
