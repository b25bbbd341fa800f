/*
 * Builds the lookup tables that describe each altar: its heading, its three effects and the amount
 * each effect grows per level. Two static tables feed them, one written out in full and one
 * holding only effects, whose names and increments are generated. The constructor joins both into
 * one sequence, and an altar's position there is its identity: the same index reads the headings,
 * both dictionaries and the unlock levels. Reordering or inserting rows therefore shifts what
 * every later index means. The tables describe 90 altars, while the unlock levels cover the first
 * 59.
 */
using static Kilnmere.Game.Content.Enums;
using static Kilnmere.Game.Content.Enums.Upgrades;

namespace Kilnmere.Game.Content;

/// <summary>The temple's altars. Each has three effects, and gains its increment in each with every level.</summary>
public sealed class GoodPrestigeList
{
    // csharpier-ignore
    private static readonly Altar[] named =
    [
        new("Altar of Alacrity", [fermentSpeed, bottleSpeed, fillSpeed], [1.5f, 2, 3]),
        new("Altar of Gold", [cashPerOffering, beerPerOffering, allBeerPrices], [100, 150, 0.1f]),
        new("Altar of Liquid", [beerPerOffering, cashPerOffering, allSpeed], [100, 150, 0.5f]),
        new("Altar of God", [heavenlyHops, cycleSpeedDecrease, tankOutput], [0.1f, 0.03f, 0.2f]),
        new("Altar of Capacity", [tankSize, siloSize, tankAndSiloSize], [0.1f, 0.2f, 0.15f]),
        new("Altar of Division", [tankCostDivisor, siloCostDivisor, tankAndSiloCostDivisor], [1000, 1400, 2000]),
        new("Altar of Inflation", [allBeerPrices, taproomPrices, wholesalePrices], [0.5f, 0.65f, 1]),
        new("Altar of Yield", [tankOutput, fillSpeed, bottleSpeed], [0.25f, 1.25f, 1.75f]),
        new("Altar of Reputation", [prestigeEarned, prestigeEarned, prestigeEarned], [0.03f, 0.04f, 0.06f]),
        new("Altar of Finance", [businessUpgradeEffects, businessUpgradeCostDivisor, businessUpgradeEffects], [0.01f, 1500, 0.03f]),
        new("Altar of Fermentation", [fermentSpeed, fermentSpeed, fermentSpeed], [1, 1.3333334f, 2]),
        new("Altar of Style I", [lagerOutput, ipaOutput, belgianOutput], [10, 13.333333f, 20]),
        new("Altar of Style II", [paleAleOutput, wheatOutput, sourOutput], [10, 13.333333f, 20]),
        new("Altar of Style III", [stoutOutput, meadOutput, seasonalOutput], [10, 13.333333f, 20]),
        new("Altar of Gambling", [tankCritAmount, tankCritAmount, tankCritChance], [1, 1, 0.001f]),
        new("Altar of Mess", [spillSpeedEffectsMultiplier, spillBeerReclaimedMultiplier, spillSpeedEffectsMultiplier], [1, 0.03f, 2]),
        new("Altar of Sealing", [bottleSpeed, bottleSpeed, bottleSpeed], [0.33f, 0.5f, 0.75f]),
        new("Altar of Flow", [fillSpeed, fillSpeed, fillSpeed], [0.33f, 0.5f, 0.75f]),
        new("Altar of Embezzlement", [cashPerOffering, cashPerOffering, cashPerOffering], [50, 75, 125]),
        new("Celestial Altar II", [lagerOutput, powerTransfer, tankOutput], [1, 1, 1]),
    ];

    /// <summary>The effects of the later altars, which are named by series and all gain 1 a level.</summary>
    private static readonly Upgrades[][] serial =
    [
        [paleAleOutput, townBuildingCost, tankCritChance],
        [stoutOutput, heavenlyHops, tankCritAmount],
        [ipaOutput, prestigeEarned, powerTransfer],
        [wheatOutput, bottleSpeed, bottleSpeed],
        [meadOutput, tankOutput, tankOutput],
        [belgianOutput, tankCritChance, tankCritChance],
        [sourOutput, tankCritAmount, tankCritAmount],
        [seasonalOutput, powerTransfer, powerTransfer],
        [fillSpeed, paleAleOutput, lagerOutput],
        [fermentSpeed, stoutOutput, paleAleOutput],
        [bottleSpeed, ipaOutput, stoutOutput],
        [tankOutput, wheatOutput, ipaOutput],
        [tankCritChance, meadOutput, wheatOutput],
        [tankCritAmount, belgianOutput, meadOutput],
        [powerTransfer, sourOutput, belgianOutput],
        [townBuildingCost, seasonalOutput, sourOutput],
        [heavenlyHops, fillSpeed, seasonalOutput],
        [fillSpeed, fermentSpeed, fillSpeed],
        [lagerOutput, bottleSpeed, fermentSpeed],
        [paleAleOutput, tankOutput, bottleSpeed],
        [stoutOutput, tankCritChance, tankOutput],
        [ipaOutput, tankCritAmount, tankCritChance],
        [wheatOutput, powerTransfer, tankCritAmount],
        [meadOutput, townBuildingCost, powerTransfer],
        [belgianOutput, heavenlyHops, townBuildingCost],
        [sourOutput, prestigeEarned, heavenlyHops],
        [seasonalOutput, bottleSpeed, prestigeEarned],
        [fillSpeed, tankOutput, lagerOutput],
        [fermentSpeed, tankCritChance, paleAleOutput],
        [bottleSpeed, tankCritAmount, stoutOutput],
        [tankOutput, powerTransfer, ipaOutput],
        [tankCritChance, paleAleOutput, wheatOutput],
        [tankCritAmount, stoutOutput, meadOutput],
        [powerTransfer, ipaOutput, belgianOutput],
        [townBuildingCost, wheatOutput, sourOutput],
        [heavenlyHops, meadOutput, seasonalOutput],
        [prestigeEarned, belgianOutput, fillSpeed],
        [lagerOutput, sourOutput, fermentSpeed],
        [paleAleOutput, seasonalOutput, bottleSpeed],
        [stoutOutput, fillSpeed, tankOutput],
        [ipaOutput, fermentSpeed, tankCritChance],
        [wheatOutput, bottleSpeed, tankCritAmount],
        [meadOutput, tankOutput, powerTransfer],
        [belgianOutput, tankCritChance, townBuildingCost],
        [sourOutput, tankCritAmount, heavenlyHops],
        [seasonalOutput, powerTransfer, prestigeEarned],
        [fillSpeed, townBuildingCost, lagerOutput],
        [fermentSpeed, heavenlyHops, paleAleOutput],
        [bottleSpeed, prestigeEarned, stoutOutput],
        [tankOutput, bottleSpeed, ipaOutput],
        [tankCritChance, tankOutput, wheatOutput],
        [tankCritAmount, tankCritChance, meadOutput],
        [powerTransfer, tankCritAmount, belgianOutput],
        [townBuildingCost, powerTransfer, sourOutput],
        [heavenlyHops, paleAleOutput, seasonalOutput],
        [prestigeEarned, stoutOutput, fillSpeed],
        [sourOutput, ipaOutput, fermentSpeed],
        [seasonalOutput, wheatOutput, bottleSpeed],
        [fillSpeed, meadOutput, tankOutput],
        [fermentSpeed, belgianOutput, tankCritChance],
        [bottleSpeed, sourOutput, tankCritAmount],
        [tankOutput, seasonalOutput, sourOutput],
        [tankCritChance, fillSpeed, seasonalOutput],
        [tankCritAmount, fermentSpeed, fillSpeed],
        [powerTransfer, bottleSpeed, fermentSpeed],
        [townBuildingCost, tankOutput, bottleSpeed],
        [heavenlyHops, tankCritChance, tankOutput],
        [seasonalOutput, tankCritAmount, tankCritChance],
        [fillSpeed, powerTransfer, tankCritAmount],
        [fermentSpeed, townBuildingCost, powerTransfer],
    ];

    // csharpier-ignore
    private static readonly string[] stems =
    [
        "Altar Enhancements", "Golden Altar", "Sacred Altar", "Ethereal Altar", "Holy Altar",
        "Blessed Altar", "Divine Altar", "Exalted Altar", "Radiant Altar", "Celestial Altar",
    ];

    /// <summary>
    /// Each numeral serves one full pass over the stems, so seven numerals and ten stems name
    /// exactly the 70 rows of the serial table. A 71st row would need an eighth numeral here, or
    /// the constructor would throw an index out of range exception.
    /// </summary>
    private static readonly string[] numerals = ["III", "IV", "V", "VI", "VII", "VIII", "IX"];

    /// <summary>
    /// Indexed by altar, from 0: the 20 named altars take 0 to 19 and the serial ones 20 to 89.
    /// </summary>
    public readonly string[] goodBeerMilestoneHeaders;
    /// <summary>
    /// Keyed by the same index as the headings. One effect may fill several slots of an altar, as
    /// prestigeEarned does in all three of index 8, so a slot has to be told apart by its position
    /// and not by its effect.
    /// </summary>
    public readonly Dictionary<int, Upgrades[]> goodBeerUpgrades;
    /// <summary>
    /// Runs parallel to goodBeerUpgrades: slot n here is the gain per level of slot n there. At
    /// index 8 the three slots add 0.03, 0.04 and 0.06, all to prestigeEarned.
    /// </summary>
    public readonly Dictionary<int, float[]> incrementalUpgradesGood;

    /// <summary>The levels, over all altars, that unlock each one. Only the altars listed here are on offer.</summary>
    // csharpier-ignore
    public readonly int[] upgradesRequired =
    [
        0, 5, 20, 30, 50, 70, 100, 140, 200, 270,
        400, 500, 650, 800, 1000, 1250, 1300, 1350, 1400, 1500,
        550, 600, 660, 720, 790, 850, 920, 990, 1070, 1140,
        1220, 1300, 1390, 1470, 1560, 1650, 1750, 1840, 1940, 2040,
        2150, 2250, 2360, 2470, 2590, 2700, 2820, 2940, 3070, 3190,
        3320, 3450, 3590, 3720, 3860, 4000, 4500, 5000, 5000,
    ];

    /// <summary>
    /// Fills the three readonly tables from a single list, which keeps their indexes in step.
    /// </summary>
    public GoodPrestigeList()
    {
        // The named altars must come first, since the unlock levels are matched by position: index
        // 19 is Celestial Altar II at 1500, and index 20 is the first serial row at 550. Select
        // passes InSeries the row's position within the serial table, so its numbering restarts at
        // 0 there.
        Altar[] altars = [.. named, .. serial.Select(InSeries)];
        goodBeerMilestoneHeaders = [.. altars.Select(altar => altar.Name)];
        // The dictionaries hold the arrays of the static tables themselves, not copies, so a
        // change made to one through an instance would show in every other instance.
        goodBeerUpgrades = altars.Index().ToDictionary(entry => entry.Index, entry => entry.Item.Effects);
        incrementalUpgradesGood = altars.Index().ToDictionary(entry => entry.Index, entry => entry.Item.Increments);
    }

    /// <summary>
    /// The remainder picks the stem and the whole quotient picks the numeral, so the stems cycle
    /// fastest. Row 0 becomes Altar Enhancements III, row 9 Celestial Altar III, row 10 Altar
    /// Enhancements IV and row 69 Celestial Altar IX.
    /// </summary>
    private static Altar InSeries(Upgrades[] effects, int index) =>
        new($"{stems[index % stems.Length]} {numerals[index / stems.Length]}", effects, [1, 1, 1]);

    /// <summary>
    /// Carries one altar's data only until the constructor has split it into the public tables.
    /// Effects and Increments pair up by position and need equal lengths, which nothing here
    /// checks.
    /// </summary>
    private sealed record Altar(string Name, Upgrades[] Effects, float[] Increments);
}
