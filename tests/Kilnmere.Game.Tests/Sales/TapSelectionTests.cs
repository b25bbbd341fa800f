/*
 * Checks the panel where a beer is picked for a tap, both as an ordinary choice and in its second
 * role of naming a flagship beer. Stocks and talents come from the helpers of SalesFixture, the
 * panel opens through OpenTap or TriggerFlagshipBeerSelection, and clicks then lead to asserts on
 * the poured beers, the listed rows and the saved Data. Restart closes the panels, so a test that
 * goes on after it has to open them again.
 */
namespace Kilnmere.Game.Tests.Sales;

public sealed class TapSelectionTests : SalesFixture
{
    private int[] Listed =>
        [.. Taproom.panel.FindAll<TapSelectionUnit>().Where(row => row.Active).Select(row => row.id)];

    [Fact]
    public void The_sort_order_wraps_is_saved_and_goes_by_the_stock_at_opening()
    {
        Stock(0, 300, 200);
        Grant(Talents.taproomExpansion1);
        OpenTap(1);
        game.Click("Previous sort");
        Assert.Equal("Supply (Descending)", game.Text("Sort"));
        Assert.Equal([1, 2, 0], Listed);

        Restart();
        // The stock changes before the panel opens, so 900 against 300 puts beer 2 first, while
        // the descending order itself has to come through the restart.
        Stock(0, 300, 900);
        Data.beerMedals[2] = 12;
        OpenTap(1);
        Assert.Equal([2, 1, 0], Listed);
        Assert.Equal(("12", "1x"), (game.Text("Oktoberfest/Medals"), game.Text("Lazy Lager/On tap")));
    }

    [Fact]
    public void A_robot_swap_elsewhere_does_not_steal_the_players_choice()
    {
        Stock(1e6, 0, 500);
        BuyTaps(2);
        OpenTap(1);
        Grant(Talents.RobotBartender);
        // ChangeTap takes the beer first, then the tap counted from zero. The second tap gets beer
        // 1, which has no stock, so the robot moves it to beer 0 while the panel still waits on
        // the first tap.
        Taproom.ChangeTap(1, 1);
        game.WaitUntil(() => Data.robotBartenderSwaps == 1);
        game.Click("Tap selection panel/Oktoberfest");

        Assert.Equal([2, 0], Poured);
    }

    [Fact]
    public void Switching_a_beer_off_empties_its_taps_and_switching_it_on_leaves_them()
    {
        Stock(100, 100);
        Grant(Talents.DisableBeerSales);
        OpenTap(1);
        game.Click("Lazy Lager/Sales");
        Assert.Equal([-1], Poured);
        Assert.False(Taproom.panel.selectionUnits[0].Interactable);

        game.Click("Lazy Lager/Sales");
        game.Click("Tap selection panel/Close");
        Assert.Equal("Tap #1 available", game.Text("Tap 1"));
    }

    [Fact]
    public void Naming_a_flagship_pays_for_the_talent_and_moves_its_demand()
    {
        Stock(0, 0);
        Data.currentInspiration = 50;
        Taproom.TriggerFlagshipBeerSelection();
        game.Frame();
        Assert.False(game.CanClick("Tap selection panel/Close"));
        game.Click("Lazy Lager/Make flagship");
        Assert.Equal((true, 48), (Data.Owns(Talents.Flagship), Data.currentInspiration));

        Restart();
        // Ten times the usual 10.5, which comes back below once another beer is the flagship.
        Assert.Equal(105, Taproom.unit[0].demand, precision: 6);

        Taproom.TriggerFlagshipBeerSelection();
        game.Click("Pleasant Pilsner/Make flagship");
        Assert.Equal((1, true), (Data.flagshipBeer, Data.Owns(Talents.FlagshipChange0)));
        Assert.Equal(10.5, Taproom.unit[0].demand, precision: 6);
    }

    [Theory]
    [InlineData(50, 1)]
    [InlineData(0, -1)]
    public void The_flagship_talent_waits_for_its_beer_and_for_the_inspiration_to_be_there_still(int left, int flagship)
    {
        Data.currentInspiration = 50;
        Array.Fill(Data.unlockedBeers, true);
        Array.Fill(Data.gameCans, 1e7);
        Grant([.. TalentTree.Find(Talents.Flagship)!.Parents]);
        game.Controller.talentTreeManager.panel.OpenPanel(Talents.Flagship);
        game.Click("Experiment panel/Unlock");
        // Unlock only opens the choice of beer. The talent is paid for at the click on a beer, so
        // inspiration that has gone by then leaves the flagship at -1, and the panel closes all
        // the same.
        Assert.False(Data.Owns(Talents.Flagship));

        Data.currentInspiration = left;
        game.Click("Pleasant Pilsner/Make flagship");
        Assert.Equal((flagship, flagship >= 0), (Data.flagshipBeer, Data.Owns(Talents.Flagship)));
        Assert.False(Taproom.panel.Shown);
    }

    [Fact]
    public void Leaving_the_flagship_choice_spends_nothing_and_frees_the_panel()
    {
        Data.currentInspiration = 50;
        Taproom.TriggerFlagshipBeerSelection();
        game.Wait(0.2.Seconds());
        Assert.Equal("Select A Flagship Beer!", game.Text("Top alert"));

        // Close cannot be clicked during the flagship choice. Opening a tap turns the panel back
        // into an ordinary one, which can be closed.
        OpenTap(1);
        Assert.False(game.IsShown("Top alert"));
        game.Click("Tap selection panel/Close");
        Assert.Equal((false, -1, 50), (Taproom.panel.Shown, Data.flagshipBeer, Data.currentInspiration));
    }

    private void OpenTap(int number)
    {
        game.Click("Beer");
        game.Click($"Beer panel/Tap {number}");
    }
}
