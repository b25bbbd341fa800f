/*
 * Turns two clock hands from the master clock's daySeconds in each update, and keeps no time of
 * its own.
 */
namespace Kilnmere.Game.UI;

/// <summary>The clock on the headquarters, which races through two hours every minute.</summary>
public sealed class HQClock : Node
{
    private const float hoursPerDay = 12;

    public readonly Image hourHand = MapArt.Picture("town/clock-hour-hand");
    public readonly Image minuteHand = MapArt.Picture("town/clock-minute-hand");

    private readonly Controller controller;

    public HQClock(Controller controller)
    {
        this.controller = controller;
        Size = Vector2.Zero;
        Add(new WallPlane(facesRight: true) { MapArt.Picture("town/clock-face"), hourHand, minuteHand });
    }

    protected override void OnUpdate()
    {
        // One second is one degree, so 60 seconds turn the hour hand 60 degrees, or two hours, and
        // the minute hand 720 degrees, or two full turns.
        hourHand.Rotation = -controller.masterClock.daySeconds;
        minuteHand.Rotation = hourHand.Rotation * hoursPerDay;
    }
}
