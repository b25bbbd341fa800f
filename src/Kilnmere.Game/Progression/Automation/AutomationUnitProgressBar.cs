namespace Kilnmere.Game.Progression;

/// <summary>How near the lifetime cans are to opening a zone's automation.</summary>
public sealed class AutomationUnitProgressBar : Column
{
    private readonly double hurdle;
    private readonly ProgressBar bar = new(Theme.Amber);

    public AutomationUnitProgressBar(int zone)
    {
        hurdle = AutomationCosts.GetTotalBeersBrewedHurdle(zone);
        Spacing = 2;
        Add([new Label("Lifetime beers brewed", Theme.Caption), bar]);
    }

    /// <summary>1 or more once the hurdle is reached.</summary>
    public double percentageProgress { get; private set; }

    public void UpdateAll(double lifetimeCans)
    {
        percentageProgress = lifetimeCans / hurdle;
        bar.UpdateProgressBar(lifetimeCans, hurdle);
    }
}
