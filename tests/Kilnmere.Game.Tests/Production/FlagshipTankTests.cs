/*
 * Tests turning one tank over to the flagship beer, Pale. The constructor opens a second room,
 * builds the second silo that Pale draws on and starts the conversion, which then waits for a
 * click on a tank.
 */
namespace Kilnmere.Game.Tests;

public sealed class FlagshipTankTests : FloorTest
{
    private const int Pale = 3;

    public FlagshipTankTests()
    {
        floor.OpenRooms(2);
        floor.BuildSilo(1);
        floor.Learn(Talents.Bottler);
        game.Data.flagshipBeer = Pale;
        game.Data.currentInspiration = 1000;
        floor.Brewing.ReceiveFlagshipTankConversion(1);
    }

    [Fact]
    public void A_converted_tank_brews_and_pays_for_the_flagship_and_stays_converted()
    {
        game.Click("Map/Tank 1/Convert");
        WaitForBatch(Pale);
        // 33 is a full level 1 silo, and Pale takes a fifth of its input from it.
        Assert.Equal(33 - 0.2 * First.currentInput, floor.Silo(1).Stock, 0.001);

        floor.Brewing.CalculateFutureBeerProduction();
        Assert.Equal(0, floor.Brewing.futureProductionPerBeer[0]);
        Assert.True(floor.Brewing.futureProductionPerBeer[Pale] > 0);

        game.Restart();
        Assert.Equal(Pale, First.beerID);
    }

    [Fact]
    public void A_converted_tank_follows_the_flagship_back_to_its_own_beer()
    {
        game.Click("Map/Tank 1/Convert");
        game.Data.flagshipBeer = 0;
        // Beer 0 does not use the second silo, so the tank must also leave its consumers.
        floor.Brewing.UpdateFlagshipTankConversion();
        Assert.Equal(0, First.beerID);
        Assert.DoesNotContain(floor.Silo(1).consumers, consumer => consumer.Tank == First);
    }

    [Fact]
    public void Inspiration_spent_while_choosing_cancels_the_conversion()
    {
        game.Data.currentInspiration = 0;
        game.Click("Map/Tank 1/Convert");
        // Beer 0 and -1 mean that no tank was converted.
        Assert.Equal((0, -1), (First.beerID, game.Data.tankConvertedToFlagshipID));
        Assert.False(game.Data.Owns(Talents.FlagshipTankConversion));
    }
}
