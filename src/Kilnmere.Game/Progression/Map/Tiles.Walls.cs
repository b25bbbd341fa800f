/*
 * Chooses and places the wall tiles around the open rooms. OpenRoom marks a room open, then calls
 * BuildFrontWalls for it and BuildBackWalls for it and for the open rooms in front of it, whose
 * back walls may have to go. The order matters, since the back walls are worked out from the open
 * flags.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class Tiles
{
    private const int LastCell = MapPlan.RoomSize - 1;

    public static readonly Tile frontCorner = Scenery.Standing("rooms/front-corner");
    public static readonly Tile frontLeftWall = Scenery.Standing("rooms/front-left-wall");
    public static readonly Tile frontRightWall = Scenery.Standing("rooms/front-right-wall");
    public static readonly Tile backCorner = Scenery.Standing("rooms/back-corner");

    private static readonly Tile[] backLeftWall = BackWall("left");
    private static readonly Tile[] backRightWall = BackWall("right");

    /// <summary>A room has a back wall wherever no open room lies behind it.</summary>
    public bool HasLeftWall(int room) => open[room] && !IsOpen(MapPlan.Beside(room, 0, 1));

    /// <summary>
    /// Beside gives -1 at the edge of the brewery, which IsOpen counts as closed, so room 9 in the
    /// last column keeps its right wall.
    /// </summary>
    public bool HasRightWall(int room) => open[room] && !IsOpen(MapPlan.Beside(room, 1, 0));

    private static Tile[] BackWall(string side) =>
        [
            .. Enumerable
                .Range(0, MapPlan.RoomSize)
                .Select(cell => Scenery.Standing($"rooms/back-{side}-{WallPiece(cell)}")),
        ];

    private static string WallPiece(int cell) =>
        cell switch
        {
            5 or 11 or 17 or 23 => "window",
            2 or 14 => "banner",
            8 => "shelf",
            20 => "gauge",
            _ => "wall",
        };

    /// <summary>
    /// Only rooms in the first row or column have a front wall: room 1, at (25, 0), fills cells 25
    /// to 49 along y = 0, and room 3, at (25, 25), adds none.
    /// </summary>
    private void BuildFrontWalls(int x, int y)
    {
        for (var i = 0; i <= LastCell; i++)
        {
            if (y == 0)
                frontWalls[x + i, 0] = frontRightWall;

            if (x == 0)
                frontWalls[0, y + i] = frontLeftWall;
        }

        // Set after the loop, which puts a plain wall in this cell when room 0 opens.
        frontWalls[0, 0] = frontCorner;
    }

    private void BuildBackWalls(int room)
    {
        var (x, y) = MapPlan.RoomOrigin(room);
        var (left, right) = (HasLeftWall(room), HasRightWall(room));
        // Stops short of the last cell, which both walls share and which is chosen below. Writing
        // null removes a wall that stood before the neighbour opened.
        for (var i = 0; i < LastCell; i++)
        {
            backWalls[x + i, y + LastCell] = left ? backLeftWall[i] : null;
            backWalls[x + LastCell, y + i] = right ? backRightWall[i] : null;
        }

        // With room 1 open and room 2 shut, room 0 has only its left wall, so the shared cell gets
        // that wall's last piece instead of the corner.
        backWalls[x + LastCell, y + LastCell] = (left, right) switch
        {
            (true, true) => backCorner,
            (true, false) => backLeftWall[LastCell],
            (false, true) => backRightWall[LastCell],
            _ => null,
        };
    }
}
