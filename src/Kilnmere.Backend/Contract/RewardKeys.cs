namespace Kilnmere.Backend;

/// <summary>The user-data keys under which a developer's gift waits to be claimed.</summary>
/// <remarks>Only a grant writes them and only a claim takes from them: a player who could write one could pay himself.</remarks>
public static class RewardKeys
{
    public const string Yeast = "DevYeastReward";
    public const string Tokens = "DevPrestigeReward";

    public static bool IsReward(string key) => key is Yeast or Tokens;
}
