namespace Kilnmere.Game.Production;

// Three talents each convert one tank to brew the flagship beer. Conversion slots count from 1.
public sealed partial class BrewingManager
{
    private const int NoTank = -1;

    private static readonly Talents[] ConversionTalents =
    [
        Talents.FlagshipTankConversion,
        Talents.SecondFlagshipTankConversion,
        Talents.ThirdFlagshipTankConversion,
    ];

    /// <summary>The conversion slot that waits for the player to pick a tank.</summary>
    public int tempFlagshipSelectionID;

    public void ReceiveFlagshipTankConversion(int conversionID)
    {
        tempFlagshipSelectionID = conversionID;
        int[] converted = [ConvertedTank(1), ConvertedTank(2), ConvertedTank(3)];
        foreach (var tank in fermentationTank)
            tank.flagshipTankConversionButton.Shown = !converted.Contains(tank.id) && tank.id != data.flagshipBeer;

        controller.navigation.EnableBottomTextAlert("Select a tank to brew your flagship brew!", 0, false);
    }

    /// <summary>Buys a conversion for a tank, unless the inspiration has been spent since the choice began.</summary>
    public bool BuyFlagshipConversion(int slot, int tankID)
    {
        var talent = ConversionTalents[slot - 1];
        var cost = (int)TalentList.cost[talent][0];
        if (cost > data.currentInspiration || data.Owns(talent))
            return false;

        ConvertedTank(slot) = tankID;
        controller.talentTreeManager.ReceivePurchase(talent, cost, true);
        return true;
    }

    /// <summary>Sets every converted tank to the flagship beer of the moment.</summary>
    public void UpdateFlagshipTankConversion()
    {
        for (var slot = 1; slot <= ConversionTalents.Length; slot++)
        {
            if (data.Owns(ConversionTalents[slot - 1]) && ConvertedTank(slot) != NoTank)
                fermentationTank[ConvertedTank(slot)].ConvertTankToFlagship(initial: false, slot);
        }
    }

    public void DisableFlagshipTankConversion()
    {
        controller.navigation.DisableTextAlert();
        foreach (var tank in fermentationTank)
            tank.flagshipTankConversionButton.Shown = false;
    }

    private ref int ConvertedTank(int slot)
    {
        if (slot == 1)
            return ref data.tankConvertedToFlagshipID;

        return ref slot == 2 ? ref data.secondTankConvertedToFlagshipID : ref data.thirdTankConvertedToFlagshipID;
    }
}
