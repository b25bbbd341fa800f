namespace Kilnmere.Game.Content;

/// <summary>The currency that a task pays in.</summary>
public enum TaskReward
{
    Cash,
    Yeast,
}
