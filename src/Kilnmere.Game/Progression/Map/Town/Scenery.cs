namespace Kilnmere.Game.Progression;

/// <summary>A tile and the spot, in cells, where it goes.</summary>
public readonly record struct Scenery(Tile Tile, Vector2 Spot)
{
    public Scenery(Tile tile, float x, float y)
        : this(tile, new Vector2(x, y)) { }

    public static Tile Standing(string art) => new(Art.Get(art));

    public static Tile Flat(string art) => Standing(art) with { Flat = true };

    public static Tile Stamp(string art) => Standing(art) with { Stamped = true };

    /// <summary>The same piece, its spot taken as measured from a room's lowest cell.</summary>
    public Scenery InRoom(int room) => this with { Spot = MapPlan.ToCell(MapPlan.InRoom(room, Spot.X, Spot.Y)) };
}
