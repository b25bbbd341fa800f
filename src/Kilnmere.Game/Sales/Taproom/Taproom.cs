/*
 * Runs the taproom over the life of a game: setup, restoring a save, selling and reacting to
 * events. SetupClass sets the starting values and subscribes the handlers; after a load,
 * OfflineRestore rebuilds the taps and halls before it sells for the time away. From then on
 * OnSecond sells from the open taps, while slower events renew the automatic price and the robot's
 * rankings. Most work goes over UnlockedTaps, so the count in unlockedUnits must be current.
 */
namespace Kilnmere.Game.Sales;

/// <summary>The sixteen taps that turn stock into cash, second by second.</summary>
public sealed partial class Taproom : Manager
{
    public const int TapCount = 16;

    /// <summary>Time away is sold in passes, so that the robot bartender can move on to other beers.</summary>
    public bool artificialIntelligence;

    /// <summary>Cans sold on tap count toward brand value.</summary>
    public bool isTaproomBrandValueActive;

    /// <summary>Whether each tap has both customers and something to pour.</summary>
    public readonly bool[] isTaproomRunning = new bool[TapCount];

    /// <summary>
    /// A view of the first unlockedUnits taps without a copy. It relies on taps being opened in
    /// order and on UpdateUnlockedUnitCount having run after the latest unlock.
    /// </summary>
    private ReadOnlySpan<TaproomUnit> UnlockedTaps => unit.AsSpan(0, unlockedUnits);

    private Business Business => controller.researchManager.business;

    public void SetupClass()
    {
        data.newTaproomPriceMultiple = 1;
        // Clearing sets each tap to beer 0, which is a real beer; an empty tap is NoBeer, -1.
        Array.Clear(data.tapBeerID);
        CalculateAndAssignAllTaproomPrices();
        unit[0].Unlock(initial: true);

        EventListener.PrestigeEvent += CalculatePrestigeUpgrades;
        EventListener.TalentUnlockEvent += UnlockTalent;
        EventListener.ExpansionEvent += UpdateRobotBartenderBeerMinimum;
        EventListener.MinuteEvent += OnMinute;
        EventListener.TankUnlockEvent += UpdateAllRobotBartenderBeerLists;
        EventListener.SecondEvent += OnSecond;
        EventListener.FiveSecondEvent += OnFiveSeconds;
    }

    public void PostDataLoadSetup()
    {
        // NoBeer matches no beer id, so CalculateFlagshipDemand gives 1 for each beer. A leftover
        // 0 would give beer 0 ten times its demand.
        if (!data.Owns(Talents.Flagship))
            data.flagshipBeer = NoBeer;

        data.unlockedTaps[0] = true;
        if (data.IsDone(TutorialList.T.Opening))
            controller.brewingManager.fermentationTank[0].ReceiveUnlock(initial: false, triggerPanel: true);

        CalculatePrestigeUpgrades();
        UpdateAllRobotBartenderBeerLists();
        UpdateTaproomBuildings();
        page.UpdateUI();
    }

    /// <summary>Gives every bought tap its saved beer, then sells for the time away.</summary>
    public void OfflineRestore(double timeElapsed)
    {
        CalculatePrestigeUpgrades();
        UpdateTaproom();
        UpdateAllRobotBartenderBeerLists();
        foreach (var tap in unit)
        {
            if (data.unlockedTaps[tap.id])
                RestoreTap(tap);
        }

        // Follows the loop because a hall copies its first tap's beer to the other three, so that
        // tap must have its saved beer by now.
        UpdateBeerHalls();
        CheckNextTaproomAvailable();
        SellOfflineCans(timeElapsed);
    }

    /// <summary>
    /// A multiple of 1 is neutral: the demand factor is 1 / multiple², so 1 leaves demand whole and
    /// 2 would leave a quarter.
    /// </summary>
    public void ResetClass()
    {
        data.unlockedTaps[0] = true;
        data.taproomPriceMultiple = 1;
        data.newTaproomPriceMultiple = 1;
    }

    /// <summary>Carries the price multiple of an older save over, and repairs one that is not a number.</summary>
    public void UpdateTaproomPriceMultipleToNewValue()
    {
        if (data.newTaproomPriceMultiple == 0)
            data.newTaproomPriceMultiple = data.taproomPriceMultiple;

        // Checked after the carry-over, so that a value taken from the older field is tested too.
        if (!double.IsFinite(data.newTaproomPriceMultiple))
            data.newTaproomPriceMultiple = 1;
    }

    public void SellAllCans()
    {
        double sold = 0;
        foreach (var tap in UnlockedTaps)
            sold += tap.SellCans(1, isOffline: false);

        // Goes over all sixteen taps, so locked ones get a value too, and runs after the sale to
        // judge by the stock that is left. A tap with demand 0.8 counts as not running, however
        // many cans it has.
        foreach (var tap in unit)
            isTaproomRunning[tap.id] = !tap.NoSelection && tap.demand >= 1 && tap.Stock > 0;

        Business.SellMerchandise(sold, wholesale: false);
    }

    /// <summary>Offers the beers for a tap.</summary>
    public void OpenPanel(int tapID) => panel.Open(tapID);

    public void TriggerFlagshipBeerSelection() => panel.TriggerFlagshipBeerSelection();

    /// <summary>Brings slowed music back up to speed unless a tap has run dry.</summary>
    public void CheckMusicSpeedUp()
    {
        // A tap without a beer does not count as dry; one with a beer and no stock does, and keeps
        // the music slow.
        if (!unit.Any(tap => !tap.NoSelection && tap.noSupply))
            TheGrid.audio.SpeedMusicBackUp();
    }

    private void SellOfflineCans(double seconds)
    {
        // Brings the restored taps up to date before they sell, and does so even if the time turns
        // out negative.
        CalculateAllDemand();
        // A negative time, as from a clock set back, sells nothing.
        if (seconds < 0)
            return;

        double sold = 0;
        foreach (var tap in UnlockedTaps)
            sold += artificialIntelligence ? tap.SellCansAIStyle(seconds) : tap.SellCans(seconds, isOffline: true);

        Business.SellMerchandise(sold, wholesale: false);
    }

    private void OnSecond(int seconds)
    {
        SellAllCans();
        page.CheckUnlocks();
        page.UpdateRevenuePerSecond();
    }

    private void OnFiveSeconds(int intervals)
    {
        UpdateAutoDemand();
        // As taps open in order, the count is also the id of the next one: with 3 open, ids 0 to 2
        // are taken and building 3 is checked. With all 16 open, the index would lie past the end.
        if (unlockedUnits < TapCount)
            buildings[unlockedUnits].CheckUnlockAvailability();
    }

    /// <summary>
    /// ChooseBeer rebuilds the supply ranking by itself, but reads those for price and demand as
    /// they stand, so they need this regular renewal.
    /// </summary>
    private void OnMinute(int minutes) => UpdateAllRobotBartenderBeerLists();

    private void UnlockTalent(int id, bool initial)
    {
        UpdateTaproomTalentPriceMultiplier();
        UpdateTaproomBuildings();
        switch ((Talents)id)
        {
            case Talents.CrystalBall or Talents.MugClub:
                // Must come before CalculateAllDemand, which refreshes the taps with this factor.
                // Owning both talents gives 1 + 0.5 + 1 = 2.5.
                CalculateTalentDemand();
                CalculateAllDemand();
                break;
            case Talents.TaproomDiscounts:
                CalculateAndAssignAllTaproomPrices();
                break;
            case Talents.BusinessIntelligence or Talents.TaproomIndicators:
                page.OnTaproomPanelOpen();
                break;
            case Talents.AutoDemand:
                if (initial)
                {
                    data.autoDemandActive = true;
                    // Starts from what the first tap sells now, but at least 1: a demand of 25
                    // gives 25, and 0.4 gives 1. When initial is false, the saved target and
                    // switch are kept.
                    data.targetTaproomAutoDemand = Math.Max(unit[0].demand, 1);
                }

                page.UpdateUI();
                break;
            case Talents.BeerHall:
                // Set first, because UpdateBeerHalls returns at once while it is false. Later
                // unlocks then form further halls through ReceiveUnlock.
                beerHallUnlocked = true;
                UpdateBeerHalls();
                break;
        }
    }
}
