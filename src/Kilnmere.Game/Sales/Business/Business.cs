namespace Kilnmere.Game.Sales;

public sealed class Business
{
    public double wholesaleSalesMultiplierTotal = 1;
}
