namespace Kilnmere.Game.Sales;

public sealed class Business
{
    public double wholesaleSalesMultiplierTotal = 1;

    public double marketingMultiplierTotal = 1;

    public double merchRevenueTotal;

    public (bool Bought, double Cost) RunBusinessAutomation(int tierID, int typeID) => (false, 0);
}
