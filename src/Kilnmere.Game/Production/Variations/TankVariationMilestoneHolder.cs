/*
 * Stacks one row per milestone and updates them together. ShowRun and ShowLevel differ only in the
 * variation and level they choose and in the live flag, which tells the rows whether to show
 * progress.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>The three milestones of one level of a variation.</summary>
public sealed class TankVariationMilestoneHolder : Column
{
    private readonly TankVariationManager manager;
    private readonly TankVariationMilestoneProgressBars[] progressBars;

    public TankVariationMilestoneHolder(TankVariationManager manager)
    {
        this.manager = manager;
        Spacing = 5;
        // Each row keeps the id it is built with, so the rows stay in milestone order and an
        // update needs to pass only the variation and level.
        Add(
            progressBars = [
                .. Enumerable
                    .Range(0, TankVariationMilestones.PerLevel)
                    .Select(id => new TankVariationMilestoneProgressBars(manager, id)),
            ]
        );
    }

    /// <summary>Shows the run's milestones with their progress.</summary>
    public void ShowRun() =>
        UpdateAll(manager.GetCurrentVariation(), manager.GetCurrentLevelOfActiveTank(), live: true);

    /// <summary>Only lists a level's milestones.</summary>
    public void ShowLevel(Variations variation, int level) => UpdateAll(variation, level, live: false);

    /// <summary>
    /// The level need not be the variation's stored one; each row works out for itself whether
    /// completion applies to it.
    /// </summary>
    private void UpdateAll(Variations variation, int level, bool live)
    {
        foreach (var bar in progressBars)
            bar.UpdateAll(variation, level, live);
    }
}
