/*
 * Runs three temporary boosts of the tanks: the bought tank boost, the triggered output boost and
 * the speed bonus of a cleaned spill. The output boost hangs on the trigger time kept in data,
 * from which its popup text, its cooldown and its resumption are worked out, while a delayed call
 * to DisableOutputBonus switches it off. Spill calls EnableSpillBonus and DisableSpillBonus at the
 * two ends of its countdown. Factors are stored before UpdatePowerTransferCalculations runs, so
 * that it works from the new values.
 */
namespace Kilnmere.Game.Production;

public sealed partial class BrewingManager
{
    public const float OutputBoostSeconds = 300;

    /// <summary>Counted from the trigger, so it includes the minutes the boost runs.</summary>
    public const float OutputBoostCooldown = 28_800;

    /// <summary>The speed bonus of a cleaned spill; 1 while none runs.</summary>
    public float mopSpeedBonus = 1;

    public float talentTriggeredOutputBoostMultiplier = 1;

    /// <summary>
    /// Turns negative when the clock has been set back behind the trigger, which ResumeOutputBoost
    /// corrects.
    /// </summary>
    private double SecondsSinceOutputBoost =>
        (controller.masterClock.currentLocalTime - data.lastOutputBoostTriggerTime).TotalSeconds;

    /// <summary>Lets the player pick the tank that a bought tank boost lands on.</summary>
    public void ReceiveTankBoost()
    {
        // The choice stays open in data until DisableTankBoostButtons clears it; tanks that are
        // already boosted are not offered.
        data.tankBoostAwaitingTank = true;
        foreach (var tank in UnlockedTanks)
            tank.boostButton.Shown = !tank.boosted;
    }

    public void DisableTankBoostButtons()
    {
        data.tankBoostAwaitingTank = false;
        foreach (var tank in UnlockedTanks)
            tank.boostButton.Shown = false;

        controller.navigation.DisableTextAlert();
    }

    public void StopTankBoost()
    {
        foreach (var tank in UnlockedTanks.Where(tank => tank.boosted))
            tank.DisableBoost();
    }

    public bool IsAlchemyOutputAvailable() => SecondsSinceOutputBoost >= OutputBoostCooldown;

    public void TriggerAlchemyOutputBoost()
    {
        // Stamped first, because the alert at the end reads it to see that the cooldown has begun
        // and hides the ready icon.
        data.lastOutputBoostTriggerTime = controller.masterClock.currentLocalTime;
        StartOutputBoost(OutputBoostSeconds);
        UpdatePowerTransferCalculations();
        UpdateOutputBoostAlert();
    }

    /// <summary>Follows the clock after a load or a pause: the boost runs for as long as its popup says it is active.</summary>
    public void ResumeOutputBoost()
    {
        // An end scheduled before the pause no longer matches the clock, so it is dropped and set
        // anew from the time left.
        CancelInvoke(DisableOutputBonus);

        // A clock set back gives no more than the boost's own minutes, and its popup and cooldown count them from now.
        if (SecondsSinceOutputBoost < 0)
            data.lastOutputBoostTriggerTime = controller.masterClock.currentLocalTime;
        // With 120 seconds gone since the trigger, 180 are left to run; from 300 on, the factor
        // falls back to 1.
        if (OutputBoostSeconds - SecondsSinceOutputBoost is > 0 and var left)
            StartOutputBoost((float)Math.Min(left, OutputBoostSeconds));
        else
            talentTriggeredOutputBoostMultiplier = 1;
    }

    private void StartOutputBoost(float seconds)
    {
        // The stronger talent is tested first, so an owner of both gets 10 and not 5.
        talentTriggeredOutputBoostMultiplier =
            data.Owns(Talents.triggeredOutputBoost1) ? 10
            : data.Owns(Talents.triggeredOutputBoost0) ? 5
            : 1;
        CancelInvoke(DisableOutputBonus);
        Invoke(DisableOutputBonus, seconds);
    }

    public void DisableOutputBonus()
    {
        talentTriggeredOutputBoostMultiplier = 1;
        UpdatePowerTransferCalculations();
    }

    /// <summary>
    /// The arms are tried in order: 100 seconds after the trigger reads Active with 200 left, 1,000
    /// seconds reads Cooldown with 27,800 left, and from 28,800 on it reads Ready.
    /// </summary>
    public string GetOutputBoostButtonString() =>
        SecondsSinceOutputBoost switch
        {
            < OutputBoostSeconds and var passed =>
                $"Active\r\n{UnitManager.ConvertTimer(OutputBoostSeconds - passed, true, false)}",
            < OutputBoostCooldown and var passed =>
                $"Cooldown\r\n{UnitManager.ConvertTimer(OutputBoostCooldown - passed, true, false)}",
            _ => "Boost\r\nReady",
        };

    public string GetOutputBoostAmountString() =>
        data.Owns(Talents.triggeredOutputBoost0) ? $"{talentTriggeredOutputBoostMultiplier.Fixed(0)}x" : "Unavailable";

    public void UpdateOutputBoostAlert() =>
        outputBoostAlertText.Shown = data.Owns(Talents.triggeredOutputBoost0) && IsAlchemyOutputAvailable();

    public void EnableSpillBonus()
    {
        foreach (var tank in UnlockedTanks)
            tank.EnableSpillBonus();

        SetSpillBonus(CalculateSpillBonus());
    }

    public void DisableSpillBonus()
    {
        foreach (var tank in UnlockedTanks)
            tank.DisableSpillBonus();

        SetSpillBonus(1);
    }

    /// <summary>
    /// With the other factors at 1 this gives 3, or 5 with Mop03, or 50 with spillSpeed10x as well.
    /// Another spill cleaned while the bonus runs only moves its end, so the factor stays as it was
    /// at the start.
    /// </summary>
    private float CalculateSpillBonus() =>
        passiveTankVariationSpillMultiplier
        * tankVariationSpillMultiplier
        * (prestigeSpillBoost * (data.Owns(Talents.Mop03) ? 5 : 3))
        * (data.Owns(Talents.spillSpeed10x) ? 10 : 1)
        * (float)Temple.spillSpeedEffectsMultiplier;

    private void SetSpillBonus(float factor)
    {
        mopSpeedBonus = factor;
        UpdatePowerTransferCalculations();
        fermentationTankPanel.UpdateUI();
    }
}
