namespace Kilnmere.Game.Progression;

public sealed class FinalBuildingCalculations
{
    public double allBeerPrices = 1;

    public double taproomPrices = 1;

    public double wholesalePrices = 1;
}
