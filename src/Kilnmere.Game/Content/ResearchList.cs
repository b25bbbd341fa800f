/*
 * Turns research levels into effects and into the text that shows them. Kinds holds the fixed data
 * and Research indexes it; levels, unlocks and multipliers are read through Controller.instance on
 * each call, so the methods that use them need it to be set. CalculateResearchBonus first asks
 * CheckUnlocked, then adds the headquarters' levels and scales the gain where the kind allows it.
 * GetUpgradeDescription puts the words from GetUpgradeText into the kind's description.
 */
using System.Globalization;

namespace Kilnmere.Game.Content;

/// <summary>The twelve kinds of research and what their levels are worth. Lab n researches kinds 2n and 2n + 1.</summary>
public sealed class ResearchList
{
    public const int KindsPerLab = 2;

    /// <summary>
    /// Belongs on PrestigeReward and ForcedInspiration, whose arms in CalculateResearchBonus use no
    /// multiplier at all; keep the text and the arms in step.
    /// </summary>
    private const string Unaffected = "\r\nUnaffected by multipliers.";

    // csharpier-ignore
    public static readonly IReadOnlyList<ResearchKind> Kinds =
    [
        new("Wider Pipes", 0.03f, "sky blue", "Tank fill speed: +{0}", new("talents/pipe")),
        new("Enlarged Tanks", 0.03f, "light violet", "Tank size: +{0}", new("talents/tank", "icons/plus")),
        new("Quick Bottling", 0.03f, "coral", "Bottling speed: +{0}", new("talents/bottler", "icons/clock")),
        new("Expanded Silos", 0.03f, "light yellow", "Grain silo size: +{0}", new("talents/silo", "icons/grain")),
        new("Faster Fermentation", 0.03f, "peach", "Ferment speed: +{0}", new("icons/yeast", "icons/clock")),
        new("Big Hop Silos", 0.03f, "light turquoise", "Hop silo size: +{0}", new("talents/silo", "icons/hop")),
        new("Grain Farms", 0.0001f, "light pink", "Farm {0} of grain silo size", new("talents/tractor", "icons/grain")),
        new("Hop Farms", 0.0001f, "tangerine", "Farm {0} of hop silo size", new("talents/sprout", "icons/hop")),
        new("Cook The Books", 0.015f, "light teal", "Brewers Tokens: +{0}" + Unaffected, new("icons/book", "icons/alpha-yeast")),
        new("Optimized Milling", 0.015f, "light red", "Tank output: +{0}", new("talents/millstone")),
        new("Flash of Inspiration", 1, "light violet", "+1 inspiration per level." + Unaffected, new("icons/inspiration", "talents/bolt")),
        new("Meta-Research", 0.015f, "light cyan", "All research effects: +{0}", new("talents/atom")),
    ];

    /// <summary>
    /// Each value is the index of its row in Kinds and of its level in the saved data. Half of it,
    /// rounded down, is its lab, so the two kinds of a lab must stay side by side.
    /// </summary>
    public enum Research
    {
        PipeSpeed,
        FermentationTankSize,
        BottlingSpeed,
        SiloSize,
        FermentationSpeed,
        HopStorageSize,
        GrainCultivation,
        HopCultivation,
        PrestigeReward,
        TankOutputIncrease,
        ForcedInspiration,
        MetaResearch,
    }

    private static Data data => Controller.instance.data;
    private static ResearchManager manager => Controller.instance.researchManager;

    public static ResearchKind Get(Research kind) => Kinds[(int)kind];

    public static bool IsFarming(Research kind) => kind is Research.GrainCultivation or Research.HopCultivation;

    /// <summary>
    /// Zeros go first, then a point left bare: 1.500 becomes 1.5 and 2.000 becomes 2. The decimals
    /// protect whole numbers, since 10 without a point would be cut to 1.
    /// </summary>
    public static string FormatFloatToString(double value) => value.Fixed(3).TrimEnd('0').TrimEnd('.');

    /// <summary>
    /// Farming hangs on a talent instead of a lab. For the rest, TankOutputIncrease is 9 and 9 / 2
    /// = 4, so it opens with lab 4, as PrestigeReward (8 / 2) does.
    /// </summary>
    public bool CheckUnlocked(Research kind) =>
        IsFarming(kind) ? data.Owns(Talents.UnlockFarming) : data.unlockedResearchUnits[(int)kind / KindsPerLab];

    public float GetMultipliers() => (float)(GetMultipliersMinusMeta() * manager.metaResearchBonusMultiplier);

    /// <summary>
    /// Kept apart from GetMultipliers so that the meta research can be scaled without feeding its
    /// own effect back into itself.
    /// </summary>
    public float GetMultipliersMinusMeta() =>
        manager.passiveTankVariationResearchBonusMultiplier
        * manager.tankVariationResearchBonusMultiplier
        * manager.talentResearchBonusMultiplier;

    /// <summary>The effect at the level researched so far.</summary>
    public double CalculateResearchBonus(Research kind) =>
        CalculateResearchBonus(kind, data.researchUnitLevels[(int)kind]);

    /// <summary>The effect at a researched level, to which the headquarters' levels are added.</summary>
    public double CalculateResearchBonus(Research kind, int level)
    {
        // Zero tells the readers of these two that the research is absent.
        if (!CheckUnlocked(kind))
            return kind is Research.PrestigeReward or Research.ForcedInspiration ? 0 : 1;

        var bonus = Get(kind).Bonus;
        // With a Bonus of 0.03, level 10 and a boost of 2 gain 0.03 * 12 = 0.36; if the
        // multipliers come to 1.5, PipeSpeed returns 1 + 0.36 * 1.5 = 1.54.
        var gained = bonus * (level + manager.prestigeResearchLevelBoost);
        // The arms that add 1 return a factor. Farming returns a share of the silo's size that
        // starts at one Bonus, so it is above zero even at level 0, and ForcedInspiration returns
        // a plain count.
        return kind switch
        {
            Research.GrainCultivation or Research.HopCultivation => bonus + gained * GetMultipliers(),
            Research.PrestigeReward => 1 + gained,
            Research.ForcedInspiration => gained,
            Research.MetaResearch => 1 + gained * GetMultipliersMinusMeta(),
            _ => 1 + gained * GetMultipliers(),
        };
    }

    /// <summary>
    /// ForcedInspiration ignores the level and shows the gain per level, while the last arm shows
    /// the whole factor, such as 1.36x.
    /// </summary>
    public string GetUpgradeText(Research kind, int level) =>
        kind switch
        {
            Research.GrainCultivation or Research.HopCultivation => UnitManager.ConvertPercentage(
                Get(kind).Bonus * GetMultipliers() * (level + manager.prestigeResearchLevelBoost + 1),
                2
            ),
            Research.ForcedInspiration => GetUpgradeTextIncrement(kind),
            _ => $"{FormatFloatToString(CalculateResearchBonus(kind, level))}x",
        };

    /// <summary>What one more level adds.</summary>
    public string GetUpgradeTextIncrement(Research kind)
    {
        var bonus = Get(kind).Bonus;
        return kind switch
        {
            Research.GrainCultivation or Research.HopCultivation =>
                $"+{UnitManager.ConvertPercentage(bonus * GetMultipliers(), 2)}",
            Research.PrestigeReward => $"+{bonus.Fixed(2)}x",
            Research.ForcedInspiration => $"+{bonus.Fixed(0)} inspiration",
            Research.MetaResearch => $"+{(bonus * manager.talentResearchBonusMultiplier).Fixed(2)}x",
            _ => $"+{(bonus * GetMultipliers()).Fixed(2)}x",
        };
    }

    /// <summary>
    /// The Flash of Inspiration description has no {0}; string.Format then leaves the argument out
    /// without failing.
    /// </summary>
    public string GetUpgradeDescription(Research kind, int level) =>
        string.Format(CultureInfo.InvariantCulture, Get(kind).Description, GetUpgradeText(kind, level));
}
