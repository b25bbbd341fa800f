/*
 * Numbers the permanent upgrades. A Prestige value is cast to an index into the Upgrades table and
 * into the saved newPrestigeUnlocks and newPrestigeLevel, so its position matters to saves as well
 * as to lookups; OldPrestige keeps another order.
 */
namespace Kilnmere.Game.Content;

public sealed partial class PrestigeList
{
    /// <summary>
    /// A new member goes at the end, together with a new last row in Upgrades.
    /// </summary>
    public enum Prestige
    {
        Taproom,
        Fermentation,
        GrainPrices,
        FillSpeed,
        BottleSpeed,
        Inspiration,
        TankUpgradeCost,
        SiloUpgradeCost,
        Laboratory,
        ResearchSpeed,
        Research,
        SiloSize,
        TankSize,
        Breakroom,
        Lobbying,
        GrainBillDiscount,
        WholesalePrices,
        SpillEffects,
        CompetitionTime,
        TankOutput,
        MarketChanges,
        TankVariations,
        CompetitionMedals,
        TankVariationsPassive,
        BeerPerOffering,
        CashPerOffering,
        HeavenlyHopsAmount,
        OfferingCycleSpeed,
    }

    /// <summary>The numbering that early saves used; each member maps to the <see cref="Prestige"/> of its name.</summary>
    public enum OldPrestige
    {
        /// <summary>
        /// Convert by name, not by number: 1 is GrainPrices here but Fermentation in Prestige.
        /// </summary>
        Taproom,
        GrainPrices,
        Fermentation,
        Laboratory,
        Inspiration,
        TankUpgradeCost,
        SiloUpgradeCost,
        Research,
        SiloSize,
        Breakroom,
        Lobbying,
        GrainBillDiscount,
    }
}
