namespace Kilnmere.Engine;

/// <summary>Toggles of which no more than one is on.</summary>
public sealed class ToggleGroup
{
    /// <summary>Whether a click on the toggle that is on switches it off.</summary>
    public bool AllowSwitchOff { get; init; }

    internal List<Toggle> Members { get; } = [];
}
