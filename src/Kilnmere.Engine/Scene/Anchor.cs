namespace Kilnmere.Engine;

/// <summary>Where a node hangs in its parent, in fractions of it, y up. An axis whose two ends differ stretches.</summary>
public readonly record struct Anchor(Vector2 Min, Vector2 Max, Vector2 Pivot)
{
    public static readonly Anchor Center = At(0.5f, 0.5f);
    public static readonly Anchor Left = At(0, 0.5f);
    public static readonly Anchor Right = At(1, 0.5f);
    public static readonly Anchor Top = At(0.5f, 1);
    public static readonly Anchor Bottom = At(0.5f, 0);
    public static readonly Anchor TopLeft = At(0, 1);
    public static readonly Anchor TopRight = At(1, 1);
    public static readonly Anchor BottomLeft = At(0, 0);
    public static readonly Anchor BottomRight = At(1, 0);
    public static readonly Anchor Fill = Between(0, 0, 1, 1);
    public static readonly Anchor LeftEdge = new(new(0, 0), new(0, 1), new(0, 0.5f));
    public static readonly Anchor TopEdge = new(new(0, 1), new(1, 1), new(0.5f, 1));

    /// <summary>The full width, half-way up.</summary>
    public static readonly Anchor Across = Between(0, 0.5f, 1, 0.5f);

    public static Anchor At(float x, float y) => new(new(x, y), new(x, y), new(x, y));

    public static Anchor Between(float xMin, float yMin, float xMax, float yMax) =>
        new(new(xMin, yMin), new(xMax, yMax), new(0.5f));

    /// <summary>The same anchor seen in a mirror.</summary>
    public Anchor Mirrored => new(new(1 - Max.X, Min.Y), new(1 - Min.X, Max.Y), new(1 - Pivot.X, Pivot.Y));
}
