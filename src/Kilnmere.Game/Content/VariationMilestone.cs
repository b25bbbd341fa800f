namespace Kilnmere.Game.Content;

/// <summary>One of the three goals that stand between a tank variation and its next level.</summary>
public sealed record VariationMilestone(string Label, MilestoneCategory Category, double Target);
