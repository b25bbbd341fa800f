namespace Kilnmere.Engine;

/// <summary>Tiles that are shown, hidden and cleared together. Each belongs to one cell, however far it reaches.</summary>
public sealed class TileLayer
{
    private readonly TileMap map;

    internal TileLayer(TileMap map) => this.map = map;

    public bool Shown
    {
        get;
        set
        {
            if (field != value)
                map.Invalidate();

            field = value;
        }
    } = true;

    public int Count => Tiles.Count;

    internal List<Placed> Tiles { get; } = [];

    /// <summary>The first tile of a cell. Setting it replaces all that the cell holds.</summary>
    public Tile? this[int x, int y]
    {
        get => Tiles.FindIndex(placed => placed.Cell == (x, y)) is >= 0 and var index ? Tiles[index].Tile : null;
        set
        {
            if (this[x, y] == value)
                return;

            Clear(x, y, 1, 1);
            if (value is { } tile)
                Add(tile, new(x + 0.5f, y + 0.5f));
        }
    }

    /// <summary>Puts a tile on a spot given in cells. It belongs to the cell under it, unless another is named.</summary>
    public void Add(Tile tile, Vector2 spot, (int X, int Y)? cell = null)
    {
        Tiles.Add(new(tile, spot, cell ?? ((int)MathF.Floor(spot.X), (int)MathF.Floor(spot.Y))));
        map.Invalidate();
    }

    /// <summary>Empties a rectangle of cells, from its lowest one.</summary>
    public void Clear(int x, int y, int width, int height)
    {
        bool Inside(Placed placed) =>
            placed.Cell.X >= x && placed.Cell.X < x + width && placed.Cell.Y >= y && placed.Cell.Y < y + height;

        if (Tiles.RemoveAll(Inside) > 0)
            map.Invalidate();
    }

    internal readonly record struct Placed(Tile Tile, Vector2 Spot, (int X, int Y) Cell);
}
