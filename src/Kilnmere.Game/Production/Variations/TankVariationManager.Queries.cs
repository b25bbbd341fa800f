/*
 * Answers questions about the variations for the panels and the rest of the manager: level, cost,
 * picture, and place in the browsing order. Levels are stored from 0, and only GetLevelText turns
 * them into the numbers players read. Methods with an optional level treat StoredLevel as a
 * request for the variation's own level, while any other value is used as given, which allows a
 * preview. Costs all pass through Discounted, so the price shown and the price charged agree.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

public sealed partial class TankVariationManager
{
    public const double initialUnlockCost = 100;

    /// <summary>The highest stored level; players read levels from 1.</summary>
    public const int tankMaxLevel = 10;

    private const double UpgradeCostPerLevel = 100;
    /// <summary>
    /// The share of the price that remains, not the share taken off: a cost of 100 becomes 25.
    /// </summary>
    private const double HolidayDiscount = 0.25;

    public readonly TankVariationList list = TheGrid.tankV;

    /// <summary>How much the headquarters strengthen each level of the active bonuses.</summary>
    public float variationPrestigeBonus = 1;

    /// <summary>The same for the passive bonuses.</summary>
    public float passiveVariationPrestigeBonus = 1;

    /// <summary>
    /// Needs at least two breweries sold; one is not enough.
    /// </summary>
    public bool TankVariationsAreUnlocked() => data.totalBreweriesSold > 1;

    /// <summary>The run's variation; until one is picked, the last run's.</summary>
    public Variations GetCurrentVariation() => (Variations)data.currentTankVariation;

    public int GetCurrentLevel(Variations variation) => list.GetLevel(variation);

    public int GetCurrentLevelOfActiveTank() => GetCurrentLevel(GetCurrentVariation());

    /// <summary>
    /// The top stored level is 10, which players read as "Level 11".
    /// </summary>
    public bool IsTankAtMaxLevel(Variations variation) => GetCurrentLevel(variation) >= tankMaxLevel;

    public string GetLevelText(Variations variation, int levelOverride = StoredLevel) =>
        $"Level {(levelOverride == StoredLevel ? list.GetLevel(variation) : levelOverride) + 1}";

    public Sprite GetTankVariationImage(Variations variation, int tankLevel = StoredLevel) =>
        VariationArt.Get(
            variation,
            VariationArt.GetBand(tankLevel == StoredLevel ? list.GetLevel(variation) : tankLevel)
        );

    public bool IsVariationImplemented(Variations variation) => IsImplemented(variation);

    public int GetTotalVariationsImplemented() => Implemented.Count;

    /// <summary>The variation's place among the implemented ones.</summary>
    public int GetVariationIndex(Variations variation) => Implemented.Count(other => other < variation);

    /// <summary>
    /// Wraps to the first when nothing higher exists. Implemented has to be in ascending order for
    /// this to be the nearest neighbour, and it must not be empty, because the fallback is read on
    /// every call.
    /// </summary>
    public Variations GetNextVariation(Variations current) =>
        Implemented.FirstOrDefault(other => other > current, Implemented[0]);

    public Variations GetPreviousVariation(Variations current) =>
        Implemented.LastOrDefault(other => other < current, Implemented[^1]);

    public Variations GetRandomTankVariation() => Rng.Pick(Implemented);

    /// <summary>The measure against which the passive slots open.</summary>
    public int GetTotalTankLevelsAndPurchases() =>
        Calculations.SumArrayValues(data.tankVariationLevels)
        + Calculations.SumBoolTypesInArray(data.tankVariationsUnlocked);

    public bool IsDiscountAvailable(Variations variation) =>
        variation == Variations.Holiday && controller.liveOpsManager.holidays.isChristmas;

    public double GetUnlockCost(Variations variation) => Discounted(variation, initialUnlockCost);

    /// <summary>
    /// Rises with the level being left: stored level 0 costs 100 and level 3 costs 400, or 100 with
    /// the discount.
    /// </summary>
    public double GetUpgradeCost(Variations variation) =>
        Discounted(variation, UpgradeCostPerLevel * (list.GetLevel(variation) + 1));

    private double Discounted(Variations variation, double cost) =>
        Math.Truncate(IsDiscountAvailable(variation) ? cost * HolidayDiscount : cost);
}
