using System.Reflection;

namespace Kilnmere.Engine;

/// <summary>A node that draws something, beneath its children.</summary>
public abstract class Graphic : Node
{
    private Type? drawer;

    protected Graphic() => AsGraphic = this;

    /// <summary>The colour of this graphic alone; see <see cref="Node.Tint"/> for the whole branch.</summary>
    public Color Color
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    } = Color.White;

    /// <summary>Counts the changes to what the graphic draws, other than its place, size, tint and clip.</summary>
    protected long Version { get; private set; }

    /// <summary>How far the drawing may reach beyond the rectangle.</summary>
    protected internal virtual float Overdraw => 8;

    /// <summary>Where the drawing reaches as it stands, about the node and y up; the renderer repaints no less of a change.</summary>
    protected internal virtual Rect Reach => Frame.Shrink(-Overdraw);

    /// <summary>Whether nothing behind the rectangle can show through it.</summary>
    protected internal virtual bool IsOpaque => false;

    /// <summary>The class whose drawing this graphic does; a subclass that draws otherwise keeps none of its stamps.</summary>
    protected Type Drawer =>
        drawer ??= GetType()
            .GetMethod(nameof(Draw), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Canvas), typeof(Vector2)])!
            .DeclaringType!;

    /// <summary>Draws into a rectangle of the given size, from its top left corner with y down.</summary>
    protected internal abstract void Draw(Canvas canvas, Vector2 size);

    /// <summary>
    /// A number that changes whenever the drawing would, other than through the node's place, size, tint and clip;
    /// asked once a frame before drawing. While it holds, the last drawing may stay on the screen. Without one the
    /// graphic is drawn afresh every frame.
    /// </summary>
    protected internal virtual long? Stamp() => null;

    /// <summary>
    /// The part of <see cref="Reach"/>, about the node and y up, that the change of stamp in the last call of
    /// <see cref="Stamp"/> touched; null for all of it.
    /// </summary>
    protected internal virtual Rect? ChangedPart => null;

    /// <summary>
    /// Whether, all else alike, it draws the same pixels under the device transform <paramref name="now"/> as under
    /// <paramref name="drawn"/>, both of its rectangle from the top left with y down: as a picture drawn pixel for pixel
    /// does while it moves by less than the rounding of its corner.
    /// </summary>
    protected internal virtual bool DrawsAlikeMoved(Matrix3x2 drawn, Matrix3x2 now) => false;

    /// <summary>Whether it draws nothing at all as it stands, wherever it is.</summary>
    protected internal virtual bool DrawsNothing => false;

    /// <summary>The drawing of the last frame was left on the screen in this one, as though it had been made again.</summary>
    protected internal virtual void Kept() { }

    /// <summary>Marks a change to what is drawn that the place, size, tint and clip do not show.</summary>
    protected void Repaint() => Version++;
}
