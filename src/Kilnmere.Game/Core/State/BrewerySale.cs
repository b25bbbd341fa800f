namespace Kilnmere.Game.Core;

/// <summary>One sale of the brewery: its UTC moment and the cans that run brewed.</summary>
public readonly record struct BrewerySale(DateTime SoldAt, double Cans);
