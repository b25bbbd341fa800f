/*
 * Ties the sales side to the game's life cycle and events. SetupClass subscribes the handlers;
 * PostDataLoadSetup and OfflineRestore then rebuild factors from the loaded data before handing
 * over to the taproom. During play, the minute event awards brand levels, and each talent unlock
 * recomputes the talent factors and applies that talent's own effects. The panel openers only pick
 * a page and switch the navigation.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The hub of the sales side: the taproom, wholesale, brand value and the factors on every price.</summary>
public sealed partial class BeerManager : Manager
{
    public void SetupClass()
    {
        tapRoom.SetupClass();
        EventListener.MinuteEvent += OnMinute;
        EventListener.TalentUnlockEvent += UnlockTalent;
        EventListener.PrestigeEvent += CalculatePrestigeUpgrades;
    }

    public void PostDataLoadSetup()
    {
        CalculatePrestigeUpgrades();
        tapRoom.PostDataLoadSetup();
        controller.boosts.ResumeHappyHour();
    }

    public void OfflineRestore(double timeElapsed)
    {
        CalculatePrestigeUpgrades();
        CalculateTankVariationUpgrades(initial: false);
        // One pass awards at most 10 levels, and UpdateWholesaleProgress makes a second, so up to
        // 20 can be gained here. Any still due follow on later minutes or sales.
        UpdateWholesaleHurdle();
        UpdateWholesaleProgress();
        tapRoom.OfflineRestore(timeElapsed);
    }

    public void OpenTaproomPanel() => TogglePanel(SalesPanel.Page.Taproom);

    public void OpenWholesale() => TogglePanel(SalesPanel.Page.Wholesale);

    public void ClickWholesaleButton() => wholesaleButton.Click();

    public void SwitchRobotBartender(RobotBartender.Priority priority)
    {
        // The choice is stored as three flags, so all of them are written each time and no more
        // than one is left true.
        data.robotBartenderSupplyPriority = priority == RobotBartender.Priority.Supply;
        data.robotBartenderMaxPricePriority = priority == RobotBartender.Priority.Price;
        data.robotBartenderMaxDemandPriority = priority == RobotBartender.Priority.Demand;
        Action rank = priority switch
        {
            RobotBartender.Priority.Supply => controller.beerList.UpdateBeerListBySupply,
            RobotBartender.Priority.Price => controller.beerList.UpdateBeerListByPrice,
            _ => controller.beerList.UpdateBeerListByDemand,
        };
        rank();
    }

    private void TogglePanel(SalesPanel.Page page)
    {
        panel.ChangePanel(page);
        controller.navigation.SwitchNavigation("beer");
    }

    /// <summary>
    /// Cans sold on tap add to brand value without passing through SellBeer, so this tick is what
    /// turns them into levels.
    /// </summary>
    private void OnMinute(int minutes) => UpdateWholesaleProgress();

    private void UnlockTalent(int id, bool initial)
    {
        // Runs before the switch, so that effects such as the new price ranking for TrophyCase
        // work with up-to-date factors.
        CalculateTalentMultipliers();
        switch ((Talents)id)
        {
            case Talents.Wholesale:
                controller.tileMapManager.ReceiveWholesaleExpansion(0);
                break;
            case Talents.Wholesale1:
                controller.tileMapManager.ReceiveWholesaleExpansion(1);
                truckManager.ReceiveWholesaleDistributionUnlock();
                break;
            case Talents.Wholesale2:
                controller.tileMapManager.ReceiveWholesaleExpansion(2);
                truckManager.ReceiveExpandedDistributionUnlock();
                trailerYard.Show();
                break;
            case Talents.RobotBartender:
                tapRoom.UpdateAllRobotBartenderBeerLists();
                // Without this check, an unlock event that is not initial would overwrite the
                // on/off state and priority kept in data.
                if (initial)
                {
                    data.robotBartenderActive = true;
                    SwitchRobotBartender(RobotBartender.Priority.Supply);
                    panel.ShowSoftware(true);
                }

                break;
            case Talents.HighClassBartenders:
                tapRoom.UpdateAllRobotBartenderBeerLists();
                if (initial)
                    SwitchRobotBartender(RobotBartender.Priority.Price);

                break;
            case Talents.ArtificialIntelligence:
                // Held by the taproom rather than in data, so it is set on every unlock event,
                // initial or not.
                tapRoom.artificialIntelligence = true;
                break;
            case Talents.ExpandedReach:
                tapRoom.isTaproomBrandValueActive = true;
                break;
            case Talents.TrophyCase:
                controller.beerList.UpdateBeerListByPrice();
                break;
        }

        // Stands outside the switch because talents without a case of their own can also change
        // what the panel offers.
        panel.UpdateUnlocks();
    }
}
