/*
 * Turns altar costs, levels and bonuses into the strings that the altar rows show. The static
 * methods read the altar list alone, while the instance ones also need the saved levels or the
 * calculations. The two bonus methods take a number from the calculations and pick its format by
 * the kind of upgrade found at the altar's id and subID, so a new kind that is not a multiplier
 * needs a case in both.
 */
using static Kilnmere.Game.Content.Enums;

namespace Kilnmere.Game.Progression;

public sealed partial class FinalBeerPrestigeManager
{
    public static string GetUnlockHeaderText(int id) => Altars.goodBeerMilestoneHeaders[id];

    public static string GetUnlockDescriptionText(int id) => GetUnlockHeaderText(id);

    public static string LockedDescriptionText(int id) => GetUnlockHeaderText(id);

    public static string GetUnlockLevelRequirementText(int id) => $"{GetUnlockCost(id)}";

    public static string GetUpgradeHeaderText(int id, int subID) =>
        GetUpgradeString(Altars.goodBeerUpgrades[id][subID]);

    public string GetLevelText(int id) => $"lvl {GetLevel(id)} / {maxLevel}";

    public string GetUpgradeCostText(int id) => GetUpgradeCost(id).AsWhole();

    public string GetIncrementalBonusText(int id, int subID)
    {
        var increment = calculations.GetIncrementalUpgradeBonusGood(id, subID);
        return Altars.goodBeerUpgrades[id][subID] switch
        {
            Upgrades.tankCritChance => UnitManager.ConvertPercentage(increment, 2),
            Upgrades.prestigeEarned => $"{increment.AsDecimal()} (additive)",
            Upgrades.cycleSpeedDecrease => $"-{increment.AsDecimal()} secs",
            _ => $"{increment.Fixed(2)}x",
        };
    }

    public string GetTotalBonusText(int id, int subID)
    {
        var total = calculations.GetTotalUpgradeBonusGood(id, subID);
        // The plus sign is put on here, except for cycleSpeedDecrease, whose total is printed just
        // as the calculations give it.
        return Altars.goodBeerUpgrades[id][subID] switch
        {
            Upgrades.tankCritChance => $"+{UnitManager.ConvertPercentage(total, 2)}",
            Upgrades.cycleSpeedDecrease => total.AsDecimal(),
            Upgrades.heavenlyHops or Upgrades.beerPerOffering or Upgrades.cashPerOffering => $"+{total.AsDecimal()}",
            _ => $"+{total.AsDecimal()}x",
        };
    }
}
