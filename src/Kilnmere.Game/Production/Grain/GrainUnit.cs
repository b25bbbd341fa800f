namespace Kilnmere.Game.Production;

public sealed class GrainUnit
{
    public double currentSize;
}
