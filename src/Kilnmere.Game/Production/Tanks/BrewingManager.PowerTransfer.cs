namespace Kilnmere.Game.Production;

// Switched-off tanks hand part of their output to the running ones, which brew that much faster.
public sealed partial class BrewingManager
{
    public float powerTransferRate;
    public int totalTanksRunning;
    public double totalOutputPreTransfer;
    public double totalOutputTransferred;
    public double outputTransferredPerTank;

    public void CalculateAndUpdatePowerTransferRate()
    {
        var fromTalents =
            data.Owns(Talents.PerpetualMotion) ? 0.6f
            : data.Owns(Talents.PowerSurge) ? 0.4f
            : If(Talents.PowerTransfer, 0.2f);

        powerTransferRate =
            (fromTalents + tankVariationPowerTransferMultiplier + passiveVariationPowerTransferMultiplier)
            * Temple.powerTransfer;
        UpdatePowerTransferCalculations();
        UpdatePowerTransferUI();
    }

    /// <summary>Recomputes every tank: the switched-off ones first, since their output decides the pace of the rest.</summary>
    public void UpdatePowerTransferCalculations()
    {
        totalTanksRunning = fermentationTank.Count(tank => tank.IsRunning);
        totalOutputPreTransfer = 0;
        foreach (var tank in UnlockedTanks.Where(tank => tank.IsOff))
        {
            tank.UpdateStats();
            tank.CalculatePowerBonus();
            totalOutputPreTransfer += tank.sharedPowerBonus;
        }

        totalOutputTransferred = totalOutputPreTransfer * powerTransferRate;
        outputTransferredPerTank = totalTanksRunning > 0 ? totalOutputTransferred / totalTanksRunning : 0;
        foreach (var tank in fermentationTank.Where(tank => !tank.IsOff))
            tank.UpdateStats();

        controller.UpdateMaximumPowerTransfer(totalOutputTransferred);
    }

    public void UpdateMasterTankBool() => data.masterTankOff = UnlockedTanks.Any(tank => tank.IsOff);

    public void UpdatePowerTransferUI() => fermentationTankPanel.software.UpdatePowerTransferStats();

    /// <summary>Switches many tanks with one recomputation. A locked tank keeps the flag for the day it is bought.</summary>
    public void SwitchTanks(IEnumerable<FermentationTank> tanks, bool off)
    {
        foreach (var tank in tanks)
        {
            if (tank.IsOff != off)
                tank.Switch(off);
        }

        ReceiveTankSwitch();
    }

    /// <summary>Shares the output out anew after tanks were switched on or off.</summary>
    public void ReceiveTankSwitch()
    {
        UpdateMasterTankBool();
        UpdatePowerTransferCalculations();
        UpdatePowerTransferUI();
        fermentationTankPanel.UpdateUI();
    }
}
