namespace Kilnmere.Game.Content;

/// <summary>The names and descriptions of the boosts.</summary>
public sealed class BoostList
{
    /// <summary>How many kinds of boost a player can hold: the first four of <see cref="boostType"/>.</summary>
    public const int StoredKinds = 4;

    public enum boostType
    {
        cash,
        tank,
        taproom,
        time,
        yeast,
    }

    public readonly string[] boostHeader =
    [
        "Cash Infusion",
        "Tank Boost",
        "Happy Hour",
        "Time Warp",
        "Tank Output",
        "Yeast",
    ];

    /// <summary>The cash infusion's row writes its own description, with the current amount.</summary>
    public readonly string[] boostDescription =
    [
        "ERROR.",
        "Boosts the speed of one tank by 10x for 5 minutes",
        "Demand is increased by 10x for 5 minutes",
        "Jumps ahead 1 hour.",
    ];

    public (string Header, string Content) GetToolTip(int type) => (boostHeader[type], "");
}
