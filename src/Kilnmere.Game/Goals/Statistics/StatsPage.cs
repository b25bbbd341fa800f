namespace Kilnmere.Game.Goals;

/// <summary>A scrolling list of statistics blocks, built afresh each time it is shown and kept current while it is.</summary>
public sealed class StatsPage : Column
{
    private readonly Func<IEnumerable<BreweryStatsSection>> build;
    private readonly ScrollView list = new();
    private BreweryStatsSection[] sections = [];

    public StatsPage(Func<IEnumerable<BreweryStatsSection>> build)
    {
        this.build = build;
        Grow = 1;
        Add([
            list,
            new Refresher(() => Array.ForEach(sections, section => section.UpdateValues()), StatsPanel.RefreshSeconds),
        ]);
    }

    protected override void OnEnabled() => SetUpStats();

    private void SetUpStats()
    {
        list.DestroyChildren();
        list.Add(sections = [.. build()]);
    }
}
