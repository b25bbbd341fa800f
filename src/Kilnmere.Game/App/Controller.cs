namespace Kilnmere.Game.App;

/// <summary>The root of the game scene: it owns the live state and every manager.</summary>
public sealed partial class Controller : Node
{
    public Data data = new();
    public PermData permData = new();

    public static Controller instance { get; private set; } = null!;

    // Children are created before their parents, so the start-up finds the whole scene ready.
    protected override void OnCreated() { }
}
