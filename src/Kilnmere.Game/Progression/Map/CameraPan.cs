namespace Kilnmere.Game.Progression;

/// <summary>Lets the player drag and zoom the map, and glides to the spots that the story points at.</summary>
public sealed class CameraPan(Controller controller) : Manager(controller)
{
    private const float zoomOutMin = 6;
    private const float zoomOutMax = 80;
    private const float mouseZoomSpeed = 12.5f;

    /// <summary>Half-height taken off the view for each interface unit that two fingers move apart.</summary>
    private const float touchpadZoomSpeed = 0.1f;

    /// <summary>The share of <see cref="mouseZoomSpeed"/> in one notch of the wheel.</summary>
    private const float NotchTravel = 0.2f;

    private const float tutorialPanSpeed = 2;

    private const float maxLeft = -110;
    private const float maxRight = 105;
    private const float maxDown = -50;
    private const float maxUp = 90;

    /// <summary>The floor ends at the upper bound, but the last room's tanks and their buttons stand higher.</summary>
    private const float Headroom = 12;

    private static readonly Vector2 lowerBound = new(maxLeft, maxDown);
    private static readonly Vector2 upperBound = new(maxRight, maxUp + Headroom);

    private Camera Camera => controller.stage.Map;

    public void SetupClass()
    {
        Camera.Center = new(0, -5);
        Camera.Pointer.Dragged = Pan;
        Camera.Pointer.Pinched = Pinch;
    }

    /// <summary>Moves closer by taking this much off the view's half-height.</summary>
    public void zoom(float increment)
    {
        Camera.OrthographicSize = Math.Clamp(Camera.OrthographicSize - increment, zoomOutMin, zoomOutMax);
        MoveTo(Camera.Center);
    }

    public void CenterOn(string location, float cameraSize)
    {
        if (location == "EvilHQ")
        {
            GlideTo(EvilHeadquarters.Middle - new Vector2(0, 10), tutorialPanSpeed);
            return;
        }

        var spot = location switch
        {
            "tutorialFermentationTank" => MapPlan.Tanks[0],
            "mop" => controller.spill.spillImage.MapPosition,
            _ => Vector2.Zero,
        };
        AdSimulationCenterOn(spot.X, spot.Y, cameraSize, tutorialPanSpeed);
    }

    public void NewCenterOn(Node target, float cameraSize) =>
        AdSimulationCenterOn(target.MapPosition.X, target.MapPosition.Y, cameraSize, tutorialPanSpeed);

    /// <param name="speed">The seconds that the move takes.</param>
    public void AdSimulationCenterOn(float x, float y, float cameraSize, float speed)
    {
        var camera = Camera;
        Tween.Property(
            camera,
            nameof(camera.OrthographicSize),
            () => camera.OrthographicSize,
            size => camera.OrthographicSize = size,
            cameraSize,
            float.Lerp,
            speed,
            Ease.InOutSine
        );
        GlideTo(new(x, y), speed);
    }

    /// <summary>Whether the pointer is on a control in front of the map, rather than on the map or one of its buttons.</summary>
    public bool IsPointerOverUIObject()
    {
        var node = Input.Hovered;
        while (node is not null && node != Camera)
            node = node.Parent;

        return Input.Hovered is not null && node is null;
    }

    protected override void OnUpdate()
    {
        if (Input.Scroll != 0)
            zoom(Input.Scroll * NotchTravel * mouseZoomSpeed);

        // A window that has grown may show more than the map.
        MoveTo(Camera.Center);
    }

    private void Pan(Vector2 drag)
    {
        if (Enabled)
            MoveTo(Camera.Center - drag * (2 * Camera.OrthographicSize / Camera.Size.Y));
    }

    private void Pinch(float spread)
    {
        if (Enabled)
            zoom(spread * touchpadZoomSpeed);
    }

    private void GlideTo(Vector2 spot, float seconds) =>
        Tween.Property(
            Camera,
            nameof(Camera.Center),
            () => Camera.Center,
            MoveTo,
            spot,
            Vector2.Lerp,
            seconds,
            Ease.InOutSine
        );

    /// <summary>Keeps the view inside the bounds, and centres it on an axis where it is wider than they are.</summary>
    public void MoveTo(Vector2 center)
    {
        var margin = Vector2.Min(Camera.View.Size, upperBound - lowerBound) / 2;
        Camera.Center = Vector2.Clamp(center, lowerBound + margin, upperBound - margin);
    }
}
