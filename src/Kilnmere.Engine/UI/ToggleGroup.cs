namespace Kilnmere.Engine;

/// <summary>Toggles of which no more than one is on. A click never switches that one off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
