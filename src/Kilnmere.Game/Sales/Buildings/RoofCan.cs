namespace Kilnmere.Game.Sales;

/// <summary>The giant can on a taproom's roof, over its shadow.</summary>
public sealed class RoofCan : Node
{
    public readonly BeerPrefab beerPrefab;

    private readonly float restingHeight;

    public RoofCan(float height)
    {
        Size = Vector2.Zero;
        IgnoresPointer = true;
        restingHeight = height / 2 - 2;
        Add(new Box(Theme.Ink.WithAlpha(0.28f), height) { Size = new(height * 0.52f, height * 0.17f) });
        beerPrefab = Add(new BeerPrefab(height) { Y = restingHeight });
    }

    /// <summary>Floats the can up and down; speed and height are in world units, and no height lets it rest.</summary>
    public void Bob(float speed, float height) =>
        beerPrefab.Y =
            restingHeight + (height > 0 ? Easing.PingPong(Time.Now * speed, height) * MapObject.PixelsPerUnit : 0);

    /// <summary>Turns the can on, or with no speed stands it upright.</summary>
    public void Spin(float degreesPerSecond) =>
        beerPrefab.Rotation = degreesPerSecond > 0 ? (beerPrefab.Rotation + degreesPerSecond * Time.Delta) % 360 : 0;
}
