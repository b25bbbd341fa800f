namespace Kilnmere.Engine;

/// <summary>A thing that stands at a world position. Its children are placed in art pixels around that point.</summary>
public class MapObject : Node
{
    /// <summary>Art pixels to a world unit.</summary>
    public const float PixelsPerUnit = 20;

    private readonly Node content;

    public MapObject(string? name = null, Vector2 position = default)
    {
        IsMapObject = true;
        Name = name;
        Position = position;
        Size = Vector2.Zero;
        content = AddOwn(new Node { Size = Vector2.Zero, UniformScale = 1 / PixelsPerUnit });
    }

    /// <summary>How far the picture reaches from its position, in world units. Raise it for a large one.</summary>
    public float Reach { get; init; } = 24;

    protected internal override float CullMargin => Reach;

    protected override Node ChildHost => content;
}
