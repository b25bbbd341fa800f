/*
 * Shows a clock and the time left, and hides itself when no variation is running or the running
 * one is at its highest level.
 */
namespace Kilnmere.Game.Production;

/// <summary>The time that is left for the run's milestones.</summary>
public sealed class TankVariationTimer : Row
{
    private readonly TankVariationManager manager;
    private readonly Label timeRemainingText = new("", Theme.Strong) { Name = "Timer" };

    public TankVariationTimer(TankVariationManager manager)
    {
        this.manager = manager;
        Spacing = 4;
        Add([new Image(Icons.Clock, 22), timeRemainingText]);
    }

    public void UpdateAll()
    {
        var left = manager.GetTimeRemaining();
        Shown = manager.list.RunVariation is { } variation && !manager.IsTankAtMaxLevel(variation);
        // Exactly 0 already counts as over, so the countdown never shows an empty time.
        timeRemainingText.Text = left > 0 ? UnitManager.ConvertTimer(left, seconds: true) : "<color=red>Times Up";
    }
}
