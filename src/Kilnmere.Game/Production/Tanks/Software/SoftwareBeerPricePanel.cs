/*
 * Breaks the taproom price of the shown tank's beer down into named factors. Each source is given
 * as a function, so it reads the tank and the bonuses when it is evaluated and not at setup.
 */
namespace Kilnmere.Game.Production;

/// <summary>What a can of the shown tank's beer fetches in the taproom, over its base price.</summary>
public sealed class SoftwareBeerPricePanel(BrewingManager brewing)
    : SoftwareStatPanel(brewing, "Tank Prices: <color=green>")
{
    private BeerManager Sales => Brewing.controller.beerManager;

    /// <summary>
    /// Four factors are multiplied into one source, so 1.1, 1, 1.2 and 1 show as 1.32.
    /// </summary>
    private double VariationBonus =>
        Sales.tankVariationPriceMultiplier
        * Sales.passiveTankVariationPriceMultiplier
        * Sales.tankVariationTaproomPriceMultiplier
        * Sales.passiveTankVariationTaproomPriceMultiplier;

    protected override void SubClassSetup()
    {
        AddSource("Experiments", () => Sales.tapRoom.talentPriceMultiplier * Sales.tapRoom.newTalentPriceMultiplier);
        AddSource("Taproom Pricing", () => Brewing.controller.data.newTaproomPriceMultiple);
        AddSource("Brand Value", () => Sales.isBrandValueUnlocked ? Sales.brandValuePriceBoost : 1);
        // The market is left out because it has a source of its own below, and would otherwise
        // count twice.
        AddSource(
            "Medals",
            () => Brewing.controller.beerList.GetBeerSpecificPriceMultiple(Tank.beerID, includeMarket: false)
        );
        AddSource("Market", () => Sales.CalculateMarketPriceConditions(Tank.beerID));
        AddSource("Tank Variation", () => VariationBonus);
        AddSource("Temple", () => Brewing.Temple.allBeerPrices * Brewing.Temple.taproomPrices);
    }
}
