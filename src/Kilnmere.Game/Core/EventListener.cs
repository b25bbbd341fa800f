namespace Kilnmere.Game.Core;

/// <summary>The event bus, through which the ledger and the clock tell everyone else what changed.</summary>
/// <remarks>
/// Handlers run in the order they subscribed, inside the operation that raises the event. Every subscription ends
/// when the scene is left, so a manager removes a handler by hand only to stop hearing an event during a run.
/// </remarks>
public sealed class EventListener
{
    public static event Action? CashEvent;
    public static event Action? ReceiveCan;
    public static event Action? SellCan;
    public static event Action? TapEvent;
    public static event Action? ExpansionEvent;
    public static event Action? BeerUnlockEvent;

    /// <summary>The talent id, and whether it was just bought rather than replayed after a load.</summary>
    public static event Action<int, bool>? TalentUnlockEvent;
    public static event Action? InspirationEvent;
    public static event Action? YeastEvent;
    public static event Action? AlphaYeastEvent;
    public static event Action? TankUnlockEvent;

    /// <summary>The levels just added.</summary>
    public static event Action<int>? TankUpgradeEvent;
    public static event Action? ChangeTapEvent;
    public static event Action? BoostEvent;
    public static event Action? SiloEvent;

    /// <summary>The levels just added.</summary>
    public static event Action<int>? SiloUpgradeEvent;
    public static event Action? CompetitionEvent;
    public static event Action? PrestigeEvent;
    public static event Action? DailyTaskEvent;
    public static event Action? ResearchEvent;

    /// <summary>The scene is being left; every subscription ends right after.</summary>
    public static event Action? SceneEvent;
    public static event Action? BusinessEvent;
    public static event Action? SpillEvent;
    public static event Action? DayEvent;

    /// <summary>1 for a tick; the whole minutes away after an absence.</summary>
    public static event Action<int>? MinuteEvent;
    public static event Action<int>? HalfMinuteEvent;

    /// <summary>1 for a tick; the whole seconds away after an absence.</summary>
    public static event Action<int>? SecondEvent;
    public static event Action<int>? FiveSecondEvent;
    public static event Action? MedalEvent;
    public static event Action? CreditEvent;
    public static event Action? ChallengeEvent;
    public static event Action? OnPostDataLoadSetupEvent;
    public static event Action? OnTankVariationSelectionEvent;

    public void UpdateCash() => CashEvent?.Invoke();

    public void UpdateReceiveCans() => ReceiveCan?.Invoke();

    public void UpdateSellCans() => SellCan?.Invoke();

    public void UpdateTaprooms() => TapEvent?.Invoke();

    public void UpdateExpansions() => ExpansionEvent?.Invoke();

    public void UpdateBeerUnlocks() => BeerUnlockEvent?.Invoke();

    public void UpdateTalentUnlocks(int id, bool initial) => TalentUnlockEvent?.Invoke(id, initial);

    public void UpdateInspiration() => InspirationEvent?.Invoke();

    public void UpdateYeast() => YeastEvent?.Invoke();

    public void UpdateAlphaYeast() => AlphaYeastEvent?.Invoke();

    public void UnlockTank() => TankUnlockEvent?.Invoke();

    public void UpdateTankUpgrades(int upgradeCount) => TankUpgradeEvent?.Invoke(upgradeCount);

    public void ChangeTap() => ChangeTapEvent?.Invoke();

    public void UpdateBoosts() => BoostEvent?.Invoke();

    public void UpdateSilos() => SiloEvent?.Invoke();

    public void UpdateSiloUpgrades(int upgradeCount) => SiloUpgradeEvent?.Invoke(upgradeCount);

    public void UpdateCompetitions() => CompetitionEvent?.Invoke();

    public void UpdatePrestigeEvent() => PrestigeEvent?.Invoke();

    public void UpdateDailyTasks() => DailyTaskEvent?.Invoke();

    public void UpdateResearchEvents() => ResearchEvent?.Invoke();

    public void UpdateSceneEvents() => SceneEvent?.Invoke();

    public void UpdateBusinessUpgrades() => BusinessEvent?.Invoke();

    public void UpdateSpillEvent() => SpillEvent?.Invoke();

    public void UpdateDayPassed() => DayEvent?.Invoke();

    public void UpdateMinutesPassed(int minutes) => MinuteEvent?.Invoke(minutes);

    public void UpdateHalfMinutePassed(int minutes) => HalfMinuteEvent?.Invoke(minutes);

    public void UpdateSecondsPassed(int seconds) => SecondEvent?.Invoke(seconds);

    public void UpdateFiveSecondInterval(int intervals) => FiveSecondEvent?.Invoke(intervals);

    public void UpdateMedalEvent() => MedalEvent?.Invoke();

    public void ReceiveGuildCredit() => CreditEvent?.Invoke();

    public void ReceiveChallengeCompletion() => ChallengeEvent?.Invoke();

    public void ReceivePostDataLoad() => OnPostDataLoadSetupEvent?.Invoke();

    public void ReceiveTankVariationSelection() => OnTankVariationSelectionEvent?.Invoke();

    /// <summary>Forgets every subscriber, so that nothing of a scene that is left hears another event.</summary>
    public static void Clear()
    {
        CashEvent = null;
        ReceiveCan = null;
        SellCan = null;
        TapEvent = null;
        ExpansionEvent = null;
        BeerUnlockEvent = null;
        TalentUnlockEvent = null;
        InspirationEvent = null;
        YeastEvent = null;
        AlphaYeastEvent = null;
        TankUnlockEvent = null;
        TankUpgradeEvent = null;
        ChangeTapEvent = null;
        BoostEvent = null;
        SiloEvent = null;
        SiloUpgradeEvent = null;
        CompetitionEvent = null;
        PrestigeEvent = null;
        DailyTaskEvent = null;
        ResearchEvent = null;
        SceneEvent = null;
        BusinessEvent = null;
        SpillEvent = null;
        DayEvent = null;
        MinuteEvent = null;
        HalfMinuteEvent = null;
        SecondEvent = null;
        FiveSecondEvent = null;
        MedalEvent = null;
        CreditEvent = null;
        ChallengeEvent = null;
        OnPostDataLoadSetupEvent = null;
        OnTankVariationSelectionEvent = null;
    }
}
