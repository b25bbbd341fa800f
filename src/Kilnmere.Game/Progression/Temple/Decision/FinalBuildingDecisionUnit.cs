/*
 * Refreshes the card from the saved data and the manager. UpdateAll first settles which state node
 * is shown, then measures progress against the hurdle and writes the bar, the texts and the
 * button. Apart from the last percentage it keeps no progress of its own, so a further call simply
 * works everything out again.
 */
using static Kilnmere.Game.Progression.BeerTempleManager;

namespace Kilnmere.Game.Progression;

/// <summary>One of the two paths: what it asks for, how far the run has come, and the button that takes it.</summary>
public sealed partial class FinalBuildingDecisionUnit : Card
{
    public readonly int id;

    private readonly BeerTempleManager manager;

    public float progressPercentage { get; private set; }

    private double hurdle => GetUnlockAmountHurdle(id);
    private Data Data => manager.controller.data;

    private void UpdateAll()
    {
        // Must come first, because the button's state at the end depends on unlockedObject.Shown.
        UpdateUnlockObjects();
        // Capped so that extra cans leave the good path's bar at 1: with a hurdle of 200, 300 cans
        // count as 200.
        var cans = Math.Min(Data.totalGameCans, hurdle);
        var secondsLeft = manager.GoodPathSecondsLeft;
        var progress = id == GoodPath ? cans : TheGrid.dataFetcher.GetZozadeBlueprintBeatTime();
        fillProgressBar.Fill = progressPercentage = (float)(progress / hurdle);
        hurdleHeaderText.Text = $"Brew {hurdle.AsWhole()} beers";
        progressText.Text = $"{cans.Grouped()} ({UnitManager.ConvertPercentage(progressPercentage, 0)})";
        timerText.Text = secondsLeft > 0 ? UnitManager.ConvertTimer(secondsLeft, seconds: true) : "Out of time";
        timerText.Color = secondsLeft > 0 ? Theme.Cream : ColorDictionary.GetColor("off-red");
        button.Interactable = unlockedObject.Shown && progress >= hurdle;
    }

    private void UpdateUnlockObjects()
    {
        var isGood = id == GoodPath;
        claimedObject.Shown = isGood && Data.isGoodPathSelected;
        // A claim takes precedence over the time hurdle, so exactly one of the three nodes is
        // shown. For the evil path both tests are false and the locked notice stays.
        unlockedObject.Shown = isGood && !claimedObject.Shown && manager.IsGoodPathTimeHurdleHit();
        lockedObject.Shown = !claimedObject.Shown && !unlockedObject.Shown;
        if (isGood)
            unlockProgressText.Text =
                $"Fastest Time: {UnitManager.ConvertTimer(manager.GetUnlockHurdleProgress(id), seconds: true)}";
    }
}
