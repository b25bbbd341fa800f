using System.Globalization;

namespace Kilnmere.Game.DevTools;

// The typed balances and levels. What the save could not hold changes nothing.
public sealed partial class GodModeManager
{
    /// <summary>Not far above this, a silo's size no longer fits a double.</summary>
    private const int HighestLevel = 5000;

    private static void IfCount(TextField field, Action<int> set, int highest = int.MaxValue)
    {
        if (int.TryParse(field.Text, CultureInfo.InvariantCulture, out var count) && count >= 0 && count <= highest)
            set(count);
    }

    private static void IfAmount(TextField field, Action<double> set)
    {
        if (
            double.TryParse(field.Text, CultureInfo.InvariantCulture, out var amount)
            && double.IsFinite(amount)
            && amount >= 0
        )
            set(amount);
    }

    // Receiving nothing brings the displays and the listeners up to date.
    private void OnButton_UpdateCash() =>
        IfAmount(
            cashSetAmount,
            cash =>
            {
                data.currentCash = cash;
                controller.ReceiveCash(0, refund: true);
            }
        );

    private void OnButton_UpdateYeast() =>
        IfAmount(
            yeastSetAmount,
            yeast =>
            {
                data.currentYeast = yeast;
                controller.ReceiveYeast(0);
            }
        );

    private void OnButton_UpdateBrewersTokens() =>
        IfCount(
            brewersTokensSetAmount,
            tokens =>
            {
                data.currentAlphaYeast = tokens;
                controller.ReceiveAlphaYeast(0);
            }
        );

    private void OnButton_UpdateTankSizeLevels()
    {
        IfCount(tankLevelSetAmount, level => Array.Fill(data.tankSizeLevel, level), HighestLevel);
        foreach (var tank in Brewing.fermentationTank)
        {
            tank.UpdateTankScale(0);
            tank.UpdateStats();
            tank.levelSign.Set(tank.Level);
        }
    }

    private void OnButton_UpdateGrainSiloSizeLevels()
    {
        IfCount(grainLevelSetAmount, level => Array.Fill(data.grainSiloLevel, level), HighestLevel);
        foreach (var silo in Brewing.grainManager.unit)
        {
            silo.UpdateScaleIncrease(0);
            silo.FillMaxFree();
            silo.buildingVariation.levelSign.Set(silo.Level);
        }
    }
}
