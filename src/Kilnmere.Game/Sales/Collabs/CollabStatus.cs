namespace Kilnmere.Game.Sales;

/// <summary>What a version's row on the collaboration page offers.</summary>
public enum CollabStatus
{
    Hidden,
    Locked,
    Unlocked,
    Available,
    NotImplemented,
}
