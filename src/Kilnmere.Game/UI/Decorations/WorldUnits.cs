namespace Kilnmere.Game.UI;

/// <summary>Lets a decoration measure in world units wherever it rides.</summary>
public static class WorldUnits
{
    /// <summary>One world unit in the node's own position: map objects are placed in those, all else in pixels.</summary>
    public static float WorldUnit(this Node node) => node is MapObject ? 1 : MapObject.PixelsPerUnit;
}
