namespace Kilnmere.Game.Production;

public sealed class GrainManager
{
    public readonly GrainUnit[] unit = [new()];
}
