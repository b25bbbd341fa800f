namespace Kilnmere.Backend;

/// <summary>The user-data keys under which a developer's gift waits to be claimed.</summary>
public static class RewardKeys
{
    public const string Yeast = "DevYeastReward";
    public const string Tokens = "DevPrestigeReward";
}
