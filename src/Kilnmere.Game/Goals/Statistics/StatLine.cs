namespace Kilnmere.Game.Goals;

/// <summary>One line of statistics: its label and how its value is read.</summary>
public sealed record StatLine(string Header, Func<string> Value, Sprite? Icon = null, Color? Color = null);
