namespace Kilnmere.Engine;

/// <summary>Draws the <see cref="MapObject"/>s below it back to front, however they are grouped.</summary>
public sealed class DepthLayer : Node
{
    public DepthLayer() => Size = Vector2.Zero;

    /// <summary>Where each of the last drawn objects stood in the tree, back to front; the first so many entries.</summary>
    internal int[] LastOrder { get; set; } = [];

    internal int LastCount { get; set; }
}
