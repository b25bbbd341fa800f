/*
 * Creates the manager's two views: the report panel, and the time-warp overlay, which is added to
 * the stage's effects.
 */
namespace Kilnmere.Game.Core;

public sealed partial class OfflineManager
{
    public readonly OfflineReportPanel idleProgressPanel;

    private readonly TimeWarpOverlay timeWarp;

    public OfflineManager(Controller controller)
        : base(controller)
    {
        idleProgressPanel = new(controller);
        timeWarp = controller.stage.Effects.Add(new TimeWarpOverlay());
    }
}
