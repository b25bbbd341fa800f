/*
 * Checks the production forecast against figures worked out from silo stock and tank rates, for
 * one tank and for several sharing grain.
 */
namespace Kilnmere.Game.Tests;

public sealed class ForecastTests : FloorTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(25)]
    public void The_forecast_is_the_whole_batches_that_the_grain_covers_however_slow_the_tank(int level)
    {
        floor.BuildTank(0, level);
        floor.Brewing.CalculateFutureBeerProduction();

        // A part batch makes no beer, so the quotient is rounded down. The range below keeps the
        // check from passing on a trivial count.
        var batches = Math.Floor(Barley.Stock / First.currentInput);
        Assert.InRange(batches, 5, 200);
        Assert.Equal(batches * First.currentOutput, floor.Brewing.futureProductionPerBeer[0], 0.01);
    }

    [Fact]
    public void Tanks_share_a_scarce_silo_by_their_pace_even_beside_a_vast_one()
    {
        floor.OpenRooms(2);
        floor.BuildSilo(1, level: 80);
        FermentationTank[] tanks = [First, floor.BuildTank(1), floor.BuildTank(3)];
        floor.Brewing.CalculateFutureBeerProduction();

        // Barley is what runs short, so each tank brews for as long as it lasts. Two batches of
        // slack allow for rounding to whole ones.
        var seconds = Barley.SecondsOfStock;
        Assert.All(
            tanks,
            tank =>
                Assert.Equal(
                    seconds * tank.currentOutputPerSecond,
                    floor.Brewing.futureProductionPerBeer[tank.beerID],
                    2 * tank.currentOutput
                )
        );
    }
}
