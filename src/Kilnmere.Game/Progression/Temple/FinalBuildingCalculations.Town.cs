/*
 * Turns the saved levels and modes of the town's buildings into prices and bonuses. A building
 * works in one mode at a time, either for output or for cash or beer offerings.
 * UpdateGoodBuildingStats stores the results in outputBonus and the two offering multipliers, so
 * it must run after levels or modes change, while prices are worked out at each call.
 * GetStyleOutputBonus joins the town's stored factor with that of the altars.
 */
using static Kilnmere.Game.Core.BeerList;
using static Kilnmere.Game.Progression.BeerTempleManager;

namespace Kilnmere.Game.Progression;

// The prices and bonuses of the rebuilt town.
public sealed partial class FinalBuildingCalculations
{
    public const float baseOutputPerLevel = 0.05f;
    public const double goodHumanBaseCost = 1e12;
    public const float goodHumanExponentBase = 5;
    public const double goodHumanBuildingBaseCost = 1e15;
    public const double goodHumanBuildingExponentBase = 15;

    /// <summary>A building does this many times more for output than for offerings.</summary>
    private const float OfferingDivisor = 5;

    /// <summary>The town's factor on output, by beer style.</summary>
    public readonly float[] outputBonus = [.. Enumerable.Repeat(1f, (int)BeerStyles.Seasonal + 1)];

    /// <summary>
    /// The product over the buildings in cash mode; 1 while there are none.
    /// </summary>
    public double goodBuildingCashOfferingMultiplier { get; private set; } = 1;
    public double goodBuildingBeerOfferingMultiplier { get; private set; } = 1;

    /// <summary>
    /// Building numbers lie one below their style's number. The overload of GetTotalGoodBonus that
    /// takes a style undoes this shift, so the two must change together.
    /// </summary>
    public static BeerStyles GetStyleFromBuilding(goodType type) => (BeerStyles)(type + 1);

    public goodBuildlingMode GetMode(goodType type) => (goodBuildlingMode)Data.goodBuildingMode[(int)type];

    /// <summary>
    /// Paid in cans of the building's own style. Each level makes the next five times dearer: 1e12
    /// at level 0 and 2.5e13 at level 2, before townBuildingCost divides it.
    /// </summary>
    public (BeerStyles Style, double Cans) GetHumanCost(goodType type) =>
        (
            GetStyleFromBuilding(type),
            goodHumanBaseCost * Math.Pow(goodHumanExponentBase, Data.goodHumanLevel[(int)type]) / townBuildingCost
        );

    public double GetBuildingCost(goodType type) =>
        goodHumanBuildingBaseCost
        * Math.Pow(goodHumanBuildingExponentBase, Data.goodBuildingLevel[(int)type])
        / townBuildingCost;

    /// <summary>What one more volunteer adds.</summary>
    public float GetIncrementalGoodBonus(goodType type, bool isOfferingBonus) =>
        baseOutputPerLevel * Data.goodBuildingLevel[(int)type] / (isOfferingBonus ? OfferingDivisor : 1);

    /// <summary>
    /// Asks for the undivided step so that OfferingDivisor is applied once. A building at level 2
    /// with 10 volunteers gives 0.05 * 2 * 10 = 1, so the factor is 2 for output and 1.2 for
    /// offerings.
    /// </summary>
    public float GetTotalGoodBonus(goodType type, bool isOfferingBonus) =>
        GetIncrementalGoodBonus(type, isOfferingBonus: false)
            * Data.goodHumanLevel[(int)type]
            / (isOfferingBonus ? OfferingDivisor : 1)
        + 1;

    public float GetTotalGoodBonus(BeerStyles style, bool isOfferingBonus) =>
        GetTotalGoodBonus((goodType)(style - 1), isOfferingBonus);

    /// <summary>
    /// Writes 1 when the building is in another mode, so that switching away from output clears its
    /// old bonus.
    /// </summary>
    public void UpdateStaticOutputBonus(goodType type) =>
        outputBonus[(int)GetStyleFromBuilding(type)] =
            GetMode(type) == goodBuildlingMode.output ? GetTotalGoodBonus(type, isOfferingBonus: false) : 1;

    public void UpdateGoodBuildingStats()
    {
        foreach (var type in Enum.GetValues<goodType>())
            UpdateStaticOutputBonus(type);
        UpdateGoodBuildingOfferingMultiplier();
    }

    /// <summary>The town's and the altars' factor on a beer's output.</summary>
    public float GetStyleOutputBonus(int beerID) => GetOutputBonus(GetBeerStyleFromID(beerID));

    /// <summary>The next rebuilt building in either direction, going round.</summary>
    public goodType GetNextAvailableGoodType(goodType type, bool inverse)
    {
        var rebuilt = Data.goodBuildingsUnlocks;
        // Runs up to the full length, so the last step comes back to the starting building. If
        // nothing is rebuilt, the given type is returned.
        for (var step = 1; step <= rebuilt.Length; step++)
        {
            // Adding the length keeps the remainder from going negative: with 8 buildings, one
            // step back from 0 is (0 + 8 - 1) % 8 = 7.
            var next = ((int)type + rebuilt.Length + (inverse ? -step : step)) % rebuilt.Length;
            if (rebuilt[next])
                return (goodType)next;
        }
        return type;
    }

    private float GetOutputBonus(BeerStyles style)
    {
        // Refuses styles outside the range, as the offset into the altars' effects would otherwise
        // land on an unrelated upgrade.
        if (style is < BeerStyles.Lager or > BeerStyles.Seasonal)
            throw new ArgumentOutOfRangeException(nameof(style), $"Unhandled beer style: {style}");

        // The courthouse serves the seasonal beers as well as the sour ones.
        var courthouse = style == BeerStyles.Seasonal ? outputBonus[(int)BeerStyles.Sour] : 1;
        // The altar's entry is found by its distance from lagerOutput, so the output upgrades must
        // follow one another in the same order as the beer styles.
        return outputBonus[(int)style]
            * courthouse
            * (float)Effect(Enums.Upgrades.lagerOutput + (style - BeerStyles.Lager));
    }

    private void UpdateGoodBuildingOfferingMultiplier()
    {
        // Starts again from 1 because the loop multiplies into the stored values; otherwise each
        // update would compound the last. Two buildings of 1.2 in the same mode give 1.44.
        goodBuildingCashOfferingMultiplier = goodBuildingBeerOfferingMultiplier = 1;
        // Stops short of finalBuilding, which therefore has no part in the offering multipliers,
        // though UpdateGoodBuildingStats does include it for output.
        for (var type = goodType.firehouse; type < goodType.finalBuilding; type++)
        {
            if (GetMode(type) == goodBuildlingMode.cashOffering)
                goodBuildingCashOfferingMultiplier *= GetTotalGoodBonus(type, isOfferingBonus: true);
            else if (GetMode(type) == goodBuildlingMode.beerOffering)
                goodBuildingBeerOfferingMultiplier *= GetTotalGoodBonus(type, isOfferingBonus: true);
        }
    }
}
