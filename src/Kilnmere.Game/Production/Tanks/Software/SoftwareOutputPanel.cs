/*
 * Registers the sources behind the shown tank's output multiplier. The base panel calls
 * SubClassSetup once its source list is found empty, then runs each lambda again at every refresh.
 */
namespace Kilnmere.Game.Production;

/// <summary>What adds cans to the shown tank's batch.</summary>
public sealed class SoftwareOutputPanel(BrewingManager brewing)
    : SoftwareStatPanel(brewing, "Tank Output: <color=green>")
{
    protected override void SubClassSetup()
    {
        AddSource("Experiments", () => Brewing.talentAlchemyOutputMultiplier);
        AddSource("Research", () => Brewing.CalculateOutputResearchBonus());
        AddSource("HQ Upgrades", () => Brewing.prestigeOutputBoost);
        AddSource("Tank Variation", () => Brewing.variationOutputMultiplier);
        // With inTotal false, a factor of 1.5 gets its row but leaves the title's product as it
        // was.
        AddSource("Inspiration:", () => Brewing.GetInspirationOutputMultiplier(), inTotal: false);
        AddSource("City Buildings:", () => Brewing.Temple.GetStyleOutputBonus(Tank.beerID));
        AddSource(
            "Competition:",
            () => Brewing.controller.competitions.CalculateCompetitionOutputBonus(Tank.beerID),
            inTotal: false
        );
    }
}
