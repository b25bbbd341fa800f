/*
 * Sells a developed brewery and checks what the new run resets and what it keeps, with taps,
 * bartender and beer hall on one side and the chosen collaboration on the other.
 */
namespace Kilnmere.Game.Tests.Sales;

public sealed class NewRunTests
{
    [Fact]
    public void Selling_the_brewery_leaves_one_working_tap_and_keeps_the_collaborations()
    {
        using var game = Veteran.Start();
        game.JumpTo(Preset.Middle0);
        new BreweryFloor(game).Learn(Talents.BeerHall, Talents.RobotBartender, Talents.AutoDemand);
        game.Controller.ReceiveCollabUnlock(1, 1);
        game.Controller.ReceiveCollabSelection(1, 1);
        (game.Data.beerSalesDisabled[0], game.Data.newTaproomPriceMultiple) = (true, 5);
        game.SellUp();

        var taproom = game.Controller.beerManager.tapRoom;
        game.Data.currentCans[0] = 100;
        // A sale within the wait shows that the tap disabled before selling up works again.
        game.WaitUntil(() => game.Data.cansSoldViaTaproom[0] > 0);
        Assert.Equal((1, false), (taproom.unlockedUnits, game.IsShown("Map/Beer hall 1")));
        Assert.Equal((10, false), (game.Data.cansSoldViaTaproom[0], game.Data.robotBartenderActive));
        Assert.Equal("Keeper's Pils", TheGrid.beer.GetBeerString(1));
    }
}
