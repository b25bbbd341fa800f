namespace Kilnmere.Game.DevTools;

/// <summary>The part of the settings file that only the editor mode reads.</summary>
public sealed record EditorSettings
{
    /// <summary>Each of the three grants 10,000 whenever the scene starts.</summary>
    public bool GiveCash { get; init; }
    public bool GiveYeast { get; init; }
    public bool GivePrestige { get; init; }

    /// <summary>Runs the game's clock so far ahead of the device's.</summary>
    public float MinutesToAdd { get; init; }

    /// <summary>A new game begins with its starting tasks done.</summary>
    public bool AllStartingTasksComplete { get; init; }

    /// <summary>Names in the file that the game does not know.</summary>
    [System.Text.Json.Serialization.JsonExtensionData]
    public Dictionary<string, System.Text.Json.JsonElement>? Unknown { get; init; }
}
