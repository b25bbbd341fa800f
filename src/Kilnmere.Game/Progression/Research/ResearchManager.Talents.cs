/*
 * Turns a talent unlock into its effect on labs, panels and business. SetupClass subscribes
 * UnlockTalent to the talent event, and talents that match neither the tier list nor a case are
 * ignored.
 */
namespace Kilnmere.Game.Progression;

public sealed partial class ResearchManager
{
    /// <summary>
    /// The position in this array is the tier number passed to the business and the map, and
    /// GrantBusinessTiers hands tiers out from the front, so the order matters.
    /// </summary>
    private static readonly Talents[] businessTiers =
    [
        Talents.Business0,
        Talents.Business1,
        Talents.Business2,
        Talents.Business3,
        Talents.Business4,
    ];

    private void UnlockTalent(int id, bool initial)
    {
        var talent = (Talents)id;
        // IndexOf gives -1 for a talent that is not a tier; Business2 gives tier 2.
        if (businessTiers.IndexOf(talent) is var tier and >= 0)
        {
            business.UnlockBusinessObjects(tier);
            controller.tileMapManager.UnlockBusiness(tier);
        }

        switch (talent)
        {
            case Talents.Research:
                EnableResearchButton(true);
                // The first lab comes with this talent, which is why CheckExpansionUnlock starts
                // from lab 1.
                units[0].ReceiveUnlock();
                break;
            case Talents.ResearchControlPanel:
                ShowSoftware();
                break;
            case Talents.AutoResearch:
                ShowSoftware();
                if (initial)
                    softwarePanel.ReceiveInitialUnlock();

                break;
            case Talents.UnlockFarming:
                // Ranking leaves out rows that farming still locks, so the rows are refreshed once
                // it opens.
                researchPanel.UpdateAllUnitUI();
                break;
            case Talents.Wholesale:
                business.isWholesaleUpgradesUnlocked = true;
                break;
            case Talents.DrownTheWorld:
                business.ReceiveDrownTheWorldInBeerPurchase();
                break;
            case Talents.PremiumThreads or Talents.Merch10 or Talents.Merch100 or Talents.MerchMedals:
                business.UpdateMerchTalents();
                break;
            case Talents.ZadaVedi:
                business.ReceiveZadavediPurchase();
                controller.tileMapManager.zadaVedi.Show();
                break;
            case Talents.MerchMultiplier:
                business.isMerchMultiplicative = true;
                break;
        }
    }

    /// <summary>
    /// Buildings are redrawn too, because their terminal and researcher appear with these talents.
    /// </summary>
    private void ShowSoftware()
    {
        softwarePanel.UpdateAll();
        foreach (var lab in building)
            lab.UpdateUI();
    }
}
