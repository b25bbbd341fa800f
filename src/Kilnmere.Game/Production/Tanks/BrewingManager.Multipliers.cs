/*
 * Gathers the factors that lasting upgrades, tank variations, research, the guild and boosts put
 * on the tanks. CalculatePrestigeUpgrades and CalculateTankVariationUpgrades store their results
 * in fields and must run again after a change to what they read, while the research, guild and
 * output methods work out their result on each call. A variation counts in two ways: the one
 * picked for this run sets the active fields, and totals from the variation list set the passive
 * ones. Factors that multiply rest at 1, amounts that are added or subtracted at 0.
 */
using static Kilnmere.Game.Content.PrestigeList;
using static Kilnmere.Game.Content.ResearchList;
using static Kilnmere.Game.Content.TankVariationList;

namespace Kilnmere.Game.Production;

// A tank reads these only when it recomputes, so a change waits for that moment.
public sealed partial class BrewingManager
{
    public const float adBoostOutputIncrease = 1.3f;

    private const float BaseMinimumSpeed = 0.1f;
    /// <summary>
    /// Raised to the level by EquationNormalizer: level 0 divides by 1, level 100 by about 2.7. The
    /// float literal widens to slightly less than 1.01, so dropping the suffix would shift the
    /// results a little.
    /// </summary>
    private const double equationNormalizerExponent = 1.01f;

    /// <summary>
    /// Neutral until CalculatePrestigeUpgrades fills these in; the discounts go below 1, the boosts
    /// above it.
    /// </summary>
    public float prestigeFillBoost = 1;
    public float prestigeFermentationBonus = 1;
    public float prestigeBottleBoost = 1;
    public float prestigeTankUpgradeCostDiscount = 1;
    public float prestigeGrainBillDiscount = 1;
    public float prestigeSpillBoost = 1;
    public float prestigeOutputBoost = 1;
    public float prestigeTankSizeBoost = 1;

    /// <summary>
    /// Belong to the variation picked for this run. CalculateTankVariationUpgrades rewrites them,
    /// so a value set from elsewhere lasts only until its next call.
    /// </summary>
    public float variationFillMultiplier = 1;
    public float variationFermentMultiplier = 1;
    public float variationBottleMultiplier = 1;
    public float variationOutputMultiplier = 1;
    public float variationGrainBillMultiplier = 1;
    public float tankVariationSpillMultiplier = 1;
    public float tankVariationBoostMultiplier = 1;
    public float tankVariationCostMultiplier = 1;
    public float tankVariationSiloSizeMultiplier = 1;
    /// <summary>
    /// Holds the bare bonus, not 1 plus the bonus, so 0 means none; the same goes for the
    /// subtractor below, which is in seconds.
    /// </summary>
    public float tankVariationPowerTransferMultiplier;
    public float tankVariationMinimumSpeedSubtractor;

    /// <summary>
    /// Taken over from GetPassiveBonusTotal without adding 1, so a total that is used as a factor
    /// must already be 1 when there is no bonus.
    /// </summary>
    public float passiveVariationFillMultiplier = 1;
    public float passiveVariationFermentMultiplier = 1;
    public float passiveVariationBottleMultiplier = 1;
    public float passiveVariationOutputMultiplier = 1;
    public float passiveTankVariationSpillMultiplier = 1;
    public float passiveTankVariationBoostMultiplier = 1;
    public float passiveTankVariationSiloSizeMultiplier = 1;
    public float passiveVariationPowerTransferMultiplier;
    public float passiveTankVariationMinimumSpeedSubtractor;

    /// <summary>The shortest a phase of a running tank can be, in seconds.</summary>
    public float tankMinimumSpeed = BaseMinimumSpeed;

    public float adBoostOutputMultiplier = 1;

    public FinalBuildingCalculations Temple => controller.beerTempleManager.calculations;

    public HopShopManager HopShop => controller.brewersGuild.hopShopManager;

    /// <summary>Divides a tank's size and phase times alike, so that high levels brew smaller batches more often.</summary>
    public static double EquationNormalizer(double level) => Math.Pow(equationNormalizerExponent, level);

    /// <summary>
    /// Turns owned bonuses into factors: a bonus of 0.2 makes a boost of 1.2 or a discount factor
    /// of 0.8. It assigns and does not accumulate, so repeated calls do no harm.
    /// </summary>
    public void CalculatePrestigeUpgrades()
    {
        var upgrades = TheGrid.prestige;
        prestigeFermentationBonus = 1 + upgrades.GetOwnedBonus(Prestige.Fermentation);
        prestigeFillBoost = 1 + upgrades.GetOwnedBonus(Prestige.FillSpeed);
        prestigeBottleBoost = 1 + upgrades.GetOwnedBonus(Prestige.BottleSpeed);
        prestigeTankUpgradeCostDiscount = 1 - upgrades.GetOwnedBonus(Prestige.TankUpgradeCost);
        prestigeTankSizeBoost = 1 + upgrades.GetOwnedBonus(Prestige.TankSize);
        prestigeGrainBillDiscount = 1 - upgrades.GetOwnedBonus(Prestige.GrainBillDiscount);
        prestigeSpillBoost = 1 + upgrades.GetOwnedBonus(Prestige.SpillEffects);
        prestigeOutputBoost = 1 + upgrades.GetOwnedBonus(Prestige.TankOutput);
        // The silo factors live on the grain manager but are set here, so that one call refreshes
        // all the prestige fields.
        grainManager.prestigeGrainPriceDiscount = 1 - upgrades.GetOwnedBonus(Prestige.GrainPrices);
        grainManager.prestigeSiloUpgradeCostDiscount = 1 - upgrades.GetOwnedBonus(Prestige.SiloUpgradeCost);
        grainManager.prestigeGrainSizeMultiplier = 1 + upgrades.GetOwnedBonus(Prestige.SiloSize);
    }

    /// <param name="initial">The variation was picked just now, and hands over the talents that come with it.</param>
    public void CalculateTankVariationUpgrades(bool initial)
    {
        // Back to neutral first, because ApplyActiveVariation sets only the fields of its own
        // variation. Without this, a change from Steampunk to Dials would keep the spill bonus and
        // the higher upgrade cost.
        variationFillMultiplier = variationFermentMultiplier = variationBottleMultiplier = 1;
        variationOutputMultiplier = variationGrainBillMultiplier = 1;
        tankVariationSpillMultiplier = tankVariationBoostMultiplier = 1;
        tankVariationCostMultiplier = tankVariationSiloSizeMultiplier = 1;
        tankVariationPowerTransferMultiplier = tankVariationMinimumSpeedSubtractor = 0;

        var list = controller.tankVariationList;
        // With no variation picked the active fields stay neutral, yet the passive totals below
        // still count.
        if (list.RunVariation is { } variation)
        {
            if (initial)
                GrantVariationTalents(variation, list.GetLevel(variation));

            ApplyActiveVariation(list, variation);
            ReceiveTankVariation();
        }

        ApplyPassiveVariations(list);
        // Needs both subtractors, so it follows the active and the passive step: 0.1 less 0.02 and
        // 0.03 leaves phases of at least 0.05 seconds.
        tankMinimumSpeed =
            BaseMinimumSpeed - tankVariationMinimumSpeedSubtractor - passiveTankVariationMinimumSpeedSubtractor;
        // Comes last, after the power transfer bonuses have their new values.
        CalculateAndUpdatePowerTransferRate();
    }

    public double CalculateFillSpeedResearchBonus() => TheGrid.research.CalculateResearchBonus(Research.PipeSpeed);

    public double CalculateTankSizeResearchBonus() =>
        TheGrid.research.CalculateResearchBonus(Research.FermentationTankSize);

    public double CalculateBottlingSpeedResearchBonus() =>
        TheGrid.research.CalculateResearchBonus(Research.BottlingSpeed);

    public double CalculateFermentationSpeedResearchBonus() =>
        TheGrid.research.CalculateResearchBonus(Research.FermentationSpeed);

    public double CalculateOutputResearchBonus() =>
        TheGrid.research.CalculateResearchBonus(Research.TankOutputIncrease);

    public double CalculateGuildFermentationSpeedBonus(int beerID)
    {
        var guild = controller.brewersGuild;
        // Styles count from 1 and the upgrade levels from 0, hence the shift by one below. A style
        // under 1 has no level to look up and gets the neutral factor.
        var style = (int)Beer.IDToEnum(beerID);
        return guild.guildActive && style >= 1
            ? 1 + guild.guildFermentationBonus * data.guildStyleUpgradeLevel[style - 1]
            : 1;
    }

    /// <summary>
    /// Counts the inspiration still in hand, so spending it lowers the output: at 0.01 for each
    /// point, 50 points give 1.5 and 20 give 1.2.
    /// </summary>
    public float GetInspirationOutputMultiplier() =>
        1 + talentInspirationOutputBoostMultiplier * data.currentInspiration;

    /// <summary>
    /// A plain product, so boosts compound: 1.3 from the ad and 5 from the triggered boost make
    /// 6.5. A new factor has to rest at 1, since a 0 would wipe out the whole output. Only the
    /// style and the competition bonus depend on the beer.
    /// </summary>
    public double CalculateOutputIncrease(int beerID) =>
        CalculateOutputResearchBonus()
        * adBoostOutputMultiplier
        * talentOutputMultiplier
        * talentAlchemyOutputMultiplier
        * variationOutputMultiplier
        * passiveVariationOutputMultiplier
        * Temple.GetStyleOutputBonus(beerID)
        * prestigeOutputBoost
        * controller.competitions.CalculateCompetitionOutputBonus(beerID)
        * GetInspirationOutputMultiplier()
        * talentTriggeredOutputBoostMultiplier
        * outputBoostBasedOnTime
        * Temple.tankOutput
        * HopShop.GetGuildUpgrade_General(Enums.Upgrades.tankOutput);

    /// <summary>
    /// Assigns the factor instead of multiplying it in, so switching on twice still gives 1.3.
    /// </summary>
    public void ReceiveFermentBonus(bool on) => adBoostOutputMultiplier = on ? adBoostOutputIncrease : 1;

    private void GrantVariationTalents(Variations variation, int level)
    {
        // The first matching arm wins, so the higher Nature levels stand first: level 9 gets three
        // auto buyers, level 5 two and level 3 one. Computer gives the same talents at any level,
        // and the variations not named here give none.
        Talents[] gifts = (variation, level) switch
        {
            (Variations.Computer, _) => [Talents.OnOffSwitch, Talents.TankSoftware],
            (Variations.Nature, >= 8) => [Talents.AutoBuyer0, Talents.AutoBuyer1, Talents.AutoBuyer2],
            (Variations.Nature, >= 4) => [Talents.AutoBuyer0, Talents.AutoBuyer1],
            (Variations.Nature, _) => [Talents.AutoBuyer0],
            _ => [],
        };

        foreach (var talent in gifts)
            controller.ReceiveTalentUnlock((int)talent);
    }

    /// <summary>
    /// Relies on the caller having reset the fields, as each case writes only its own. The bonus
    /// and the penalty are fractions, and the sign in front of the penalty depends on the field:
    /// costs grow by it, speeds shrink by it.
    /// </summary>
    private void ApplyActiveVariation(TankVariationList list, Variations variation)
    {
        var bonus = list.GetActiveBonus(variation);
        var penalty = list.GetActivePenalty(variation);
        switch (variation)
        {
            case Variations.Standard:
                variationFillMultiplier = variationFermentMultiplier = variationBottleMultiplier = 1 + bonus;
                variationOutputMultiplier = 1 + bonus;
                break;

            case Variations.Computer:
                tankVariationPowerTransferMultiplier = bonus;
                UnlockOnOff(unlockPowerTransfer: true);
                break;

            case Variations.Dials:
                variationFermentMultiplier = 1 + bonus;
                // A penalty of 0.2 makes the grain bill 1.2 times as large.
                variationGrainBillMultiplier = 1 + penalty;
                tankVariationMinimumSpeedSubtractor = list.GetSecondaryActiveBonus(variation);
                break;

            case Variations.Nature:
                // Here the penalty slows all three phases alike: 0.2 leaves 0.8 of the speed
                // factor.
                variationFillMultiplier = variationFermentMultiplier = variationBottleMultiplier = 1 - penalty;
                tankVariationSiloSizeMultiplier = 1 + bonus;
                // The raised limit is stored before the auto buyers are refreshed, so that the
                // refresh can take it into account.
                grainManager.tankVariationAutoBuyerLimitIncrease = list.GetAutoBuyerRefills(list.GetLevel(variation));
                grainManager.UpdateAutoBuyerUnlocks();
                break;

            case Variations.Steampunk:
                // One bonus strengthens both spills and tank boosts, paid for by dearer upgrades
                // on the next line.
                tankVariationSpillMultiplier = tankVariationBoostMultiplier = 1 + bonus;
                tankVariationCostMultiplier = 1 + penalty;
                break;
        }
    }

    /// <summary>
    /// Runs whether or not a variation is picked, and overwrites the passive fields in full, so
    /// they need no reset beforehand.
    /// </summary>
    private void ApplyPassiveVariations(TankVariationList list)
    {
        // One total serves the three phases and the output.
        var standard = list.GetPassiveBonusTotal(Variations.Standard);
        passiveVariationFillMultiplier =
            passiveVariationFermentMultiplier =
            passiveVariationBottleMultiplier =
                standard;
        passiveVariationOutputMultiplier = standard;
        passiveTankVariationSpillMultiplier = passiveTankVariationBoostMultiplier = list.GetPassiveBonusTotal(
            Variations.Steampunk
        );
        passiveTankVariationSiloSizeMultiplier = list.GetPassiveBonusTotal(Variations.Nature);
        passiveVariationPowerTransferMultiplier = list.GetPassiveBonusTotal(Variations.Computer);
        // Subtracted from the minimum phase time and not multiplied, so this total is in seconds
        // and rests at 0.
        passiveTankVariationMinimumSpeedSubtractor = list.GetPassiveBonusTotal(Variations.Dials);
    }
}
