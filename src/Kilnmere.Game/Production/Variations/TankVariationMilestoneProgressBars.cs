/*
 * Draws one milestone as a numbered goal with a hint button, plus a bar, a percentage and a mark
 * when it belongs to the run. UpdateAll combines the milestone's definition with the manager's
 * completion flag and remembers what it showed. The hint button depends on that memory, since a
 * click brings no variation or level of its own.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

/// <summary>One milestone: its label, a button for its hint and, for the run's own, its progress.</summary>
public sealed class TankVariationMilestoneProgressBars : Row
{
    private readonly TankVariationManager manager;
    private readonly int id;
    private readonly Label milestoneHeaderText = new()
    {
        Name = "Goal",
        FontSize = 15,
        Grow = 1,
    };
    private readonly Label progressPercentageText = new("", Theme.Caption) { Name = "Percentage" };
    private readonly Image icon = new(null, 20);
    private readonly Bar progressBar = new(Theme.Amber) { Name = "Progress" };

    /// <summary>
    /// Set by each UpdateAll, so the hint always matches the goal last drawn.
    /// </summary>
    private (Variations Variation, int Level) shown;

    public TankVariationMilestoneProgressBars(TankVariationManager manager, int id)
    {
        (this.manager, this.id) = (manager, id);
        Name = $"Milestone {id + 1}";
        Add(
            new Column
            {
                Grow = 1,
                Spacing = 2,
                Items = [new Row { milestoneHeaderText, icon, progressPercentageText }, progressBar],
            }
        );
        Add(new IconButton("Hint", Icons.Info, OnButton_OpenInfoPanel, 30) { Radius = 10 });
    }

    public void UpdateAll(Variations variation, int level, bool live)
    {
        shown = (variation, level);
        var milestone = VariationMilestoneList.Get(variation, level, id);
        // Completion flags exist only for the stored level. With level 3 stored, a row for level 4
        // must not be struck through, even if level 3's flag for this id is set.
        var completed = level == manager.list.GetLevel(variation) && manager.IsMilestoneCompleted(variation, id);
        milestoneHeaderText.Text = $"{(completed ? "<s>" : "")}{id + 1}. {milestone.Label}";
        milestoneHeaderText.Color = completed ? ColorDictionary.GetColor("brewery blue") : Theme.Cream;

        progressBar.Shown = progressPercentageText.Shown = live;
        // A running milestone has no mark. It gets a check once completed, or a cross once the
        // time is up without completion.
        icon.Shown = live && (completed || !manager.IsMilestoneTimeRemaining());
        icon.Sprite = completed ? Icons.Check : Icons.Cross;
        icon.Color = completed ? Color.White : Color.Red;
        if (live)
            UpdateProgressBar(milestone.Target, completed);
    }

    private void UpdateProgressBar(double target, bool completed)
    {
        // The flag may come from an earlier run, when the present counter can be lower, so a
        // completed milestone shows its full target. Otherwise the counter is capped: 120 towards
        // 100 reads 100 / 100.
        var progress = completed ? target : Math.Min(manager.controller.data.currentMilestoneProgress[id], target);
        // Stays at or below 1 because of the cap; 30 of 40 gives 0.75, which also feeds the
        // percentage.
        progressBar.Fill = (float)(progress / target);
        progressBar.Color = completed ? Theme.Green : Theme.Amber;
        progressBar.Text = $"{progress.AsWhole()} / {target.AsWhole()}";
        progressPercentageText.Text = UnitManager.ConvertPercentage(progressBar.Fill, 0);
    }

    private void OnButton_OpenInfoPanel() => manager.OpenMilestoneInfoPanel(shown.Variation, shown.Level, id);
}
