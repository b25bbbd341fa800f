namespace Kilnmere.Game.Goals;

/// <summary>A building of the town that opens a panel. It is hidden until its feature is unlocked.</summary>
public class Landmark : MapObject
{
    /// <summary>The pictures are drawn on a square this many cells wide, and scaled to their site.</summary>
    private const float DrawnCells = 14;

    public Landmark(string name, string art, Vector2 position, float cells, Action clicked)
        : base(position: position)
    {
        Shown = false;
        Picture = Add(new Node { Size = Vector2.Zero, UniformScale = cells / DrawnCells });
        Button = Picture.Add(new ImageButton(name, Art.Get(art), clicked) { Pivot = new(0.5f, 0.25f) });
    }

    /// <summary>Its children are placed in the picture's pixels, from the middle of the site.</summary>
    public Node Picture { get; }

    public ImageButton Button { get; }
}
