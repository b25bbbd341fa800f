/*
 * Builds one unit for each entry of BalloonManager.Types and rewrites them all together with the
 * reset countdown. Both routes, the Refresher child and the public UpdateAllUnits, end in Redraw,
 * which reads the manager afresh.
 */
namespace Kilnmere.Game.Goals;

/// <summary>The guild's balloon page: today's counts, and the upgrades of each kind.</summary>
public sealed class BalloonUpgradePanel : Column
{
    private readonly BalloonManager manager;
    private readonly BalloonUpgradeUnit[] units;
    private readonly StatRow timeRemainingText = new("Daily counts reset in");

    public BalloonUpgradePanel(BalloonManager manager)
    {
        this.manager = manager;
        // The kinds are read once here, so the set of units stays fixed for the panel's life.
        units = [.. BalloonManager.Types.Select(kind => new BalloonUpgradeUnit(manager, kind))];
        Grow = 1;
        Add([timeRemainingText, new ScrollView { Items = units }, new Refresher(Redraw)]);
    }

    public void UpdateAllUnits()
    {
        Log.Debug("QX_UPDATE ALL UNITS CALLED IN BALLOON UPGRADE PANEL");
        Redraw();
    }

    private void Redraw()
    {
        timeRemainingText.Text = manager.controller.masterClock.GetTimeUntilNextDayString();
        Array.ForEach(units, unit => unit.UpdateAll());
    }
}
