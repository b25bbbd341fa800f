/*
 * Keeps a box as its lowest corner and its size, and derives the other edges from these two.
 */
using System.Runtime.CompilerServices;

namespace Kilnmere.Engine;

/// <summary>An upright rectangle, from its corner with the lowest coordinates.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height)
        : this(new(x, y), new(width, height)) { }

    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>
    /// Low edges count and high ones do not, so adjoining boxes never share a point and an empty
    /// box contains none.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>
    /// Edges count here, so boxes that merely touch overlap.
    /// </summary>
    public bool Overlaps(Rect other) =>
        Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    /// <summary>
    /// Insets wider than the box leave a zero size, though the corner still moves by the full
    /// inset.
    /// </summary>
    public Rect Shrink(Insets by) => new(Min + new Vector2(by.Left, by.Bottom), Vector2.Max(Size - by.Size, default));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return new(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, default));
    }

    /// <summary>The upright box around this rectangle once it is transformed.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Rect Transform(in Matrix3x2 by)
    {
        // Absolute values keep turned sides from cancelling: 4 by 2 turned 90 degrees gives (0, 4)
        // + (2, 0), so 2 by 4.
        var size = Vector2.Abs(new(by.M11, by.M12)) * Width + Vector2.Abs(new(by.M21, by.M22)) * Height;
        return new(Vector2.Transform(Center, by) - size / 2, size);
    }
}
