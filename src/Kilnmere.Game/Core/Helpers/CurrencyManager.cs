namespace Kilnmere.Game.Core;

/// <summary>Takes payments in cans.</summary>
public sealed class CurrencyManager(Controller controller) : Manager(controller)
{
    /// <summary>Takes cans of a style beer by beer, in id order, until the amount is covered or none are left.</summary>
    public void SellStyle(BeerList.BeerStyles style, double sellAmount)
    {
        foreach (var id in BeerList.GetIDsForBeerStyle(style))
        {
            var stock = data.currentCans[id];
            controller.SellCans(Math.Min(sellAmount, stock), id, externalMultiplier: 0);
            if (sellAmount <= stock)
                return;
            sellAmount -= stock;
        }
    }

    public void SellStyle(int style, double sellAmount) => SellStyle((BeerList.BeerStyles)style, sellAmount);
}
