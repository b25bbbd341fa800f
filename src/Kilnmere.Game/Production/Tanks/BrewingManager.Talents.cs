/*
 * Turns the owned talents into the multipliers, flags and crit figures that the tanks brew with.
 * UnlockTalent answers the talent event: it rebuilds the shared multipliers from data.Owns, then
 * runs the extra step of the talent just gained, such as starting machinery or refreshing a panel.
 * Since values are assigned afresh rather than added to, handling the same talent twice does not
 * stack its bonus. The time boost also depends on the clock, so OnMinute keeps it current after
 * the unlock.
 */
namespace Kilnmere.Game.Production;

public sealed partial class BrewingManager
{
    private const double TimeBoostMaxSeconds = 100_000_000;
    private const double TimeBoostLinearRate = 5.8e-6;
    private const double TimeBoostGrowth = 1.000004684;
    private const double TimeBoostCap = 10_000;

    /// <summary>Bottling starts by itself.</summary>
    public bool bottler;

    public bool forceFieldActive;
    public float talentFillSpeedBonus = 1;
    public float talentFermentSpeedMultiplier = 1;
    public float talentBottleSpeedMultiplier = 1;
    public float talentTankSizeMultiplier = 1;
    public float talentTankUnlockCostDiscount = 1;
    public float talentGrainBillDiscount = 1;
    public float talentOutputMultiplier = 1;
    public float talentAlchemyOutputMultiplier = 1;
    public float talentInspirationOutputBoostMultiplier;
    public float outputBoostBasedOnTime = 1;

    public bool talentCritEnabled;
    public float talentCritAmount = 2;
    public float critChance;

    /// <summary>Some talent ties the output to the clock, to the inspiration held or to a running competition.</summary>
    private bool HasDriftingOutput =>
        data.Owns(Talents.outputBoostByTime)
        || data.Owns(Talents.inspirationOutputBoost0)
        || data.Owns(Talents.competitionProductionBoost0);

    public void UnlockTalent(int id, bool initial)
    {
        // The talent must already be recorded as owned here, or its bonus stays out of the
        // multipliers until another unlock recomputes them.
        CalculateTalentMultipliers();
        switch ((Talents)id)
        {
            case Talents.Bottler:
                // Set before the loop, so batches that finish fermenting from now on bottle
                // themselves. The loop frees those already waiting; StartBottling ignores the
                // other tanks.
                bottler = true;
                foreach (var tank in fermentationTank)
                    tank.StartBottling();

                break;

            case Talents.TankSize1:
                forceFieldActive = true;
                foreach (var tank in UnlockedTanks)
                    tank.forceField.StartForceFieldRoutine();

                break;

            case Talents.FlagshipTankConversion
            or Talents.SecondFlagshipTankConversion
            or Talents.ThirdFlagshipTankConversion:
                UpdateFlagshipTankConversion();
                break;

            case Talents.OnOffSwitch:
                UnlockOnOff(unlockPowerTransfer: true);
                break;

            // The rate follows the highest tier owned, so the order in which the three are
            // unlocked does not matter.
            case Talents.PowerTransfer
            or Talents.PowerSurge
            or Talents.PerpetualMotion:
                CalculateAndUpdatePowerTransferRate();
                break;

            case Talents.TankSoftware:
                fermentationTankPanel.softwareButtonHolder.Shown = true;
                break;

            // Crit0 is the gate: the other talents raise the figures, but BottlingRoutine rolls
            // for a crit only once Crit0 is owned.
            case Talents.Crit0
            or Talents.Crit1
            or Talents.Crit2
            or Talents.CritChance1
            or Talents.CritChance2:
                talentCritEnabled = data.Owns(Talents.Crit0);
                UpdateCritCalculations();
                break;

            case Talents.triggeredOutputBoost0:
                UpdateOutputBoostAlert();
                break;

            case Talents.outputBoostByTime:
                UpdateTimeOutputBoost();
                break;

            case Talents.PreferredSupplier:
                talentTankUnlockCostDiscount = 0.5f;
                UpdateUnlockCosts();

                break;
        }
    }

    public void UpdateCritCalculations()
    {
        critChance =
            If(Talents.Crit0, 0.05f)
            + If(Talents.CritChance1, 0.05f)
            + If(Talents.CritChance2, 0.1f)
            + Temple.tankCritChance;
        // Owning all three gives 1 + 1 + 1 + 1 = 4 times the output, before the temple's addition.
        talentCritAmount =
            1 + If(Talents.Crit0, 1) + If(Talents.Crit1, 1) + If(Talents.Crit2, 1) + Temple.tankCritAmount;
    }

    /// <summary>
    /// The chance is a fraction, so 0.2 beats rolls below 20. The strict comparison makes a chance
    /// of 0 lose even to a roll of 0.
    /// </summary>
    public bool IsCriticalHit() => critChance * 100 > Rng.Range(0, 100);

    public void UpdateTimeOutputBoost()
    {
        // A negative reading counts as 0, and the upper limit keeps the power below a finite
        // double.
        var seconds = Math.Clamp(
            Math.Floor(TheGrid.dataFetcher.GetSecondsPassedThisGameTime()),
            0,
            TimeBoostMaxSeconds
        );
        // At 0 seconds this is 0 + 1 = 1, no boost; after 86,400 seconds it is about 0.5 + 1.5 =
        // 2. The linear part stops at 1 after some 172,400 seconds, and the growth part alone then
        // climbs to the cap.
        var boost = Math.Min(seconds * TimeBoostLinearRate, 1) + Math.Pow(TimeBoostGrowth, seconds);
        outputBoostBasedOnTime = (float)Math.Min(boost, TimeBoostCap);
    }

    private void CalculateTalentMultipliers()
    {
        // Bonuses within one multiplier add up instead of compounding: filling with all three
        // talents is 1 + 0.25 + 0.5 + 0.5 = 2.25.
        talentTankSizeMultiplier = 1 + If(Talents.Tanks0, 0.25f) + If(Talents.TankSize1, 0.25f);
        talentFillSpeedBonus =
            1 + If(Talents.CopperPipes, 0.25f) + If(Talents.Filling1, 0.5f) + If(Talents.FillingAndBottling, 0.5f);
        talentFermentSpeedMultiplier =
            1 + If(Talents.ColdCrashing, 0.25f) + If(Talents.Fermentation1, 0.25f) + If(Talents.Fermentation2, 0.25f);
        talentBottleSpeedMultiplier =
            1
            + If(Talents.UpgradedBottler, 0.25f)
            + If(Talents.UpgradedBottler1, 0.25f)
            + If(Talents.FillingAndBottling, 0.5f);
        talentOutputMultiplier = 1 + If(Talents.UpgradedOutput, 0.25f);
        talentAlchemyOutputMultiplier = 1 + If(Talents.baseOutputBoost0, 0.25f);
        talentGrainBillDiscount = 1 + If(Talents.MoreWithLess, 0.25f);
        // The second talent replaces the first: owning both gives 0.01, not 0.015, and owning
        // neither gives 0.
        talentInspirationOutputBoostMultiplier = Math.Max(
            If(Talents.inspirationOutputBoost0, 0.005f),
            If(Talents.inspirationOutputBoost1, 0.01f)
        );
    }

    private float If(Talents talent, float bonus) => data.Owns(talent) ? bonus : 0;
}
