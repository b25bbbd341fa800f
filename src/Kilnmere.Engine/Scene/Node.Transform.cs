namespace Kilnmere.Engine;

public partial class Node
{
    private PointerEvents? pointer;

    /// <summary>How far the node stands from where anchors or layout put it, y up. Moving costs no layout.</summary>
    public Vector2 Position { get; set; }

    public float X
    {
        get => Position.X;
        set => Position = new(value, Y);
    }

    public float Y
    {
        get => Position.Y;
        set => Position = new(X, value);
    }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float UniformScale
    {
        get => Scale.Y;
        set => Scale = new(value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Fades the node with everything on it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Multiplies the colours of the node and everything on it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Cuts the children off at the node's edges, for the eye and for the pointer.</summary>
    public bool Clip { get; set; }

    /// <summary>Rounds the corners of the <see cref="Clip"/>.</summary>
    public float ClipRadius { get; set; }

    /// <summary>In a <see cref="DepthLayer"/>, draws this branch over all that is not raised: bars and bubbles.</summary>
    public bool Raised { get; set; }

    /// <summary>The pointer passes through this node and everything on it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The node's pointer events. Asking for them makes the node a target that covers what is behind it.</summary>
    public PointerEvents Pointer => pointer ??= new();

    /// <summary>Covers what is behind it, even with no handler of its own.</summary>
    public bool BlocksPointer
    {
        get => pointer is not null;
        init => pointer = value ? Pointer : null;
    }

    /// <summary>The pivot in the interface: window units from the bottom left corner.</summary>
    public Vector2 ScreenPosition
    {
        get => ToScreen(Vector2.Zero);
        set
        {
            EnsurePlaced();
            Position = (Parent?.ToLocal(value) ?? value) - Origin;
        }
    }

    /// <summary>The pivot on the map, in world units; for a piece of the interface, the spot that it covers.</summary>
    public Vector2 MapPosition
    {
        get
        {
            var map = World.Current.Camera.Content;
            return map.Contains(this) ? TransformUpTo(map).Translation : map.ToLocal(ScreenPosition);
        }
        set
        {
            var map = World.Current.Camera.Content;
            if (map.Contains(Parent))
            {
                EnsurePlaced();
                Position = Untransform(value, Parent!.TransformUpTo(map)) - Origin;
            }
            else
            {
                ScreenPosition = map.ToScreen(value);
            }
        }
    }

    /// <summary>The upright box around the node in the interface.</summary>
    public Rect ScreenRect
    {
        get
        {
            var transform = TransformUpTo(null);
            return Frame.Transform(transform);
        }
    }

    /// <summary>Once the node is this far out of view, its whole branch is left undrawn.</summary>
    protected internal virtual float CullMargin =>
        Parent is { PlacesChildren: true } && !Floating ? 48 : float.PositiveInfinity;

    internal PointerEvents? Handlers => pointer;

    /// <summary>The node itself where it is a graphic: the draw list asks it of every node, and a field beats a cast.</summary>
    internal Graphic? AsGraphic { get; private protected set; }

    /// <summary>The node is a <see cref="MapObject"/>; the draw list asks it of every node.</summary>
    internal bool IsMapObject { get; private protected set; }

    /// <summary>The node is a <see cref="Container"/>, which places its children; a culled child asks it.</summary>
    internal bool PlacesChildren { get; private protected set; }

    internal Matrix3x2 LocalTransform =>
        Rotation == 0 ? new(Scale.X, 0, 0, Scale.Y, Origin.X + Position.X, Origin.Y + Position.Y) : TurnedTransform();

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, TransformUpTo(null));

    public Vector2 ToLocal(Vector2 screen) => Untransform(screen, TransformUpTo(null));

    /// <summary>Whether a point in the node's own space is on it.</summary>
    protected internal virtual bool Covers(Vector2 local) => Frame.Contains(local);

    private Matrix3x2 TurnedTransform()
    {
        var transform = Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        transform.Translation = Origin + Position;
        return transform;
    }

    private static Vector2 Untransform(Vector2 point, Matrix3x2 transform) =>
        Matrix3x2.Invert(transform, out var inverse) ? Vector2.Transform(point, inverse) : Vector2.Zero;

    private Matrix3x2 TransformUpTo(Node? ancestor)
    {
        EnsurePlaced();
        var transform = Matrix3x2.Identity;
        for (var node = this; node is not null && node != ancestor; node = node.Parent)
            transform *= node.LocalTransform;

        return transform;
    }
}
