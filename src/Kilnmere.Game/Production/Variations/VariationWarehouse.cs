namespace Kilnmere.Game.Production;

public sealed class VariationWarehouse : MapObject
{
    public readonly Node openLook = new();
    public readonly ImageButton lockedLook = new(null, null);
}
