namespace Kilnmere.Game.Progression;

/// <summary>The layers of the map's still scenery, as they stand at the start of a run.</summary>
public sealed partial class Tiles
{
    /// <summary>The gardens and the houses on the sites of buildings to come.</summary>
    public readonly TileLayer outerRoads;
    public readonly TileLayer outerBuildings;

    /// <summary>The blocks of the old town, which the rooms replace.</summary>
    public readonly TileLayer unlockTiles;

    /// <summary>Each room's floor and clutter.</summary>
    public readonly TileLayer[] breweryDecoration;

    /// <summary>Each room's cones, on the plots that are still for sale.</summary>
    public readonly TileLayer[] breweryUnlocks;

    /// <summary>The barriers in front of the headquarters.</summary>
    public readonly TileLayer externalUnlocks;

    public readonly TileLayer frontWalls;
    public readonly TileLayer backWalls;

    private readonly bool[] open = new bool[MapPlan.RoomCount];

    public Tiles(TileMap map)
    {
        map.Color = Color.Hex(0x8CC269);
        Layer(TownPlan.Landscape);
        outerRoads = map.AddLayer();
        outerBuildings = map.AddLayer();
        unlockTiles = Layer(OldTown.Blocks);
        breweryDecoration = RoomLayers(RoomDecor.Furnishings);
        breweryUnlocks = RoomLayers(RoomDecor.Cones);
        externalUnlocks = Layer([new(Scenery.Standing("town/barriers"), MapPlan.ToCell(MapPlan.Headquarters))]);
        frontWalls = map.AddLayer();
        backWalls = map.AddLayer();

        foreach (var (area, (tile, spot)) in Covers.All)
            (tile.Flat ? outerRoads : outerBuildings).Add(tile, spot, (area.X, area.Y));

        TileLayer Layer(IEnumerable<Scenery> pieces, bool shown = true)
        {
            var layer = map.AddLayer();
            layer.Shown = shown;
            foreach (var (tile, spot) in pieces)
                layer.Add(tile, spot);

            return layer;
        }

        TileLayer[] RoomLayers(IEnumerable<Scenery[]> rooms) =>
            [.. rooms.Select(pieces => Layer(pieces, shown: false))];
    }

    /// <summary>Pulls down a block of the town and joins a room to the brewery in its place.</summary>
    public void OpenRoom(int room)
    {
        if (open[room])
            return;

        open[room] = breweryDecoration[room].Shown = breweryUnlocks[room].Shown = true;
        var (x, y) = MapPlan.RoomOrigin(room);
        unlockTiles.Clear(x, y, MapPlan.RoomSize, MapPlan.RoomSize);
        BuildFrontWalls(x, y);
        foreach (var changed in (ReadOnlySpan<int>)[room, MapPlan.Beside(room, -1, 0), MapPlan.Beside(room, 0, -1)])
        {
            if (IsOpen(changed))
                BuildBackWalls(changed);
        }
    }

    public void RemoveTilemapLock(CellArea area)
    {
        foreach (var layer in breweryUnlocks.Append(externalUnlocks))
            layer.Clear(area.X, area.Y, area.Width, area.Height);
    }

    public void RemoveOuterBuildings(CellArea area)
    {
        outerBuildings.Clear(area.X, area.Y, area.Width, area.Height);
        outerRoads.Clear(area.X, area.Y, area.Width, area.Height);
    }

    private bool IsOpen(int room) => room >= 0 && open[room];
}
