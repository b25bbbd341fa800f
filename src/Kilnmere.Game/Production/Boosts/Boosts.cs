namespace Kilnmere.Game.Production;

/// <summary>Sells the four boosts and runs their timers, which count game time and are not saved.</summary>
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

    public void StartTimer(boostType type) =>
        StartRoutine(
            type switch
            {
                boostType.tank => RunTimer(type, BoostSeconds, tankTimerUI, StopTankBoost),
                boostType.demand => RunTimer(type, BoostSeconds, tapTimerUI, StopTapBoost),
                _ => RunTimer(type, TimeWarpRestSeconds, null, StopTimeWarpBoost),
            }
        );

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
        yield return StartRoutine(
            TimerChip.CountDown(
                () => end,
                remaining =>
                {
                    unit.Countdown = UnitManager.ConvertTimer(remaining, true);
                    display?.time.Text = unit.Countdown;
                }
            )
        );

        display?.Hide();
        stop();
        unit.boostEnabled = false;
        unit.Countdown = null;
    }

    private void StopTankBoost() => controller.brewingManager.StopTankBoost();

    private void StopTapBoost() => controller.beerManager.tapRoom.StopDemandBoost();

    private void StopTimeWarpBoost() => units[(int)boostType.timeWarp].cooldownBackground.Hide();
}
