namespace Kilnmere.Testing;

/// <summary>Shares a sum among upgrades whose levels grow dearer, the cheapest level first.</summary>
internal static class Budget
{
    /// <summary>The highest price such that the sum pays for every level that costs no more.</summary>
    /// <param name="cash">The sum to share.</param>
    /// <param name="prices">What the next level of each upgrade costs.</param>
    /// <param name="growth">The factor from one level's price to the next.</param>
    public static double PriceLimit(double cash, IEnumerable<double> prices, double growth)
    {
        var levels = new PriorityQueue<double, double>(prices.Select(price => (price, price)));
        double limit = 0;
        while (levels.TryDequeue(out var price, out _) && price <= cash)
        {
            (cash, limit) = (cash - price, price);
            levels.Enqueue(price * growth, price * growth);
        }

        return limit;
    }
}
