namespace Kilnmere.Engine;

/// <summary>A node that draws something, beneath its children.</summary>
public abstract class Graphic : Node
{
    /// <summary>The colour of this graphic alone; see <see cref="Node.Tint"/> for the whole branch.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How far the drawing may reach beyond the rectangle.</summary>
    protected internal virtual float Overdraw => 8;

    /// <summary>Whether nothing behind the rectangle can show through it.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>Draws into a rectangle of the given size, from its top left corner with y down.</summary>
    protected internal abstract void Draw(Canvas canvas, Vector2 size);
}
