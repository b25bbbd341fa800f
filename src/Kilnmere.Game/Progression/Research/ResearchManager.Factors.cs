/*
 * Works out the factors by which headquarters upgrades, tank variations and talents change
 * research and business. Headquarters and variation factors are stored until their Calculate
 * method runs again, while talent factors are read from the save data at each use.
 * CalculateResearchTimer multiplies by the headquarters and talent speed factors but divides by
 * the two variation ones, so "smaller" means faster in the first group and slower in the second.
 */
using Prestige = Kilnmere.Game.Content.PrestigeList.Prestige;
using Variations = Kilnmere.Game.Content.TankVariationList.Variations;

namespace Kilnmere.Game.Progression;

public sealed partial class ResearchManager
{
    /// <summary>
    /// Serves both cost and time: a price of 200 becomes 150, and 30 seconds become 22.5.
    /// </summary>
    private const float TalentDiscount = 0.75f;
    private const float TalentBonus = 1.25f;

    /// <summary>The top hat's levels for each business tier that it hands out.</summary>
    private const int TopHatLevelsPerTier = 2;

    /// <summary>
    /// The factors start at 1, which leaves a product or a quotient unchanged until they are first
    /// calculated.
    /// </summary>
    private float prestigeResearchSpeedMultiplier = 1;
    private float tankVariationResearchSpeedMultiplier = 1;
    private float passiveTankVariationResearchSpeedMultiplier = 1;

    /// <summary>Levels that the headquarters adds to every kind.</summary>
    public int prestigeResearchLevelBoost { get; private set; }

    public float prestigeBusinessMultiplier { get; private set; } = 1;
    public float tankVariationResearchBonusMultiplier { get; private set; } = 1;
    public float tankVariationBusinessMultiplier { get; private set; } = 1;
    public float tankVariationMerchandiseMultiplier { get; private set; } = 1;
    public float passiveTankVariationResearchBonusMultiplier { get; private set; } = 1;
    public float passiveTankVariationBusinessMultiplier { get; private set; } = 1;
    public float passiveTankVariationMerchandiseMultiplier { get; private set; } = 1;

    public float talentResearchBonusMultiplier => data.Owns(Talents.EffectiveResearch) ? TalentBonus : 1;

    // Never stored, so a finished level counts at once.
    public double metaResearchBonusMultiplier =>
        TheGrid.research.CalculateResearchBonus(ResearchList.Research.MetaResearch);

    private float talentResearchCostDiscount => data.Owns(Talents.ResearchCost0) ? TalentDiscount : 1;
    private float talentResearchSpeedReduction => data.Owns(Talents.ResearchSpeed0) ? TalentDiscount : 1;

    public void CalculatePrestigeUpgrades()
    {
        prestigeBusinessMultiplier = 1 + TheGrid.prestige.GetOwnedBonus(Prestige.Lobbying);
        // Multiplies the time, hence the subtraction: a bonus of 0.2 leaves 80% of the seconds.
        prestigeResearchSpeedMultiplier = 1 - TheGrid.prestige.GetOwnedBonus(Prestige.ResearchSpeed);
        // The cast drops any fraction, so a bonus of 2.9 adds 2 levels.
        prestigeResearchLevelBoost = (int)TheGrid.prestige.GetOwnedBonus(Prestige.Research);

        // Follows the level boost, since added levels can leave inspiration owed.
        CheckInspirationResearch();
        RecalculateBusiness();
        researchPanel.UpdatePrestigeResearchLevelText();
    }

    /// <param name="initial">The run's variation has just been picked.</param>
    public void CalculateTankVariationUpgrades(bool initial)
    {
        var list = TheGrid.tankV;
        switch (list.RunVariation)
        {
            case Variations.Alien:
                var bonus = list.GetActiveBonus(Variations.Alien);
                tankVariationResearchBonusMultiplier = 1 + bonus;
                // Divides the time, hence the addition: a result of 1.25 cuts 100 seconds to 80.
                tankVariationResearchSpeedMultiplier = 1 + bonus * list.tankVariationResearchSpeedMultiplier;
                break;
            case Variations.Merchandise:
                tankVariationMerchandiseMultiplier = 1 + list.GetActiveBonus(Variations.Merchandise);
                break;
            case Variations.TopHat:
                // Tiers are handed out only when the variation is picked; loading and offline
                // restore pass false. The division is whole, so levels 0 and 1 give one tier, 2
                // and 3 give two, and 8 or more give all five.
                if (initial)
                    GrantBusinessTiers(1 + list.GetLevel(Variations.TopHat) / TopHatLevelsPerTier);

                tankVariationBusinessMultiplier = 1 + list.GetActiveBonus(Variations.TopHat);
                // A penalty of 0.2 gives a divisor of 0.8, which stretches 100 seconds to 125.
                tankVariationResearchSpeedMultiplier = 1 - list.GetActivePenalty(Variations.TopHat);
                break;
        }

        // Passive totals are used as whole factors with no 1 added, so a total of 1 changes
        // nothing.
        passiveTankVariationBusinessMultiplier = list.GetPassiveBonusTotal(Variations.TopHat);
        passiveTankVariationResearchSpeedMultiplier = list.GetPassiveBonusTotal(Variations.Standard);
        passiveTankVariationMerchandiseMultiplier = list.GetPassiveBonusTotal(Variations.Merchandise);
        passiveTankVariationResearchBonusMultiplier = list.GetPassiveBonusTotal(Variations.Alien);
        RecalculateBusiness();
    }

    private void GrantBusinessTiers(int count)
    {
        foreach (var talent in businessTiers.Take(count))
            controller.ReceiveTalentUnlock((int)talent);
    }

    /// <summary>
    /// Both callers store their new multipliers before they call this.
    /// </summary>
    private void RecalculateBusiness()
    {
        business.CalculateMarketingMultipliers();
        business.CalculateMerchRevPerCan();
        business.CalculateSalesMultiplier();
    }
}
