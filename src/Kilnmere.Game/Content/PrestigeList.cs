namespace Kilnmere.Game.Content;

/// <summary>The permanent upgrades that the headquarters sell, and the one place their bonuses are read from.</summary>
public sealed partial class PrestigeList
{
    /// <summary>Stands for the saved level wherever a level is asked for.</summary>
    public const int SavedLevel = -1;

    public static IReadOnlyList<Prestige> All { get; } = Enum.GetValues<Prestige>();

    private static Data Data => Controller.instance.data;

    public bool IsUnlocked(Prestige id) => Data.newPrestigeUnlocks[(int)id];

    public int GetLevel(Prestige id) => Data.newPrestigeLevel[(int)id];

    /// <summary>The level as players read it: an upgrade is level 1 when unlocked.</summary>
    public int GetCurrentUILevel(Prestige prestigeType) => GetLevel(prestigeType) + 1;

    /// <summary>The bonus at the saved level, whether or not the upgrade is unlocked.</summary>
    public float CalculatePrestigeBonusNew(Prestige id) => IsKnown(id) ? CalculatePrestigeBonus(id, GetLevel(id)) : 0;

    /// <summary>The bonus in force: nothing until the upgrade is unlocked.</summary>
    public float GetOwnedBonus(Prestige id) => IsUnlocked(id) ? CalculatePrestigeBonusNew(id) : 0;

    public float CalculatePrestigeBonus(Prestige id, int currentLevel) => GetBonus(id) + GetBonus(id) * currentLevel;

    public float GetBonus(Prestige id) => Find(id).Bonus;

    public int GetMaxLevel(Prestige id) => Find(id).MaxLevel;

    public string GetNameString(Prestige id) => Find(id).Name;

    public string GetEffectDescription(Prestige id) => Find(id).Effect;

    public string GetDetailedDescription(Prestige id) => Find(id).Description;

    public string GetEffectString(Prestige id, int level = SavedLevel)
    {
        if (!IsKnown(id))
            return "error?";

        var upgrade = Find(id);
        return upgrade.Effect
            + upgrade.WriteAmount(CalculatePrestigeBonus(id, level == SavedLevel ? GetLevel(id) : level));
    }

    private static bool IsKnown(Prestige id) => (uint)id < Upgrades.Length;

    private static Upgrade Find(Prestige id) => IsKnown(id) ? Upgrades[(int)id] : Unknown;
}
