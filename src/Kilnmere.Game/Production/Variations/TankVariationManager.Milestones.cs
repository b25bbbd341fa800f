using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

public sealed partial class TankVariationManager
{
    /// <summary>The reminder comes this long before the time is up.</summary>
    private const float ReminderLead = 3600;

    public readonly TankVariationMilestones variationMilestones;

    /// <summary>Measures the milestone, and records it for good if it has just been met in time.</summary>
    public MilestoneStatus GetCurrentMilestoneStatus(int id)
    {
        variationMilestones.UpdateAllMilestoneProgress();
        var inTime = IsMilestoneTimeRemaining();

        if (!HasTankBeenUpgradeThisGame())
        {
            if (inTime && MilestonePassed(id))
                UpdateMilestones(id);
            if (IsMilestoneCompleted(GetCurrentVariation(), id))
                return MilestoneStatus.Completed;
        }

        return inTime ? MilestoneStatus.Running : MilestoneStatus.Failed;
    }

    /// <summary>Records what has been met since the last check, before the run's counters are lost.</summary>
    public void RecordMilestones()
    {
        for (var id = 0; id < TankVariationMilestones.PerLevel; id++)
            GetCurrentMilestoneStatus(id);
    }

    /// <summary>Whether a milestone of the variation's present level was met, in this run or an earlier one.</summary>
    public bool IsMilestoneCompleted(Variations variation, int id) => CompletionFlags(variation)[id];

    public bool IsUpgradeAvailable(Variations variation) => !CompletionFlags(variation).Contains(false);

    /// <summary>An upgrade's new milestones wait for a later run.</summary>
    public bool HasTankBeenUpgradeThisGame() => data.tankVariationLevelAtStart < GetCurrentLevelOfActiveTank();

    /// <summary>Negative once the time is up, and while no variation is picked. A clock set back never gives more than the limit.</summary>
    public float GetTimeRemaining() =>
        variationMilestones.GetMilestoneTime()
        - (float)
            Math.Max(0, (controller.masterClock.currentUniversalTime - data.tankVariationSelectedTime).TotalSeconds);

    /// <summary>Moves the pick back by the time the clock was set back, so that the countdown goes on from where it stood.</summary>
    public void RebaseForClockSetBack(double seconds)
    {
        // A record may hold a pick with no time to it; that stays as it is.
        if (data.tankVariationSelectedThisGame && seconds < 0 && IsMilestoneTimeRemaining())
            data.tankVariationSelectedTime = data.tankVariationSelectedTime.AddSeconds(seconds);
    }

    public bool IsMilestoneTimeRemaining() => GetTimeRemaining() > 0;

    public bool AreMilestonesStillAvailable() =>
        Enumerable
            .Range(0, TankVariationMilestones.PerLevel)
            .Any(id => GetCurrentMilestoneStatus(id) == MilestoneStatus.Running);

    /// <summary>The seconds left for the milestones, and whether they are worth a reminder.</summary>
    public (int Seconds, bool Show) GetTankVariationNotification()
    {
        var running = AreMilestonesStillAvailable();
        var left = GetTimeRemaining();
        return left is > ReminderLead and < TankVariationMilestones.TimeLimit
            ? ((int)left, data.tankVariationSelectedThisGame && running)
            : (0, false);
    }

    public void OpenMilestoneInfoPanel(Variations variation, int level, int id) =>
        tankVariationHintPanel.OpenPanel(variation, level, id);

    private bool MilestonePassed(int id) =>
        data.currentMilestoneProgress[id]
        >= variationMilestones.GetMilestone(GetCurrentVariation(), GetCurrentLevelOfActiveTank(), id);

    private void UpdateMilestones(int id) => CompletionFlags(GetCurrentVariation())[id] = true;

    private void ResetMilestoneProgress(Variations variation)
    {
        CompletionFlags(variation).Clear();
        Array.Clear(data.currentMilestoneProgress);
    }

    private Span<bool> CompletionFlags(Variations variation) =>
        data.tankVariationMilestonesCompleted.AsSpan(
            (int)variation * TankVariationMilestones.PerLevel,
            TankVariationMilestones.PerLevel
        );
}
