namespace Kilnmere.Game.Production;

/// <summary>Sums what a tank or silo does, so that it floats at most one text a second.</summary>
public sealed class FloatingTally
{
    private const double IntervalSeconds = 1;

    private double amount;
    private double lastShown = double.NegativeInfinity;

    /// <returns>The sum since the last text when another is due, otherwise null.</returns>
    public double? Add(double more)
    {
        amount += more;
        if (Time.RealNow - lastShown < IntervalSeconds)
            return null;

        var total = amount;
        (amount, lastShown) = (0, Time.RealNow);
        return total;
    }
}
