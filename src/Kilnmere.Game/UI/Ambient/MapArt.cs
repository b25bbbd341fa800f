namespace Kilnmere.Game.UI;

/// <summary>Pictures for map objects, each placed so that its ground point is on the object's.</summary>
public static class MapArt
{
    public static Image Picture(string art) => Picture(Art.Get(art));

    public static Image Picture(Sprite sprite) => Stand(new Image(sprite), sprite);

    public static ImageButton Button(string name, string art, Action clicked) =>
        Stand(new ImageButton(name, Art.Get(art), clicked), Art.Get(art));

    /// <summary>A point of a building in art pixels, from cells off its ground point and pixels above the ground.</summary>
    public static Vector2 At(float x, float y, float height = 0) =>
        new Vector2(x - y, (x + y) / 2) * MapObject.PixelsPerUnit + new Vector2(0, height);

    /// <summary>Moves a node to a point of a building; see <see cref="At(float, float, float)"/>.</summary>
    public static T At<T>(this T node, float x, float y, float height)
        where T : Node
    {
        node.Position = At(x, y, height);
        return node;
    }

    private static T Stand<T>(T node, Sprite sprite)
        where T : Node
    {
        node.Size = sprite.Size;
        node.Pivot = new(sprite.Origin.X / sprite.Size.X, 1 - sprite.Origin.Y / sprite.Size.Y);
        return node;
    }
}
