/*
 * Lists the eight factors behind one phase's speed. Subclasses supply five as properties; Spill,
 * Power Transfer and Speed Boost are read here.
 */
namespace Kilnmere.Game.Production;

/// <summary>What speeds up one phase of the shown tank.</summary>
public abstract class SoftwareSpeedPanel(BrewingManager brewing, string title) : SoftwareStatPanel(brewing, title)
{
    protected abstract double talentBonus { get; }

    protected abstract double researchBonus { get; }

    protected abstract double hqBonus { get; }

    protected abstract double tankVariationBonus { get; }

    protected abstract double guildBonus { get; }

    protected override void SubClassSetup()
    {
        // The lambda defers the property read to each refresh; passing its value would freeze the
        // row.
        AddSource("Experiments", () => talentBonus);
        AddSource("Research", () => researchBonus);
        AddSource("Spill", () => Brewing.mopSpeedBonus);
        // The reciprocal turns a ratio of 0.5 into a factor of 2.
        AddSource("Power Transfer", () => 1 / Tank.powerTransferSpeedRatio);
        AddSource("Speed Boost", () => Tank.boostMultiplier);
        AddSource("HQ Upgrades", () => hqBonus);
        AddSource("Tank Variation", () => tankVariationBonus);
        AddSource("Guild", () => guildBonus);
    }
}
