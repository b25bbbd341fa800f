namespace Kilnmere.Game.Content;

/// <summary>The tank variations and their bonuses by level. The managers that they touch apply the values.</summary>
public sealed partial class TankVariationList
{
    /// <summary>Stands for the variation's stored level wherever a level is asked for.</summary>
    public const int StoredLevel = -1;

    /// <summary>How much more the Alien tank speeds research than it strengthens it.</summary>
    public readonly float tankVariationResearchSpeedMultiplier = 2;

    /// <summary>The variations that players can own, in the order they are browsed.</summary>
    public static IReadOnlyList<Variations> Implemented => field ??= [.. Catalogue.Keys.Order()];

    /// <summary>The variation whose active bonus and penalty apply; null until one is picked in this run.</summary>
    public Variations? RunVariation =>
        Data.tankVariationSelectedThisGame ? (Variations)Data.currentTankVariation : null;

    private static Data Data => Controller.instance.data;

    private static TankVariationManager Manager => Controller.instance.tankVariationManager;

    public static bool IsImplemented(Variations variation) => Catalogue.ContainsKey(variation);

    public int GetLevel(Variations variation) => Data.tankVariationLevels[(int)variation];

    public bool IsUnlocked(Variations variation) => Data.tankVariationsUnlocked[(int)variation];

    public AssignmentStatus GetAssignment(Variations variation) => Data.variationAssignment[(int)variation];

    public bool IsPassiveVariationActive(Variations variation) => GetAssignment(variation) == AssignmentStatus.Active;

    public float GetActiveBonus(Variations variation, int level = StoredLevel) =>
        Find(variation).Active.At(Resolve(variation, level), Manager.variationPrestigeBonus);

    /// <summary>The same at every level.</summary>
    public float GetActivePenalty(Variations variation) => Find(variation).Penalty;

    /// <summary>The seconds that the Dials tank takes off the shortest possible phase.</summary>
    public float GetSecondaryActiveBonus(Variations variation, int level = StoredLevel) =>
        variation == Variations.Dials ? DialsPhaseFloorCut.At(Resolve(variation, level)) : 0;

    public float GetPassiveBonus(Variations variation, int level = StoredLevel) =>
        Find(variation)
            .Passive.At(
                Resolve(variation, level),
                variation == Variations.Dials ? 1 : Manager.passiveVariationPrestigeBonus
            );

    /// <summary>What the passive slots contribute: an amount to add for Computer and Dials, else a factor.</summary>
    public float GetPassiveBonusTotal(Variations variation) =>
        PassiveBase(variation) + (IsPassiveVariationActive(variation) ? GetPassiveBonus(variation) : 0);

    /// <summary>The extra offline refills that the Nature tank gives the auto buyers.</summary>
    public int GetAutoBuyerRefills(int level) =>
        level switch
        {
            >= 10 => 3,
            >= 6 => 2,
            >= 2 => 1,
            _ => 0,
        };

    private static float PassiveBase(Variations variation) =>
        variation is Variations.Computer or Variations.Dials ? 0 : 1;

    private static Variation Find(Variations variation) => Catalogue.GetValueOrDefault(variation, Unknown);

    private int Resolve(Variations variation, int level) => level == StoredLevel ? GetLevel(variation) : level;
}
