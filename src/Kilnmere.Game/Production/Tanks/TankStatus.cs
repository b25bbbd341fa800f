namespace Kilnmere.Game.Production;

/// <summary>The step of its cycle that a tank is in.</summary>
public enum TankStatus
{
    Idling,
    Filling,
    Fermenting,
    Bottling,
}
