namespace Kilnmere.Game.Progression;

/// <summary>Reads the saved talent flags by name.</summary>
public static class TalentOwnership
{
    /// <summary>Owned in this run.</summary>
    public static bool Owns(this Data data, Talents talent) => data.unlockedTalents[(int)talent];

    /// <summary>Owned in this run or in any before it.</summary>
    public static bool HasEverOwned(this Data data, Talents talent) => data.talentUnlockProgression[(int)talent];
}
