namespace Kilnmere.Game.Core;

public sealed partial class OfflineManager(Controller controller) : Manager(controller)
{
    public void SetupClass() { }

    public OfflineTally Tally { get; private set; } = new();
}
