/*
 * Prices and sells the upgrades and turns their levels into cached totals for demand, wholesale
 * prices and merchandise income. Purchase spends the cash, tells the controller, then recalculates
 * the total of the kind bought. Levels live in the controller's data, so OfflineRestore must
 * rebuild the totals after a load. Talents change multipliers that those calculations use, and
 * SellMerchandise pays out from the cached income.
 */
namespace Kilnmere.Game.Sales;

/// <summary>Marketing, merchandise and sales upgrades, five tiers of each, and the page that sells them.</summary>
public sealed partial class Business
{
    public const int TierCount = 5;

    private const float TierCostGrowth = 2.5f;
    private const double LevelCostGrowth = 2;

    /// <summary>
    /// Indexed by tier and shared by the three kinds; automation will not buy from a tier that is
    /// false here.
    /// </summary>
    public readonly bool[] businessUpgradesUnlocked = new bool[TierCount];

    /// <summary>The merchandise tiers multiply one another instead of adding up.</summary>
    public bool isMerchMultiplicative;

    private readonly Controller controller;
    private float merchandiseTalentMultiplier = 1;
    private float wholesaleTalentMultiplier = 1;

    public enum Kind
    {
        Marketing,
        Merch,
        Sales,
    }

    /// <summary>
    /// The group's visibility is the stored state. Hiding the group for any other reason would also
    /// stop automation from buying sales upgrades.
    /// </summary>
    public bool isWholesaleUpgradesUnlocked
    {
        get => wholesaleUpgrades.Shown;
        set => wholesaleUpgrades.Shown = value;
    }

    public float marketingTalentMultiplier { get; private set; } = 1;

    /// <summary>For display and milestones: the taproom works its own factor out from the levels.</summary>
    public double marketingMultiplierTotal { get; private set; } = 1;

    public double wholesaleSalesMultiplierTotal { get; private set; } = 1;

    public double merchRevenuePerCan { get; private set; }

    /// <summary>The cash of the latest merchandise payment.</summary>
    public double merchRevenueTotal { get; private set; }

    private Data Data => controller.data;

    private Taproom Taproom => controller.beerManager.tapRoom;

    private FinalBuildingCalculations Temple => controller.beerTempleManager.calculations;

    public void PostDataLoadSetup() => UpdateMerchandiseBuildingScale();

    public void OfflineRestore()
    {
        CalculateMarketingMultipliers();
        CalculateSalesMultiplier();
        CalculateMerchRevPerCan();
    }

    /// <summary>
    /// Levels are read from the data each time, so no copy can go stale.
    /// </summary>
    public int GetLevel(Kind kind, int tier) =>
        kind switch
        {
            Kind.Marketing => Data.marketingLevel[tier],
            Kind.Merch => Data.merchLevel[tier],
            _ => Data.salesLevel[tier],
        };

    public int CalculateTotalMarketingLevels() => Calculations.SumArrayValues(Data.marketingLevel);

    public double GetCost(Kind kind, int tier)
    {
        var (firstCost, divisor) = kind switch
        {
            Kind.Marketing => (100, Temple.marketingUpgradeCostDivisor),
            Kind.Merch => (250, Temple.merchUpgradeCostDivisor),
            _ => (500, Temple.marketingUpgradeCostDivisor),
        };
        var variations = controller.tankVariationList;
        // The Alien variation raises prices by its penalty: a penalty of 0.5 makes them 1.5 times
        // as high.
        var surcharge =
            variations.RunVariation == TankVariationList.Variations.Alien
                ? 1 + variations.GetActivePenalty(TankVariationList.Variations.Alien)
                : 1;
        // Each tier costs 2.5 times the one before, and each level owned doubles the price. Merch
        // tier 2 at level 3 is 6.25 * 250 * 8 = 12,500 before the surcharge and divisors.
        return MathF.Pow(TierCostGrowth, tier)
            * firstCost
            * Math.Pow(LevelCostGrowth, GetLevel(kind, tier))
            * surcharge
            / (Temple.businessUpgradeCostDivisor * divisor);
    }

    /// <summary>What one level of a tier adds.</summary>
    public double GetUpgradeAmount(Kind kind, int tier)
    {
        var research = controller.researchManager;
        var effects =
            Temple.businessUpgradeEffects
            * research.prestigeBusinessMultiplier
            * research.tankVariationBusinessMultiplier
            * research.passiveTankVariationBusinessMultiplier;
        var step = kind switch
        {
            Kind.Marketing => 0.05f * effects * Temple.marketingUpgradeEffects,
            Kind.Merch => 0.1f
                * effects
                * Temple.merchUpgradeEffects
                * research.tankVariationMerchandiseMultiplier
                * research.passiveTankVariationMerchandiseMultiplier,
            _ => 0.02f * effects * Temple.wholesaleUpgradeEffects,
        };
        // Higher tiers add proportionally more per level. With the other factors at 1, marketing
        // tier 2 adds 0.05 * 3 = 0.15.
        return step * (tier + 1);
    }

    /// <summary>Buys one level if the cash is there.</summary>
    public bool Purchase(Kind kind, int tier)
    {
        if (!controller.SpendCash(GetCost(kind, tier)))
            return false;

        // Reached after the cash is spent, so a refused payment leaves levels and totals
        // untouched.
        ReceiveUpgrade(tier, kind);
        return true;
    }

    public (bool Bought, double Cost) RunBusinessAutomation(int tier, Kind kind)
    {
        // Taken before buying, because the price changes with the level; the caller gets the price
        // of this purchase.
        var cost = GetCost(kind, tier);
        // Purchase stands last so that a locked tier, locked sales or an exceeded budget stops the
        // chain before cash is spent.
        var bought =
            businessUpgradesUnlocked[tier]
            && (kind != Kind.Sales || isWholesaleUpgradesUnlocked)
            && !controller.prestigeManager.automationManager.IsAutomationUpgradeOutsideOfBudget(cost)
            && Purchase(kind, tier);
        return (bought, bought ? cost : 0);
    }

    public void CalculateMarketingMultipliers()
    {
        marketingMultiplierTotal = ProductOfTiers(Kind.Marketing, marketingTalentMultiplier);
        Taproom.UpdateTaproom();
        UpdateUI();
    }

    public void CalculateSalesMultiplier()
    {
        wholesaleSalesMultiplierTotal = ProductOfTiers(Kind.Sales, wholesaleTalentMultiplier);
        Taproom.UpdateTaproom();
    }

    public void CalculateMerchRevPerCan()
    {
        Taproom.CalculateAllDemand();
        // The two medal talents do not add up: owning MerchMedals1 gives 0.1 per medal whether or
        // not MerchMedals is owned.
        var perMedal =
            Data.Owns(Talents.MerchMedals1) ? 0.1f
            : Data.Owns(Talents.MerchMedals) ? 0.02f
            : 0;
        var (sum, product) = (0.0, 1.0);
        for (var tier = 0; tier < TierCount; tier++)
        {
            var income = building[tier].incomePerCan = GetUpgradeAmount(Kind.Merch, tier) * Data.merchLevel[tier];
            sum += income;
            // A tier without income counts as 1, as a zero would wipe out the product of the
            // others.
            product *= income > 0 ? income : 1;
        }

        // Ten medals at 0.02 each give a factor of 1.2.
        var medals = 1 + perMedal * TheGrid.dataFetcher.GetTotalMedals();
        merchRevenuePerCan = medals * (isMerchMultiplicative ? product : sum) * merchandiseTalentMultiplier;
    }

    public void SellMerchandise(double cansSold, bool wholesale)
    {
        // Wholesale income also takes the sales multiplier: 100 cans at 0.4 each with a multiplier
        // of 1.5 pay 60 instead of 40.
        merchRevenueTotal = wholesale ? GetWholesaleMerchValue(cansSold) : merchRevenuePerCan * cansSold;
        controller.ReceiveCash(merchRevenueTotal, merch: true, wholesale: false, taproom: false, refund: true);
        ReceiveCashTick(cansSold);
    }

    public double GetWholesaleMerchValue(double cansSold) =>
        wholesaleSalesMultiplierTotal * cansSold * merchRevenuePerCan;

    public void UnlockBusinessObjects(int tier)
    {
        businessUpgradesUnlocked[tier] = true;
        building[tier].Show();
        ShowTier(tier);
    }

    public void ReceiveZadavediPurchase()
    {
        // The talent doubles each tier's bonus, not the finished total, so the product has to be
        // worked out again.
        marketingTalentMultiplier = 2;
        CalculateMarketingMultipliers();
    }

    public void ReceiveDrownTheWorldInBeerPurchase()
    {
        wholesaleTalentMultiplier = 2;
        CalculateSalesMultiplier();
    }

    public void UpdateMerchTalents()
    {
        // The talents multiply one another: PremiumThreads with Merch10 gives 20. This sets the
        // factor alone; merchRevenuePerCan takes it in at the next CalculateMerchRevPerCan.
        merchandiseTalentMultiplier =
            (Data.Owns(Talents.PremiumThreads) ? 2 : 1)
            * (Data.Owns(Talents.Merch10) ? 10 : 1)
            * (Data.Owns(Talents.Merch100) ? 100 : 1);
        foreach (var shop in building)
            shop.UnlockPremiumThreads();
    }

    public void UpdateMerchandiseBuildingScale()
    {
        for (var tier = 0; tier < TierCount; tier++)
            building[tier].ReceiveLevelUp(Data.merchLevel[tier]);
    }

    private void ReceiveUpgrade(int tier, Kind kind)
    {
        // The controller is told first, since the calculations below read the levels from its
        // data.
        controller.ReceiveBusinessUpgrade((int)kind, tier);
        switch (kind)
        {
            case Kind.Marketing:
                CalculateMarketingMultipliers();
                Taproom.UpdateAutoDemand();
                break;
            case Kind.Merch:
                CalculateMerchRevPerCan();
                UpdateMerchandiseBuildingScale();
                break;
            case Kind.Sales:
                CalculateSalesMultiplier();
                break;
        }

        UpdateUI();
    }

    private void ReceiveCashTick(double cansSold)
    {
        foreach (var shop in building)
        {
            // Shops of tiers not yet unlocked are hidden and float no text.
            if (shop.Shown)
                shop.DoFloatingText(cansSold);
        }
    }

    private double ProductOfTiers(Kind kind, float talentMultiplier)
    {
        double product = 1;
        // Levels add up within a tier and tiers multiply. Marketing level 2 in tier 0 and level 1
        // in tier 1, other factors at 1, give 1.1 * 1.1 = 1.21; a talent multiplier of 2 makes it
        // 1.2 * 1.2 = 1.44. A tier at level 0 contributes 1.
        for (var tier = 0; tier < TierCount; tier++)
            product *= 1 + GetUpgradeAmount(kind, tier) * GetLevel(kind, tier) * talentMultiplier;

        return product;
    }
}
