namespace Kilnmere.Game.Goals;

public sealed partial class BalloonManager
{
    /// <summary>The middle of the first room, around which the balloons circle.</summary>
    public static readonly Vector2 breweryCenter = MapPlan.InRoom(0, MapPlan.RoomSize / 2f, MapPlan.RoomSize / 2f);

    public readonly BalloonUpgradePanel panel;

    /// <summary>By <see cref="BalloonType"/>. A kind's next balloon waits for the last, so one of each is enough.</summary>
    public readonly BalloonObject[] balloons;

    public BalloonManager(Controller controller)
        : base(controller)
    {
        panel = new(this);
        balloons = [.. Types.Select(kind => controller.stage.Sky.Add(new BalloonObject(this, kind)))];
    }
}
