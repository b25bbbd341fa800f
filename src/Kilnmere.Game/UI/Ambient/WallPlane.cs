namespace Kilnmere.Game.UI;

/// <summary>Slants its children so that they lie on an upright wall of the map.</summary>
public sealed class WallPlane : Node
{
    // Nodes cannot shear, but a turn, a stretch and another turn add up to the shear of one in two.
    private const float OuterTurn = 52.018f;
    private const float InnerTurn = -37.982f;
    private const float Stretch = 1.2808f;

    private readonly Node content;

    /// <param name="facesRight">The wall faces the lower right of the screen, not the lower left.</param>
    public WallPlane(bool facesRight)
    {
        var sign = facesRight ? 1 : -1;
        Size = Vector2.Zero;
        Rotation = sign * OuterTurn;
        Scale = new(Stretch, 1 / Stretch);
        content = AddOwn(new Node { Size = Vector2.Zero, Rotation = sign * InnerTurn });
    }

    protected override Node ChildHost => content;
}
