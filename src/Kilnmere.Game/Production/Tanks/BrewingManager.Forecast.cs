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
        var batchesPerStep = GetFutureBrewMultiplier();
        Array.Clear(futureProductionPerBeer);

        var brewing = fermentationTank.Where(tank => tank.IsRunning).ToList();
        for (var brews = 0; brewing.Count > 0 && brews < MaxForecastBrews; )
        {
            brews += brewing.Count;
            brewing.RemoveAll(tank => !FutureBrew(tank, batchesPerStep));
        }

        for (var beer = 0; beer < TankCount; beer++)
            futureBeerAvailableOffline[beer] = data.beerSalesDisabled[beer]
                ? 0
                : data.currentCans[beer] + futureProductionPerBeer[beer];

        totalFutureBeerAvailableOffline = futureBeerAvailableOffline.Sum();
    }

    private double GetFutureBrewMultiplier()
    {
        grainManager.UpdateAllGrainUsagePerSecond();
        var longestSupply = grainManager.unit.Max(silo =>
            silo.usagePerSecond > 0 ? silo.Stock / silo.usagePerSecond : 0
        );
        return Math.Max(longestSupply / ForecastSteps, 1);
    }

    private bool FutureBrew(FermentationTank tank, double batches)
    {
        if (!grainManager.GetFutureGrain(tank.currentInput, tank.id, batches))
            return false;

        futureProductionPerBeer[tank.beerID] += batches * tank.currentOutput;
        return true;
    }
}
