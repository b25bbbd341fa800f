/*
 * Keeps the factors that talents, prestige, tank variations and the market put on prices. The
 * stored ones start at 1, which changes nothing, and each calculation assigns a full new value
 * instead of multiplying the old one, so repeating it does not compound. Talent factors are
 * refreshed on every talent unlock, prestige on load, on offline restore and on the prestige
 * event. Variation factors come as an active set, from the variation of the current run, and a
 * passive set.
 */
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Sales;

public sealed partial class BeerManager
{
    /// <summary>The sales talents that a tank variation brings along, and the level from which it does.</summary>
    private static readonly (Variations Variation, int Level, Talents Talent)[] VariationTalents =
    [
        (Variations.Robot, 0, Talents.RobotBartender),
        (Variations.Robot, 4, Talents.ArtificialIntelligence),
        (Variations.Robot, 7, Talents.HighClassBartenders),
        (Variations.Holiday, 0, Talents.Wholesale),
        (Variations.Holiday, 4, Talents.WholesaleSellAll),
    ];

    public readonly float wholesaleDiscount = 0.33f;

    public float talentWholesaleMultiplier { get; private set; } = 1;

    public float wholesalePricePrestigeBoost { get; private set; } = 1;

    /// <summary>Scales the price boost of each brand level.</summary>
    public float talentWholesalePriceBoostMultiplier { get; private set; } = 1;

    public float trophyTalentMultiplier { get; private set; } = 1;

    public float talentHallOfFameMultiplier { get; private set; } = 1;

    public float tankVariationPriceMultiplier { get; private set; } = 1;

    public float tankVariationWholesalePriceMultiplier { get; private set; } = 1;

    public float tankVariationTaproomPriceMultiplier { get; private set; } = 1;

    public float passiveTankVariationPriceMultiplier { get; private set; } = 1;

    public float passiveTankVariationWholesalePriceMultiplier { get; private set; } = 1;

    public float passiveTankVariationTaproomPriceMultiplier { get; private set; } = 1;

    /// <summary>The boom's factor on a beer's price; 1 for a style that is not booming.</summary>
    public float CalculateMarketPriceConditions(int beerID)
    {
        var market = controller.marketManager;
        return market.IsBooming(beerID) ? market.GetMarketMultiplier(data.currentPositiveMarketIntensity0) : 1;
    }

    /// <summary>
    /// With initial set, the run's variation also unlocks its talents; an offline restore passes
    /// false and only works out the factors.
    /// </summary>
    public void CalculateTankVariationUpgrades(bool initial)
    {
        var list = controller.tankVariationList;
        if (list.RunVariation is { } variation)
        {
            if (initial)
                GrantVariationTalents(variation);

            // An active bonus of 0.5 and a penalty of 0.2 give 1.5 and 0.8. Robot raises the
            // taproom and lowers wholesale, and Holiday does the reverse.
            var (raised, lowered) = (1 + list.GetActiveBonus(variation), 1 - list.GetActivePenalty(variation));
            switch (variation)
            {
                case Variations.Robot:
                    (tankVariationTaproomPriceMultiplier, tankVariationWholesalePriceMultiplier) = (raised, lowered);
                    break;
                case Variations.Holiday:
                    (tankVariationWholesalePriceMultiplier, tankVariationTaproomPriceMultiplier) = (raised, lowered);
                    break;
                // Only the penalty is used here, and it falls on the general price factor rather
                // than on one sales channel.
                case Variations.Merchandise:
                    tankVariationPriceMultiplier = lowered;
                    break;
            }
        }

        // Passive totals do not depend on the run's variation, so they are taken even when there
        // is none.
        passiveTankVariationPriceMultiplier = list.GetPassiveBonusTotal(Variations.Merchandise);
        passiveTankVariationWholesalePriceMultiplier = list.GetPassiveBonusTotal(Variations.Holiday);
        passiveTankVariationTaproomPriceMultiplier = list.GetPassiveBonusTotal(Variations.Robot);
    }

    private void GrantVariationTalents(Variations variation)
    {
        // Every row up to the level is granted, not just the highest: Robot at level 5 brings
        // RobotBartender and ArtificialIntelligence, but not HighClassBartenders, which needs 7.
        var level = controller.tankVariationList.GetLevel(variation);
        foreach (var grant in VariationTalents)
        {
            if (grant.Variation == variation && level >= grant.Level)
                controller.ReceiveTalentUnlock((int)grant.Talent);
        }
    }

    private void CalculatePrestigeUpgrades() =>
        wholesalePricePrestigeBoost = 1 + TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.WholesalePrices);

    private void CalculateTalentMultipliers()
    {
        CalculateWholesaleTalentMultiplier();
        CalculateTalentWholesalePriceBoostMultiplier();
        trophyTalentMultiplier = Factor(Talents.TrophyCase, 1.5f);
        talentHallOfFameMultiplier = Factor(Talents.HallOfFame, 3);
    }

    private void CalculateWholesaleTalentMultiplier()
    {
        // Only the highest tier owned counts, so the tiers replace each other: Wholesale1 and
        // Wholesale2 together give 4, not 8. ExpandedDistribution multiplies on top, making that
        // 5.
        var depot =
            data.Owns(Talents.Wholesale3) ? 8
            : data.Owns(Talents.Wholesale2) ? 4
            : Factor(Talents.Wholesale1, 2);
        talentWholesaleMultiplier = Factor(Talents.ExpandedDistribution, 1.25f) * depot;
    }

    /// <summary>
    /// Both talents together give 2.5, which lifts the boost per brand level from 0.05 to 0.125: at
    /// level 4 the price factor is 1.5 instead of 1.2. It reaches brandValuePriceBoost at the next
    /// UpdateWholesaleProgress.
    /// </summary>
    private void CalculateTalentWholesalePriceBoostMultiplier() =>
        talentWholesalePriceBoostMultiplier =
            Factor(Talents.DistributorMarketing, 1.25f) * Factor(Talents.Billboards, 2);

    /// <summary>
    /// Gives 1 for a talent not owned, so callers can multiply the results without branching.
    /// </summary>
    private float Factor(Talents talent, float factor) => data.Owns(talent) ? factor : 1;
}
