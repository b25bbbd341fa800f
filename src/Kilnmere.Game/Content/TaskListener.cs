namespace Kilnmere.Game.Content;

/// <summary>The event that can move a task on.</summary>
public enum TaskListener
{
    Cans,
    Tap,
    BeerUnlock,
    Talent,
    ChangeTap,
    TankUnlock,
    Boost,
    Business,
    Research,
    TankUpgrade,
    SiloUpgrade,
    Spill,
    Cash,
}
