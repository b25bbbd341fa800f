/*
 * Turns owned talents into silo size, storage, looks and farming. UnlockTalent is subscribed to
 * the talent event: single talents set a value or switch on a view, while the storage and
 * expansion tiers are recounted from what is owned. Cultivate serves both the five-second event
 * and time spent offline, and gives each unlocked silo a harvest in proportion to its size.
 */
namespace Kilnmere.Game.Production;

public sealed partial class GrainManager
{
    public const int CultivationSeconds = 5;

    public double talentGrainSiloIncrease = 1;
    public double talentHopSiloIncrease = 1;
    public double newTalentSiloIncrease = 1;

    /// <summary>How many silos' worth of farmed grain can wait for room.</summary>
    public int cultivationStorageMultiplier = 1;

    public bool cultivateUnlocked;

    /// <summary>The building that all silos are drawn as, one step for each silo expansion.</summary>
    public int type;

    /// <summary>
    /// Owning tiers 0 and 1 gives 2, which makes the size factor 1 &lt;&lt; 2 = 4 and the building
    /// type 2. The highest owned tier decides, so a gap below it is ignored.
    /// </summary>
    private int SiloExpansions =>
        HighestTier(Talents.siloExpansion0, Talents.siloExpansion1, Talents.siloExpansion2, Talents.siloExpansion3);

    public void UnlockTalent(int id, bool initial)
    {
        switch ((Talents)id)
        {
            case Talents.LargerHopSilos:
                // Assigned rather than multiplied in, so repeating the event for this talent
                // leaves the factor at 1.25.
                talentHopSiloIncrease = 1.25;
                break;

            case Talents.LargerGrainSilos:
                talentGrainSiloIncrease = 1.25;
                break;

            case Talents.GrainForecasting:
                panel.ActiveNextMarketIndicator();
                foreach (var silo in unit)
                    silo.UpdateMarketIndicatorGlow();

                break;

            case Talents.GrainAnalytics:
                panel.ActivateGrainForecastingAndDataPanel();
                break;

            case Talents.UnlockFarming:
                UnlockFarming();
                break;

            // Takes in every enum value between the two ends, so these talents must stay adjacent.
            case >= Talents.CultivationStorage0
            and <= Talents.CultivationStorage2:
                UpdateCultivationStorage();
                break;

            case >= Talents.siloExpansion0
            and <= Talents.siloExpansion3:
                UpdateTalentSiloMultiplier();
                UpdateSiloSprites();
                break;

            case >= Talents.AutoBuyer0
            and <= Talents.AutoBuyerRefill1:
                UpdateAutoBuyerUnlocks();
                break;
        }
    }

    /// <param name="intervals">How many five-second harvests to bring in.</param>
    public void Cultivate(int intervals)
    {
        // All intervals arrive as one harvest, which is capped to the reserve's storage before any
        // of it moves to the stock. At 0.02 a harvest, 3 intervals bring 0.06 of the size.
        foreach (var silo in UnlockedSilos)
            silo.ReceiveCultivation(GetCultivationPercentage(silo.isHopTank) * intervals);
    }

    /// <summary>The fraction of a silo's size that one harvest brings.</summary>
    public double GetCultivationPercentage(bool hops)
    {
        var kind = hops ? ResearchList.Research.HopCultivation : ResearchList.Research.GrainCultivation;
        return TheGrid.research.CheckUnlocked(kind) ? TheGrid.research.CalculateResearchBonus(kind) : 0;
    }

    /// <summary>
    /// The cast drops the unfinished interval: 14 seconds bring 2 harvests.
    /// </summary>
    private void CalculateOfflineCultivation(double offlineTime) => Cultivate((int)(offlineTime / CultivationSeconds));

    private void UnlockFarming()
    {
        cultivateUnlocked = true;
        panel.ReceiveFarmingUnlock();
    }

    /// <summary>Each silo expansion doubles the size.</summary>
    private void UpdateTalentSiloMultiplier() => newTalentSiloIncrease = 1 << SiloExpansions;

    private void UpdateCultivationStorage()
    {
        cultivationStorageMultiplier =
            1 + HighestTier(Talents.CultivationStorage0, Talents.CultivationStorage1, Talents.CultivationStorage2);
        foreach (var silo in unit)
            silo.UpdateSizes();
    }

    private void UpdateSiloSprites()
    {
        // Set before the loop, because each unlocked silo reads it from here when it redraws.
        type = SiloExpansions;
        foreach (var silo in unit)
            silo.UpdateSprite();
    }

    /// <summary>The place of the last owned talent in a line, from 1; 0 when none is owned.</summary>
    private int HighestTier(params Talents[] line) => Array.FindLastIndex(line, data.Owns) + 1;
}
