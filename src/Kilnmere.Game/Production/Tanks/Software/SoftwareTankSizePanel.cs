/*
 * Gives the base panel three size factors: it multiplies the first two into the title's total and
 * lists Headquarters without counting it.
 */
namespace Kilnmere.Game.Production;

/// <summary>What makes the tanks larger.</summary>
public sealed class SoftwareTankSizePanel(BrewingManager brewing)
    : SoftwareStatPanel(brewing, "Tank Size: <color=green>")
{
    protected override void SubClassSetup()
    {
        AddSource("Experiments", () => Brewing.talentTankSizeMultiplier);
        AddSource("Research", () => Brewing.CalculateTankSizeResearchBonus());
        AddSource("Headquarters", () => Brewing.prestigeTankSizeBoost, inTotal: false);
    }
}
