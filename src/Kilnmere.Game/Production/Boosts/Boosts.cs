namespace Kilnmere.Game.Production;

/// <summary>Sells the four boosts and runs their timers, which count game time.</summary>
/// <remarks>What is left of a running tank boost or Happy Hour is saved, so that a close does not take what was paid for.</remarks>
public sealed partial class Boosts : Manager
{
    private const float BoostSeconds = 300;
    private const float TimeWarpRestSeconds = 4;
    private const float CashShare = 0.1f;
    private const double SmallInfusionBelow = 1000;
    private const double SmallInfusion = 1337;

    private static readonly string[] ReportedNames = ["cash", "tank", "taproom", "time"];

    /// <summary>The price of any boost, in yeast.</summary>
    public readonly int boostCost = 20;

    /// <summary>A time warp was used while both timed boosts and a spill bonus ran.</summary>
    public bool tripleBoostAchievementCompleted;

    public enum boostType
    {
        cash,
        tank,
        demand,
        timeWarp,
    }

    public bool tankTimerActive => tankTimerUI.Shown;

    public bool tapTimerActive => tapTimerUI.Shown;

    public void SetupClass() => UpdateUI();

    public void UpdateUI()
    {
        UpdateAdFermentBoost();
        foreach (var unit in units)
            unit.UpdateUI();
    }

    public static string GetBoostString(int id) => ReportedNames.ElementAtOrDefault(id) ?? "Error";

    public double GetCashInfusionAmount() =>
        data.totalGameCash * CashShare is >= SmallInfusionBelow and var share ? share : SmallInfusion;

    public void ReceiveBoostPurchase(int id)
    {
        // First, so that the map is in reach for picking a tank and the time warp's report stays open.

        controller.navigation.CloseAllPanels();

        controller.SpendBoost(id);
        ActivateBoost((boostType)id);
        UpdateUI();
        controller.progressDataManager.RecordBoostUsed(GetBoostString(id));
    }

    /// <summary>A tank boost that ran when the game closed goes on, on its tank, with the time it had left.</summary>
    public void ResumeTankBoost()
    {
        var left = SavedSeconds(data.tankBoostSecondsLeft);
        var tanks = controller.brewingManager.fermentationTank;
        if (
            left > 0
            && data.boostedTankID >= 0
            && data.boostedTankID < tanks.Length
            && data.unlockedTanks.ElementAtOrDefault(data.boostedTankID)
        )
        {
            units[(int)boostType.tank].boostEnabled = true;
            tanks[data.boostedTankID].ResumeBoost(left);
            UpdateUI();
        }
        else
        {
            ForgetTankBoost();
        }
    }

    /// <summary>A Happy Hour that ran when the game closed goes on with the time it had left.</summary>
    public void ResumeHappyHour()
    {
        var left = SavedSeconds(data.happyHourSecondsLeft);
        data.happyHourSecondsLeft = 0;
        if (left <= 0)
            return;

        units[(int)boostType.demand].boostEnabled = true;
        StartTimer(boostType.demand, left);
        controller.beerManager.tapRoom.ReceiveDemandBoost();
        UpdateUI();
    }

    /// <summary>A tank boost paid for before the game closed waits again for its tank.</summary>
    public void ResumeTankBoostChoice()
    {
        if (!data.tankBoostAwaitingTank)
            return;
        ActivateBoost(boostType.tank);
        UpdateUI();
    }

    /// <summary>A tank boost still waiting for its tank when the brewery is sold goes back among the stored ones.</summary>
    public void ReturnUnplacedTankBoost()
    {
        if (!data.tankBoostAwaitingTank)
            return;
        data.tankBoostAwaitingTank = false;
        controller.ReceiveBoosts((int)boostType.tank);
    }

    /// <summary>
    /// Credits time away at the plain pace. The timed boosts and the spill bonus count game time, which stood
    /// still while the window was away, so they raised none of it; they go on with the minutes they had left.
    /// </summary>
    public void WithoutTimedBoosts(Action credit)
    {
        var brewing = controller.brewingManager;
        var tanks = brewing.UnlockedTanks.Where(tank => tank.boosted).ToArray();
        var taproom = tapTimerActive ? controller.beerManager.tapRoom : null;
        var spill = controller.spill.spillBoostActive;
        Hold(true);
        try
        {
            credit();
        }
        finally
        {
            Hold(false);
        }

        void Hold(bool held)
        {
            foreach (var tank in tanks)
                tank.HoldBoost(held);
            taproom?.HoldDemandBoost(held);
            if (spill && held)
                brewing.DisableSpillBonus();
            else if (spill)
                brewing.EnableSpillBonus();
        }
    }

    public void SetBeerCan(int beerID) => tankTimerUI.icon.Sprite = TheGrid.beer.GetBeerSprite(beerID);

    /// <param name="seconds">What is left of the boost; all of it when it has just been bought.</param>
    public void StartTimer(boostType type, float seconds = BoostSeconds) =>
        StartRoutine(
            type switch
            {
                boostType.tank => RunTimer(type, seconds, tankTimerUI, StopTankBoost),
                boostType.demand => RunTimer(type, seconds, tapTimerUI, StopTapBoost),
                _ => RunTimer(type, TimeWarpRestSeconds, null, StopTimeWarpBoost),
            }
        );

    // A record from elsewhere may hold anything; no boost is longer than one bought just now.
    private static float SavedSeconds(float seconds) =>
        float.IsFinite(seconds) ? Math.Clamp(seconds, 0, BoostSeconds) : 0;

    private void KeepSecondsLeft(boostType type, float seconds)
    {
        // A tank that has given its boost up keeps nothing to resume, though the timer runs on.
        if (type == boostType.tank)
            data.tankBoostSecondsLeft = data.boostedTankID >= 0 ? seconds : 0;
        else if (type == boostType.demand)
            data.happyHourSecondsLeft = seconds;
    }

    private void ForgetTankBoost() => (data.tankBoostSecondsLeft, data.boostedTankID) = (0, -1);

    // The output bonus is on for the whole game, so its row is a notice.
    private void UpdateAdFermentBoost() => adFermentTimerText.Text = "Active";

    private void ActivateBoost(boostType type)
    {
        units[(int)type].boostEnabled = type != boostType.cash;
        switch (type)
        {
            case boostType.cash:
                controller.ReceiveCash(GetCashInfusionAmount());
                cashParticles.Play();
                break;

            case boostType.tank:
                controller.brewingManager.ReceiveTankBoost();
                controller.navigation.EnableBottomTextAlert("Select A Fermentation Tank", 0, false);
                break;

            case boostType.demand:
                StartTimer(type);
                controller.beerManager.tapRoom.ReceiveDemandBoost();
                break;

            case boostType.timeWarp:
                units[(int)type].cooldownBackground.Show();
                StartTimer(type);
                controller.offlineManager.ReceiveTimeJump();
                tripleBoostAchievementCompleted |=
                    tankTimerActive && tapTimerActive && controller.spill.spillBoostActive;
                break;
        }
    }

    private IEnumerable<Wait> RunTimer(boostType type, float seconds, TimerChip? display, Action stop)
    {
        var unit = units[(int)type];
        var end = Time.Now + seconds;
        display?.Show();
        KeepSecondsLeft(type, seconds);
        yield return StartRoutine(
            TimerChip.CountDown(
                () => end,
                remaining =>
                {
                    // Whole seconds are close enough for a save, and cost nothing between them.
                    KeepSecondsLeft(type, (float)Math.Ceiling(end - Time.Now));
                    unit.Countdown = UnitManager.ConvertTimer(remaining, true);
                    display?.time.Text = unit.Countdown;
                }
            )
        );

        display?.Hide();
        KeepSecondsLeft(type, 0);
        stop();
        unit.boostEnabled = false;
        unit.Countdown = null;
    }

    private void StopTankBoost()
    {
        ForgetTankBoost();
        controller.brewingManager.StopTankBoost();
    }

    private void StopTapBoost() => controller.beerManager.tapRoom.StopDemandBoost();

    private void StopTimeWarpBoost() => units[(int)boostType.timeWarp].cooldownBackground.Hide();
}
