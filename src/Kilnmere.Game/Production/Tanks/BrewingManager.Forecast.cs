namespace Kilnmere.Game.Production;

// How many more cans the grain in the silos can become, by a dry run over the running tanks.
public sealed partial class BrewingManager
{
    private const int MaxForecastBrews = 500;
    private const double ForecastSteps = 5;

    public readonly double[] futureProductionPerBeer = new double[TankCount];

    /// <summary>Stock plus forecast for each beer that is on sale.</summary>
    public readonly double[] futureBeerAvailableOffline = new double[TankCount];
    public double totalFutureBeerAvailableOffline;

    public void CalculateFutureBeerProduction()
    {
        grainManager.SetFutureGrain();
        var stepSeconds = GetFutureBrewMultiplier();
        Array.Clear(futureProductionPerBeer);

        var brewing = fermentationTank.Where(tank => tank.IsRunning).ToList();
        for (var brews = 0; brewing.Count > 0 && brews < MaxForecastBrews; )
        {
            brews += brewing.Count;
            brewing.RemoveAll(tank => !tank.FutureBrew(stepSeconds));
        }

        for (var beer = 0; beer < TankCount; beer++)
            futureBeerAvailableOffline[beer] = data.beerSalesDisabled[beer]
                ? 0
                : data.currentCans[beer] + futureProductionPerBeer[beer];

        totalFutureBeerAvailableOffline = futureBeerAvailableOffline.Sum();
    }

    /// <summary>The seconds of brewing that one step of the forecast stands for.</summary>
    private double GetFutureBrewMultiplier()
    {
        grainManager.UpdateAllGrainUsagePerSecond();
        return Math.Max(grainManager.unit.Max(silo => silo.SecondsOfStock) / ForecastSteps, 1);
    }
}
