/*
 * Carries each slot from entry to payout. SelectCompetition sells the fee's cans and starts the
 * slot, SecondEvent ticks advance it, CompleteContest rolls the results, and ClaimRewards pays the
 * prizes won and resets it. The flag isCurrentPanelShop decides which slot CurrentSlot returns, so
 * it must be set before entering or claiming. SetupClass has to run for ticks, talents and day
 * changes to arrive. UpdateBuilding keeps the icon's alert and the hall's trophies in step with
 * RewardAvailable.
 */
namespace Kilnmere.Game.Goals;

/// <summary>Runs the two slots in which beers compete for medals, boosts and yeast.</summary>
public sealed partial class Competitions : Manager
{
    private const float competitionOutputBoost0 = 2.5f;
    private const float competitionOutputBoost1 = 5;
    private const int ResultSteps = 100;

    private readonly CompetitionSlot[] slots;
    private bool competitionOutputBoost0Active;
    private bool competitionOutputBoost1Active;

    /// <summary>Which slot the selection and claim pages serve.</summary>
    public bool isCurrentPanelShop;

    public bool judgeBribing { get; private set; }

    public CompetitionSlot CurrentSlot => GetSlot(isCurrentPanelShop);

    public bool AnyInProgress => slots[0].InProgress || slots[1].InProgress;

    /// <summary>
    /// The cast drops any fraction: a bonus of 1.5 gives 2 medals.
    /// </summary>
    private int MedalsPerReward => (int)(1 + TheGrid.prestige.GetOwnedBonus(PrestigeList.Prestige.CompetitionMedals));

    public void SetupClass()
    {
        EventListener.TalentUnlockEvent += UnlockTalent;
        EventListener.SecondEvent += UpdateCompetitionTimer;
        EventListener.DayEvent += ResetNextCompetitionButtonBools;
    }

    public void PostDataLoadSetup() => UpdateBuilding();

    /// <summary>The time away arrives with the clock's next tick; here the map only catches up with the record.</summary>
    public void OfflineRestore() => UpdateBuilding();

    public CompetitionSlot GetSlot(bool isShop) => slots[isShop ? 1 : 0];

    /// <summary>The seconds that the slot's competition has left.</summary>
    public double GetCompetitionTimeProgress(bool isShop) => GetSlot(isShop).SecondsLeft;

    public void OnButton_OpenSelectionPanel(bool isShop)
    {
        isCurrentPanelShop = isShop;
        // This draws only for a slot without candidates, so leaving the page and coming back shows
        // the same offer.
        CalculateCompetitionParameters(isShop);
        panel.ShowPage(panel.selectionPanel);
    }

    /// <summary>Enters a candidate of the current slot, if the stock still covers its fee.</summary>
    public bool SelectCompetition(int id)
    {
        var slot = CurrentSlot;
        // A refusal returns before anything is sold or started, leaving stock and slot as they
        // were.
        if (!slot.CanAfford(id))
            return false;

        controller.SellCans(slot.CandidateFee[id], slot.CandidateBeerID[id], 0, false, false, false);
        slot.Start(id, GetCompetitionLength(slot.CandidateDifficulty[id]));
        UpdateObjectStates();
        controller.ReceiveCompetitionEntry();
        return true;
    }

    /// <summary>Pays what the current slot has won and frees it.</summary>
    public void ClaimRewards()
    {
        var slot = CurrentSlot;
        slot.RewardAvailable = false;
        // A competition may win nothing; its completion is still reported, with 0.
        var won = 0;
        for (var id = 0; id < CompetitionSlot.RewardCount; id++)
        {
            if (!slot.IsWon(id))
                continue;
            ReceiveCompetitionRewards(slot.BeerID, slot.GetReward(id));
            won++;
        }
        // The slot is reset only after its beer and rewards have been read, and the refresh
        // follows so that the cards and the trophy count show the new state.
        slot.BribedReward = CompetitionSlot.NoBribe;
        slot.ResetCompetitionProgress();
        UpdateObjectStates();
        controller.ReceiveCompetitionCompletion(won);
    }

    /// <summary>One factor for each slot in which the beer is competing.</summary>
    public float CalculateCompetitionOutputBonus(int beerID)
    {
        // The second talent's factor replaces the first's. A beer competing in both slots gets it
        // twice: 2.5 gives 6.25, and 5 gives 25.
        var factor =
            competitionOutputBoost1Active ? competitionOutputBoost1
            : competitionOutputBoost0Active ? competitionOutputBoost0
            : 1;
        var bonus = 1f;
        foreach (var slot in slots)
        {
            if (slot.InProgress && slot.BeerID == beerID)
                bonus *= factor;
        }
        return bonus;
    }

    public (int Seconds, bool Schedule) GetCompetitionNotification() => GetNotification(slots[0]);

    public (int Seconds, bool Schedule) GetSecondCompetitionNotification() => GetNotification(slots[1]);

    /// <summary>Lights the hall's trophy for a demonstration.</summary>
    public void AdSimulationStart() => buildingScript.icon.Show();

    /// <summary>
    /// The cards stand in the same order as the slots: regular, then shop.
    /// </summary>
    public void UpdateProgressTimerText(bool isShop) => panel.unit[isShop ? 1 : 0].UpdateProgressUI();

    /// <summary>
    /// Seconds are cut to whole ones, so 90.7 left schedules 90. An idle or finished slot gives 0
    /// and no schedule.
    /// </summary>
    private static (int, bool) GetNotification(CompetitionSlot slot) =>
        slot.InProgress ? ((int)slot.SecondsLeft, true) : (0, false);

    /// <summary>
    /// Rolls each result in steps of 0.01 from 0 to 0.99, so a draw of 37 becomes 0.37.
    /// ResultsAssigned keeps a second call from rolling again; drawing new candidates clears it.
    /// </summary>
    private static void CalculateResults(CompetitionSlot slot)
    {
        if (slot.ResultsAssigned)
            return;

        for (var id = 0; id < CompetitionSlot.RewardCount; id++)
            slot.Results[id] = Rng.Range(0, ResultSteps) / (float)ResultSteps;
        slot.ResultsAssigned = true;
    }

    private void UpdateCompetitionTimer(int seconds)
    {
        foreach (var slot in slots)
        {
            if (!slot.InProgress)
                continue;
            // Negative seconds count as none. One tick may bring a long absence, so Progress can
            // jump past Length, which is why the test below is not for equality.
            slot.Progress += Math.Max(seconds, 0);
            if (slot.Progress >= slot.Length)
                CompleteContest(slot);
        }
        panel.UpdateAllCompetitionProgressUI();
    }

    /// <summary>
    /// The results are rolled before RewardAvailable is set, so a waiting reward has its rolls.
    /// UpdateBuilding comes last because it counts that flag. Clearing InProgress stops later ticks
    /// from completing the contest again.
    /// </summary>
    private void CompleteContest(CompetitionSlot slot)
    {
        CalculateResults(slot);
        slot.InProgress = false;
        slot.RewardAvailable = true;
        UpdateBuilding();
    }

    private void ReceiveCompetitionRewards(int beerID, CompetitionReward reward)
    {
        controller.ReceiveMedal(beerID, MedalsPerReward);
        if (reward.IsYeast)
            controller.ReceiveYeast(reward.Amount);
        else
            controller.ReceiveBoosts(reward.Type, reward.Amount);
    }

    private void UpdateObjectStates()
    {
        panel.ShowSlots();
        UpdateBuilding();
    }

    private void UpdateBuilding()
    {
        var waiting = slots.Count(slot => slot.RewardAvailable);
        competitionIcon.alert.UpdateAlert(waiting);
        buildingScript.UpdateTrophies(resultsWaiting: waiting > 0);
    }

    private void UnlockTalent(int id, bool initial)
    {
        switch ((Talents)id)
        {
            case Talents.Competitions:
                competitionIcon.Show();
                buildingScript.Show();
                UpdateBuilding();
                break;
            case Talents.JudgeBribing:
                judgeBribing = true;
                break;
            case Talents.CompetitionFeeReduction:
                ReduceFees(initial);
                break;
            case Talents.resetCompetitions:
                panel.selectionPanel.competitionResetButton.Show();
                // Without initial, |= leaves the saved availability as it was, so a reset already
                // spent stays spent.
                data.playerResetCompetitionAvailable |= initial;
                break;
            case Talents.moreCompetitionOptions:
                panel.selectionPanel.unit[^1].SetLockState(locked: false);
                break;
            case Talents.competitionProductionBoost0:
                competitionOutputBoost0Active = true;
                break;
            case Talents.competitionProductionBoost1:
                competitionOutputBoost1Active = true;
                break;
        }
    }

    /// <summary>
    /// Each new day restores the reset for both slots, but only for a player who owns the talent.
    /// </summary>
    private void ResetNextCompetitionButtonBools()
    {
        if (data.Owns(Talents.resetCompetitions))
            data.playerResetCompetitionAvailable = data.playerShopResetCompetitionAvailable = true;
    }
}
