namespace Kilnmere.Game.Progression;

/// <summary>Where everything stands: the world position of the middle of each site.</summary>
/// <remarks>
/// Cell x runs up and to the right, cell y up and to the left. Footprints are in cells, x by y.
/// </remarks>
public static class MapPlan
{
    public const int RoomCount = 16;
    public const int RoomSize = 25;
    public const int TanksPerRoom = 3;

    private const float OriginY = -11;

    // Centre lines of the streets that trucks use.
    public const float HighStreetX = -22.5f;
    public const float BreweryRoadY = -6.5f;
    public const float DepotRoadY = 3.5f;

    public static readonly Matrix3x2 CellToWorld = new(1, 0.5f, -1, 0.5f, 0, OriginY);

    /// <summary>Each room's column and row; the brewery grows as a square.</summary>
    private static readonly (int Column, int Row)[] RoomGrid =
    [
        (0, 0),
        (1, 0),
        (0, 1),
        (1, 1),
        (2, 0),
        (2, 1),
        (0, 2),
        (1, 2),
        (2, 2),
        (3, 0),
        (3, 1),
        (3, 2),
        (0, 3),
        (1, 3),
        (2, 3),
        (3, 3),
    ];

    // Tanks are tall, so every floor plan keeps the smaller things in the gaps between them.
    private static readonly Vector2[] OpenBack = [new(8, 8), new(19, 8), new(8, 19)];
    private static readonly Vector2[] OpenLeft = [new(8, 8), new(19, 8), new(19, 19)];
    private static readonly Vector2[] OpenRight = [new(8, 8), new(8, 19), new(19, 19)];
    private static readonly Vector2[] OpenFront = [new(19, 8), new(8, 19), new(19, 19)];

    private static readonly FloorPlan[] FloorPlans =
    [
        new(OpenBack, Silo: new(14, 21)),
        new(OpenLeft, Silo: new(7, 18)),
        new(OpenRight, Silo: new(19.5f, 12.5f)),
        new(OpenFront, Silo: new(7, 7)),
        new(OpenBack, Silo: new(21, 3)),
        new([new(4.5f, 20), new(13, 20), new(21, 19)], Silo: new(18, 7)),
        new(OpenBack, Silo: new(3, 21)),
        new([new(20, 4.5f), new(20, 13), new(19, 21)], Silo: new(7, 18)),
        new(OpenBack, Silo: new(17.5f, 22)),
        new(OpenBack, Silo: new(21, 3)),
        new(OpenFront, Silo: new(22, 2.5f)),
        new(OpenBack, Silo: new(21, 3)),
        new(OpenRight, Silo: new(3, 21)),
        new(OpenBack, Silo: new(3, 21)),
        new(OpenBack, Silo: new(17.5f, 22)),
        new([new(18, 7), new(7, 18), new(18, 18)], Silo: new(9, 9)),
    ];

    /// <summary>48 tanks, 8 x 8 each.</summary>
    public static readonly IReadOnlyList<Vector2> Tanks =
    [
        .. FloorPlans.SelectMany((plan, room) => plan.Tanks.Select(cell => InRoom(room, cell.X, cell.Y))),
    ];

    /// <summary>16 silos, 4 x 4 each.</summary>
    public static readonly IReadOnlyList<Vector2> Silos =
    [
        .. FloorPlans.Select((plan, room) => InRoom(room, plan.Silo.X, plan.Silo.Y)),
    ];

    /// <summary>6 research labs, 5 x 5 each.</summary>
    public static readonly IReadOnlyList<Vector2> Labs =
    [
        Cell(18.5f, 18.5f),
        Cell(18.5f, 31.5f),
        Cell(68.5f, 18.5f),
        Cell(18.5f, 68.5f),
        Cell(81.5f, 31.5f),
        Cell(18.5f, 81.5f),
    ];

    // Machines on the brewery floor, 5 x 5 each.
    public static readonly Vector2 DoubleBatch = InRoom(5, 9, 9);
    public static readonly Vector2 Alchemy = InRoom(7, 9, 9);
    public static readonly Vector2 YeastPropagator = InRoom(8, 19.5f, 17.5f);
    public static readonly Vector2 DogHouse = InRoom(9, 19.5f, 17.5f);
    public static readonly Vector2 ForceField = InRoom(11, 19.5f, 17.5f);
    public static readonly Vector2 GravityModifier = InRoom(13, 19.5f, 17.5f);
    public static readonly Vector2 PerpetualMotionMachine = InRoom(14, 19.5f, 17.5f);
    public static readonly Vector2 HighGravityTank = InRoom(15, 21, 2);

    /// <summary>2 brewhouse kettles, 4 x 4 each.</summary>
    public static readonly IReadOnlyList<Vector2> Brewhouses = [InRoom(1, 14, 20.5f), InRoom(3, 20.5f, 14)];

    public static readonly Vector2 Servers = InRoom(5, 3, 11.5f);

    /// <summary>Open floor for the very first spill, in view of the opening camera.</summary>
    public static readonly Vector2 StartingSpill = new(8, -3.5f);

    /// <summary>Open floor in rooms 0, 1 and 2, as world rectangles: in the first, on either side of its tank.</summary>
    public static readonly IReadOnlyList<(Vector2 Min, Vector2 Max)[]> SpillAreas =
    [
        [(new(7, -3.5f), new(11, -2)), (new(-11, -3.5f), new(-7, -2))],
        [(new(32, 9), new(36, 10.5f))],
        [(new(-20.5f, 12.5f), new(-19, 15))],
    ];

    /// <summary>16 taprooms, 8 x 7 each, in squares of four along the high street.</summary>
    public static readonly IReadOnlyList<Vector2> Taprooms =
    [
        .. Enumerable.Range(0, 16).Select(tap => Cell(tap % 4 < 2 ? -6 : -15, 1.5f + 22 * (tap / 4) + 10 * (tap % 2))),
    ];

    /// <summary>4 beer halls, 17 x 17 each, over the taprooms they replace.</summary>
    public static readonly IReadOnlyList<Vector2> BeerHalls =
    [
        .. Enumerable.Range(0, 4).Select(hall => Cell(-10.5f, 6.5f + 22 * hall)),
    ];

    /// <summary>5 merchandise shops, one for each business tier, 9 x 9 each at their largest.</summary>
    public static readonly IReadOnlyList<Vector2> Merchandise =
    [
        Cell(-33, -5.5f),
        Cell(-33, 14),
        Cell(-33, 33),
        Cell(-33, 51),
        Cell(-33, 69),
    ];

    /// <summary>14 x 14.</summary>
    public static readonly Vector2 WholesaleDepot = Cell(-34, -21);

    /// <summary>10 x 12, for parked trailers that shunt along cell x.</summary>
    public static readonly Vector2 TrailerYard = Cell(-48, -21);

    /// <summary>From here the trucks' end points lie on the streets.</summary>
    public static readonly Vector2 TruckOrigin = new(-16, -8);

    public static readonly Vector2 LeftTruckStart = Cell(-31, DepotRoadY);
    public static readonly Vector2 RightTruckStart = Cell(HighStreetX, -21);
    public static readonly Vector2 TopLeftTruckStart = Cell(HighStreetX, 110);
    public static readonly Vector2 TopRightTruckStart = Cell(120, BreweryRoadY);

    /// <summary>14 x 14.</summary>
    public static readonly Vector2 Headquarters = Cell(-11, -25);

    /// <summary>9 x 1, along the first room's front wall.</summary>
    public static readonly Vector2 BrewerySign = Cell(5.5f, -1.8f);

    /// <summary>1 x 1.</summary>
    public static readonly Vector2 BreweryFlag = Cell(21, -1.8f);

    /// <summary>9 x 7: the malt kiln that the town is named for.</summary>
    public static readonly Vector2 Kiln = Cell(8, -16);

    /// <summary>5 x 5.</summary>
    public static readonly Vector2 Windmill = Cell(46, -27);

    /// <summary>20 x 15: the mere.</summary>
    public static readonly Vector2 Pond = Cell(3, -65);

    /// <summary>6 x 6.</summary>
    public static readonly Vector2 RadioTower = Cell(24, -16);

    /// <summary>7 x 7.</summary>
    public static readonly Vector2 TriviaLightBulb = Cell(35, -16);

    /// <summary>9 x 9.</summary>
    public static readonly Vector2 AutomationStation = Cell(8, -28);

    /// <summary>7 x 7.</summary>
    public static readonly Vector2 BrewTube = Cell(21, -28);

    /// <summary>7 x 7.</summary>
    public static readonly Vector2 TrophyCase = Cell(34, -28);

    /// <summary>2 greenhouses, 9 x 7 each.</summary>
    public static readonly IReadOnlyList<Vector2> Greenhouses = [Cell(48, -16), Cell(59, -16)];

    /// <summary>2 barns, 9 x 8 each.</summary>
    public static readonly IReadOnlyList<Vector2> Barns = [Cell(71, -16), Cell(82, -16)];

    /// <summary>3 roadside billboards, 1 x 6 each.</summary>
    public static readonly IReadOnlyList<Vector2> Billboards =
    [
        Cell(-16.5f, -13.5f),
        Cell(-27.5f, 23.5f),
        Cell(-27.5f, 60),
    ];

    /// <summary>10 x 10: the competitions' medal building.</summary>
    public static readonly Vector2 Competitions = Cell(-14, -45.5f);

    /// <summary>12 x 12.</summary>
    public static readonly Vector2 Guild = Cell(0, -46.5f);

    /// <summary>12 x 12.</summary>
    public static readonly Vector2 Archive = Cell(16, -46.5f);

    /// <summary>18 x 12: the tank variations' warehouse.</summary>
    public static readonly Vector2 Warehouse = Cell(36, -47);

    /// <summary>4 x 4, in the park that room 8 replaces.</summary>
    public static readonly Vector2 Statue = InRoom(8, 14, 14);

    /// <summary>14 x 14, where room 15 will be; the camera sees 15 units above it.</summary>
    public static readonly Vector2 RivalHeadquarters = InRoom(15, 11, 11);

    /// <summary>1 x 1.</summary>
    public static readonly Vector2 RivalFlag = InRoom(15, 19, 4.5f);

    /// <summary>10 x 10.</summary>
    public static readonly Vector2 RivalHome = Cell(16, 114);

    /// <summary>20 x 20; the camera sees 25 units above it.</summary>
    public static readonly Vector2 Temple = Cell(42, 119);

    /// <summary>3 x 3, at the temple's gate.</summary>
    public static readonly Vector2 TempleGlass = Cell(53.5f, 109.6f);

    /// <summary>The rebuilt firehouse, bank, police house, museum, hospital, mall, school and courthouse, 15 x 15 each.</summary>
    public static readonly IReadOnlyList<Vector2> RebuiltTown =
    [
        Cell(-53, -8),
        Cell(-55, 16),
        Cell(-55, 34),
        Cell(-73, 16),
        Cell(116, 25),
        Cell(116, 43),
        Cell(116, 61),
        Cell(70, 116),
    ];

    public static Vector2 Cell(float x, float y) => Vector2.Transform(new(x, y), CellToWorld);

    public static Vector2 ToCell(Vector2 world) =>
        new(world.Y - OriginY + world.X / 2, world.Y - OriginY - world.X / 2);

    /// <summary>The lowest cell of a room.</summary>
    public static (int X, int Y) RoomOrigin(int room) =>
        (RoomGrid[room].Column * RoomSize, RoomGrid[room].Row * RoomSize);

    /// <summary>The room some columns and rows on from another, or -1 outside the brewery.</summary>
    public static int Beside(int room, int columns, int rows) =>
        Array.IndexOf(RoomGrid, (RoomGrid[room].Column + columns, RoomGrid[room].Row + rows));

    public static Vector2 InRoom(int room, float x, float y)
    {
        var origin = RoomOrigin(room);
        return Cell(origin.X + x, origin.Y + y);
    }

    private sealed record FloorPlan(Vector2[] Tanks, Vector2 Silo);
}
