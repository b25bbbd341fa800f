/*
 * Shows one lab's state and passes its clicks to the manager. UpdateUI redraws the whole row,
 * while UpdateProgress changes only the bar and timer. Buying goes through UnlockTank, which takes
 * the cash and then calls ReceiveUnlock; calling ReceiveUnlock directly grants the lab without
 * charge.
 */
namespace Kilnmere.Game.Progression;

/// <summary>A lab's row in the research panel.</summary>
public sealed partial class ResearchUnit : Card
{
    /// <summary>
    /// Index of this lab in the save's arrays and in the manager's cost and expansion tables.
    /// </summary>
    public readonly int id;

    private readonly ResearchManager manager;

    /// <summary>The room that the lab stands in is built.</summary>
    public bool expansionUnlockAvailable { get; set; }

    public bool unlocked => data.unlockedResearchUnits[id];

    /// <summary>Labs are bought in order, after the first, which comes with a talent.</summary>
    public bool nextInUnlockQueue => id > 0 && data.unlockedResearchUnits[id - 1];

    public bool IsAffordable => manager.controller.CheckCash(ResearchManager.unlockCost[id]);

    private Data data => manager.controller.data;

    public void UnlockTank()
    {
        if (!manager.controller.SpendCash(ResearchManager.unlockCost[id]))
            return;

        ReceiveUnlock();

        // The headquarters' levels count for the lab's two kinds from now on.
        manager.RecalculateProduction();
    }

    public void SelectResearchUnit() => manager.OpenResearchPanel(id);

    public void ReceiveUnlock()
    {
        manager.ReceiveUnitUnlock(id);
        // Gives the new lab work at once when the assistants are on.
        if (manager.isAutoResearchOn)
            manager.StartNextAutoResearch();
    }

    public void UpdateUI()
    {
        // A locked lab appears only once the one before it is owned. The first has none before it,
        // so it stays hidden until unlocked.
        Shown = unlocked || nextInUnlockQueue;
        lockImage.Shown = !unlocked;
        expansionLockImage.Shown = !unlocked && !expansionUnlockAvailable;

        var kind = manager.GetResearch(id) is { } research ? ResearchList.Get(research) : null;
        researchIcon.Sprite = kind?.Icon.Sprite;
        idleIcon.Shown = kind is null;
        statusText.Text = kind?.Name ?? "Research Available";
        progressFill.Color = kind?.Color ?? Color.White;
        startResearchButton.Text = kind is null ? "Start\n\rResearch" : "Change\n\rResearch";
        startResearchButton.Style = kind is null ? Theme.Primary : Theme.Secondary;
        UpdateProgress();
    }

    public void UpdateProgress()
    {
        // A hidden row skips the work and catches up in OnEnabled.
        if (!Active)
            return;

        // Progress moves in steps and can pass the length: 60.1 of 60 seconds shows 0, not a
        // negative time.
        var secondsLeft = Math.Max(data.researchLength[id] - data.researchProgress[id], 0);
        progressFill.Fill = manager.GetFillProgress(id);
        progressFill.Text = manager.GetResearch(id) is null
            ? "--"
            : UnitManager.ConvertTimer(secondsLeft, seconds: true);
    }

    protected override void OnEnabled()
    {
        UpdateProgress();
        // Sets the unlock button straight away, without waiting for the next update.
        OnUpdate();
    }

    protected override void OnUpdate()
    {
        if (!unlocked)
            unlockButton.SetAffordable(IsAffordable);
    }
}
