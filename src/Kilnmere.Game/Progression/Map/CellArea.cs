namespace Kilnmere.Game.Progression;

/// <summary>A rectangle of map cells, from its lowest one.</summary>
public readonly record struct CellArea(int X, int Y, int Width, int Height)
{
    /// <summary>The footprint around a world position.</summary>
    public static CellArea Around(Vector2 site, int width, int height)
    {
        var corner = Vector2.Round(MapPlan.ToCell(site) - new Vector2(width, height) / 2);
        return new((int)corner.X, (int)corner.Y, width, height);
    }

    public bool Contains(Vector2 spot, float margin = 0) =>
        spot.X >= X - margin && spot.X < X + Width + margin && spot.Y >= Y - margin && spot.Y < Y + Height + margin;
}
