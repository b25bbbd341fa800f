namespace Kilnmere.Game.Sales;

public sealed partial class Taproom
{
    /// <summary>A held button grows the price or the target exponentially; this keeps every product finite.</summary>
    public const double Ceiling = 1e100;

    private const float ButtonFloor = 0.1f;
    private const float AutoDemandFloor = 0.05f;
    private const float DemandNumerator = 1;
    private const float DemandExponent = 2;
    private const float FlagshipDemandMultiplier = 10;
    private const float HappyHourDemandMultiplier = 9;
    private const double DemandPerMarketingLevel = 1.05;

    /// <summary>Taproom price factors; only the best one owned counts.</summary>
    private static readonly (Talents Talent, float Factor)[] ExpansionPrices =
    [
        (Talents.BeerHall, 24),
        (Talents.taproomExpansion3, 12),
        (Talents.taproomExpansion2, 6),
        (Talents.taproomExpansion1, 3),
        (Talents.taproomExpansion0, 1.5f),
    ];

    public readonly double baseDemand = 10;

    /// <summary>The marketing levels, weighted by tier: the exponent of the marketing factor.</summary>
    public double marketingMultiplier { get; private set; } = 1;

    public float talentDemandMultiplier { get; private set; } = 1;

    public float prestigeDemandMultiplier { get; private set; } = 1;

    public float boostDemandMultiplier { get; private set; } = 1;

    public float talentPriceMultiplier { get; private set; } = 1;

    public float newTalentPriceMultiplier { get; private set; } = 1;

    /// <summary>Cans a second over the taps that have something to pour.</summary>
    public double totalDemand { get; private set; }

    /// <summary>What the price buttons move: the price multiple, or the target once demand is automatic.</summary>
    public double PriceSetting => PriceSettingField;

    private ref double PriceSettingField =>
        ref data.Owns(Talents.AutoDemand) ? ref data.targetTaproomAutoDemand : ref data.newTaproomPriceMultiple;

    /// <summary>Brings prices, demand and the page up to date after anything that moves them.</summary>
    public void UpdateTaproom()
    {
        CalculateMarketingDemand();
        CalculateAllDemand();
        page.UpdateUI();
    }

    public void CalculateAllDemand()
    {
        RefreshTaps();
        totalDemand = 0;
        foreach (var tap in UnlockedTaps)
            totalDemand += tap.NoSelection || tap.noSupply ? 0 : tap.demand;

        page.UpdateForecast();

        // A new run has no price yet when its first tap is filled, and free beer is wanted without limit.
        if (double.IsFinite(totalDemand) && totalDemand > data.maximumAggregateDemand)
            controller.UpdateMaximumDemand(totalDemand);
    }

    /// <summary>Redraws the taps for a new boom.</summary>
    public void UpdateMarket() => RefreshTaps();

    /// <summary>The cans of a beer that one tap can sell each second.</summary>
    public double CalculateDemand(int beerID) =>
        CalculateFlagshipDemand(beerID)
        * (
            Math.Pow(DemandPerMarketingLevel, marketingMultiplier)
            * talentDemandMultiplier
            * prestigeDemandMultiplier
            * boostDemandMultiplier
            * CalculateTaproomPriceMultiple()
            * baseDemand
            * CalculateGuildDemand(beerID)
        );

    public double CalculatePrice(int beerID) => controller.beerList.GetTotalPrice(beerID, taproom: true);

    public double CalculateMarketingDemand()
    {
        double levels = 0;
        for (var tier = 0; tier < Business.TierCount; tier++)
            levels += Business.marketingTalentMultiplier * ((0.5f * tier + 0.5f) * data.marketingLevel[tier]);

        marketingMultiplier = 1 + levels;
        return Math.Pow((float)DemandPerMarketingLevel, marketingMultiplier);
    }

    /// <summary>The share of demand that is left at the current price multiple.</summary>
    public double CalculateTaproomPriceMultiple() =>
        DemandNumerator / Math.Pow(data.newTaproomPriceMultiple, DemandExponent);

    public float CalculateFlagshipDemand(int beerID) => beerID == data.flagshipBeer ? FlagshipDemandMultiplier : 1;

    public float CalculateGuildDemand(int beerID)
    {
        var guild = controller.brewersGuild;
        return guild.guildActive
            ? 1 + guild.guildDemandBonus * data.guildStyleUpgradeLevel[(int)Beer.IDToEnum(beerID) - 1]
            : 1;
    }

    public void ChangePrice(bool increase, double amount)
    {
        ref var value = ref PriceSettingField;
        value = increase
            ? Math.Min(value + amount, Ceiling)
            : Math.Max(amount < value ? value - amount : value, ButtonFloor);
        UpdateAutoDemand();
        UpdateTaproom();
    }

    /// <summary>Solves the demand formula for the price multiple that meets the target.</summary>
    public void UpdateAutoDemand()
    {
        if (!data.Owns(Talents.AutoDemand) || !data.autoDemandActive)
            return;

        var demandAtListPrice =
            Math.Pow((float)DemandPerMarketingLevel, marketingMultiplier)
            * talentDemandMultiplier
            * prestigeDemandMultiplier
            * boostDemandMultiplier
            * CalculateGuildDemand(0)
            * baseDemand;
        var multiple = Math.Pow(
            DemandNumerator / (data.targetTaproomAutoDemand / demandAtListPrice),
            1 / DemandExponent
        );
        data.newTaproomPriceMultiple = Math.Clamp(multiple, AutoDemandFloor, Ceiling);
        RefreshTaps();
        page.UpdateUI();
    }

    public void ReceiveDemandBoost()
    {
        boostDemandMultiplier = HappyHourDemandMultiplier;
        Array.ForEach(buildings, building => building.ReceiveBoost());
        CalculateAllDemand();
    }

    /// <summary>Sets a running demand boost's factor aside, or puts it back, while its timer goes on.</summary>
    public void HoldDemandBoost(bool held)
    {
        boostDemandMultiplier = held ? 1 : HappyHourDemandMultiplier;
        CalculateAllDemand();
    }

    public void StopDemandBoost()
    {
        boostDemandMultiplier = 1;
        Array.ForEach(buildings, building => building.EndBoost());
        CalculateAllDemand();
    }

    private void RefreshTaps()
    {
        foreach (var tap in UnlockedTaps)
            tap.Refresh();
    }

    private void CalculatePrestigeUpgrades() =>
        prestigeDemandMultiplier = 1 + TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.Taproom);

    private void CalculateTalentDemand() =>
        talentDemandMultiplier = 1 + (data.Owns(Talents.MugClub) ? 0.5f : 0) + (data.Owns(Talents.CrystalBall) ? 1 : 0);

    private void UpdateTaproomTalentPriceMultiplier()
    {
        talentPriceMultiplier = data.Owns(Talents.TaproomPrice0) ? 10 : 1;
        newTalentPriceMultiplier = ExpansionPrices
            .Where(step => data.Owns(step.Talent))
            .Select(step => step.Factor)
            .FirstOrDefault(1);
    }
}
