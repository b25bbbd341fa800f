using Kilnmere.Backend;

namespace Kilnmere.Game.Online;

/// <summary>A developer's gift, and the account that it was found in.</summary>
public sealed record DevReward(Session Account, string Key, int Amount)
{
    public bool IsYeast => Key == RewardKeys.Yeast;
}
