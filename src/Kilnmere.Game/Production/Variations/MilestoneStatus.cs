namespace Kilnmere.Game.Production;

/// <summary>How one of the run's variation milestones stands.</summary>
public enum MilestoneStatus
{
    Running,
    Failed,
    Completed,
}
