/*
 * Checks how silos are drawn on, priced, refilled and upgraded. Barley, the first silo, holds 220
 * at level 1 and costs 0.1 a unit at the start, and most expected amounts follow from those two
 * numbers. Grain reaches a silo by a click in a panel, an auto buyer, the button that fills all
 * silos or the farm. Several tests change stock or cash after a panel has opened, to show that the
 * purchase goes by the values at that moment.
 */
namespace Kilnmere.Game.Tests;

public sealed class SiloTests : FloorTest
{
    private GrainManager Grain => floor.Brewing.grainManager;

    [Fact]
    public void A_bill_is_taken_whole_or_not_at_all()
    {
        floor.OpenRooms(2);
        var stock = Barley.Stock;
        var pale = floor.BuildTank(3);
        // This tank needs two grains and the second silo is still locked, so the first must not be
        // charged for its share.
        Assert.Equal(stock, Barley.Stock);

        pale.OpenPanel();
        Assert.Equal("Unlock Silo", game.Text("Tank panel/Ingredient 1/Alert"));
        game.Data.currentCash = 10_000;
        game.Click("Tank panel/Ingredient 1/Refill");
        game.Click("Silo panel/Unlock");
        game.Click("Silo panel/Buy");
        game.WaitUntil(() => pale.status == TankStatus.Filling);
        // Once both grains are there the bill is taken together, four fifths from one silo and one
        // fifth from the other.
        Assert.Equal(stock - 0.8 * pale.currentInput, Barley.Stock, 0.001);
        Assert.Equal(33 - 0.2 * pale.currentInput, floor.Silo(1).Stock, 0.001);
    }

    [Fact]
    public void The_forecast_comes_true_at_the_next_minute()
    {
        floor.Learn(Talents.GrainForecasting);
        Assert.Equal(0.1f, Barley.marketPrice);
        // Set before the panel opens, so that the forecast and the price a minute later both
        // follow from a known value.
        game.Data.nextGrainPriceMultiples[0] = 0.5f;
        game.Click("Map/Silo 1");
        Assert.Equal("Increase", game.Text("Silo panel/Forecast"));

        game.Wait(1.Minutes());
        Assert.Equal(0.55, Barley.marketPrice, 0.0001);
    }

    [Fact]
    public void An_auto_buyer_pays_for_the_room_there_is_now()
    {
        floor.Learn(Talents.AutoBuyer0);
        Grain.UpdateAutoBuyerStatus(0, true);
        game.Data.currentCash = 100;
        floor.SetStock(0, 1);

        Assert.True(Grain.GetGrain(10, 0, offline: false));
        // Stock is 1, so there is room for 219, which costs 21.9. The 10 asked for then come out
        // of the full silo, leaving 210.
        Assert.Equal(210, Barley.Stock, 0.001);
        Assert.Equal(100 - 21.9, game.Data.currentCash, 0.001);
    }

    [Fact]
    public void One_auto_buyer_too_many_takes_over_from_the_lowest_silo()
    {
        floor.OpenRooms(2);
        // One talent allows one auto buyer, so switching on the second silo's must switch off the
        // first's.
        floor.Learn(Talents.AutoBuyer0);
        Grain.UpdateAutoBuyerStatus(0, true);
        floor.BuildSilo(1).OpenPanel();
        game.Click("Silo panel/Auto buy");
        game.Wait(2.5.Seconds());

        Assert.Equal([floor.Silo(1)], Grain.AutoBuyingSilos);
        Assert.Equal("Barley auto buyer off", game.Text("Silo panel/Auto buyer status"));
    }

    [Fact]
    public void Filling_all_silos_spends_the_cash_on_the_first_ones()
    {
        floor.OpenRooms(3);
        // With a single silo there is nothing to fill together, so the button is hidden.
        Assert.False(game.IsShown("Fill all silos"));
        floor.BuildSilo(1);
        floor.BuildSilo(2);
        for (var silo = 0; silo < 3; silo++)
            floor.SetStock(silo, 0);

        // The first silo takes 220 for 22. The 20.5 left buys about 20 for the second, and the
        // third gets nothing.
        game.Data.currentCash = 42.5;
        game.Click("Fill all silos");
        Assert.Equal([220, 20, 0], game.Data.currentGrain.Take(3).Select(stock => Math.Round(stock)));
    }

    [Fact]
    public void Max_grants_the_levels_it_charges_for_however_the_cash_has_moved()
    {
        game.Data.grainPanelUpgradeMultipleType = BrewingManager.UpgradeMultipleType.Max;
        game.Data.currentCash = 14;
        game.Click("Map/Silo 1");
        // The panel opened with cash for two levels. 160 pays for ten, so level 1 must become 11
        // at the price of ten, 155.75.
        game.Data.currentCash = 160;
        game.Wait(0.5.Seconds());
        game.Click("Silo panel/Upgrade");

        Assert.Equal(11, Barley.Level);
        Assert.Equal(160 - 155.75, game.Data.currentCash, 0.01);
        // The 4.25 left does not cover another level.
        Assert.False(game.CanClick("Silo panel/Upgrade"));
        game.Wait(4.Seconds());
        Assert.Equal("11", game.Text("Map/Silo 1/Level"));
    }

    [Fact]
    public void The_farm_tops_up_the_silo_keeps_a_reserve_and_feeds_brews_first()
    {
        floor.SetStock(0, 100);
        Grain.Cultivate(1_000_000);
        // Without the farming talent, cultivating changes nothing.
        Assert.Equal(100, Barley.Stock);

        floor.Learn(Talents.UnlockFarming, Talents.CultivationStorage0);
        Grain.Cultivate(1_000_000);
        Assert.Equal((220, 320), (Math.Round(Barley.Stock), Math.Round(Barley.Reserve)));

        // 330 empties the reserve of 320 first and takes only the last 10 from the silo.
        Barley.GetGrain(330);
        Assert.Equal((210, 0), (Math.Round(Barley.Stock), Math.Round(Barley.Reserve)));
    }

    [Fact]
    public void The_overview_counts_running_tanks_and_buys_at_the_price_of_the_moment()
    {
        // Switched off at once. At level 50 its output would clearly show if it were counted in
        // the total.
        floor.BuildTank(1, level: 50).TankOnOff();
        game.Data.currentCash = 100;
        game.Click("Side icons/Overview");
        Assert.Equal(First.currentOutputPerSecond, game.Controller.breweryManagementManager.totalProduction);

        game.Click("Overview panel/Grain");
        game.Wait(0.5.Seconds());
        // Lowered after the panel is open: 200 units are then missing, which cost 20 of the 100
        // cash.
        floor.SetStock(0, 20);
        game.Click("Overview panel/Silo 1/Buy");
        Assert.Equal(220, Barley.Stock, 0.001);
        Assert.Equal(80, game.Data.currentCash, 0.001);
    }
}
