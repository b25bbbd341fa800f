/*
 * Moves a displayed amount towards the brewery's value on each update and writes it out in
 * dollars, doing nothing once the two are equal.
 */
namespace Kilnmere.Game.Progression;

/// <summary>The brewery's value to the dollar, rolling up to each new figure.</summary>
public sealed class BreweryValueCounter : Label
{
    private const float RollTime = 0.9f;
    private const double SnapDistance = 0.01;
    private const double LongestInFull = 999_999_999_999_999;

    private readonly Controller controller;

    private double currentDisplayValue;
    private float tweenTimer;

    public BreweryValueCounter(Controller controller)
        : base("$0", Theme.Heading)
    {
        this.controller = controller;
        (Name, Color, FontSize, Wrap) = ("Brewery value", Theme.Good, 22, false);
    }

    protected override void OnUpdate()
    {
        var target = controller.data.totalBreweryValue;
        if (currentDisplayValue == target)
            return;

        // Counts from the last snap, so a target that changes midway does not restart the easing.
        tweenTimer += Time.Delta;
        var t = Math.Clamp(tweenTimer / RollTime, 0, 1);
        // Closes a smoothstep share of the gap that is left: at 0.45 s, t is 0.5 and half of it
        // goes in this update; from 0.9 s on, all of it.
        currentDisplayValue += (target - currentDisplayValue) * (t * t * (3 - 2 * t));
        if (Math.Abs(target - currentDisplayValue) < SnapDistance)
            (currentDisplayValue, tweenTimer) = (target, 0);

        Text =
            "$" + (target < LongestInFull ? Math.Round(currentDisplayValue).Grouped() : currentDisplayValue.AsWhole());
    }
}
