namespace Kilnmere.Engine;

/// <summary>Fills its parent with a view of the map. Its children are placed in world units.</summary>
public sealed class Camera : Node
{
    public Camera()
    {
        Anchor = Anchor.Fill;
        BlocksPointer = true;
        Content = AddOwn(new Node { Size = Vector2.Zero });
    }

    /// <summary>The world point in the middle of the view.</summary>
    public Vector2 Center
    {
        get;
        set
        {
            field = value;
            Aim();
        }
    }

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize
    {
        get;
        set
        {
            field = value;
            Aim();
        }
    } = 20;

    public float Aspect => Size.X / Size.Y;

    /// <summary>The part of the world that is in view.</summary>
    public Rect View
    {
        get
        {
            var half = new Vector2(Aspect, 1) * OrthographicSize;
            return new(Center - half, half * 2);
        }
    }

    internal Node Content { get; }

    protected override Node ChildHost => Content;

    public Vector2 ScreenToWorld(Vector2 screen) => Content.ToLocal(screen);

    public Vector2 WorldToScreen(Vector2 world) => Content.ToScreen(world);

    protected override void ArrangeChildren(Rect area)
    {
        base.ArrangeChildren(area);
        Aim();
    }

    private void Aim()
    {
        Content.UniformScale = Frame.Height / (2 * OrthographicSize);
        Content.Position = -Center * Content.UniformScale;
    }
}
