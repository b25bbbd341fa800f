/*
 * Opens popups and explanatory panels from the map and the menus and checks the figures they show.
 * The tests reach the state they need by granting talents or writing the player's data, then click
 * their way to the panel as a player would. The alchemy test also restarts the game after given
 * times away, to follow one boost from its start through its cooldown.
 */
namespace Kilnmere.Game.Tests;

public sealed class PopupTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_alchemy_boost_runs_then_cools_down_even_across_a_restart()
    {
        OpenRoomsUpTo(7);
        Grant(Talents.baseOutputBoost0);
        game.Click("Map/Alchemy");
        Assert.Equal("Unavailable", game.Text("Alchemy panel/Inspired alchemy"));
        Assert.False(game.IsShown("Alchemy panel/Boost"));

        Grant(Talents.triggeredOutputBoost0);
        // The panel stays open meanwhile, so it has to take up the new talent without being opened
        // again.
        game.Wait(1.Seconds());
        game.Click("Alchemy panel/Boost");
        Assert.Equal("5x", game.Text("Alchemy panel/Forced alchemy"));
        Assert.False(game.CanClick("Alchemy panel/Boost"));

        // A boost that was running when the game closed goes on for the time it has left.
        ComeBackToAlchemy(2.Minutes());
        Assert.Equal(5, game.Controller.brewingManager.talentTriggeredOutputBoostMultiplier);
        Assert.Equal("5x", game.Text("Alchemy panel/Forced alchemy"));
        // The two minutes away count towards the boost: with these three it has had its five
        // minutes, and the extra second carries it past the end.
        game.Wait(3.Minutes() + 1.Seconds());
        Assert.Equal("1x", game.Text("Alchemy panel/Forced alchemy"));

        // The times away add up. About an hour after its end the boost is still cooling down, and
        // after seven more hours it can be started again.
        ComeBackToAlchemy(1.Hours());
        Assert.StartsWith("Cooldown", game.Text("Alchemy panel/Boost"));
        Assert.False(game.CanClick("Alchemy panel/Boost"));

        ComeBackToAlchemy(7.Hours());
        Assert.True(game.CanClick("Alchemy panel/Boost"));
    }

    /// <summary>
    /// The rows give the talent that brings the machine, the machine's name on the map, the figure
    /// to read and the text expected there. The texts are compared whole, so "5.00%" also fixes the
    /// number of decimals.
    /// </summary>
    [Theory]
    [InlineData(Talents.Crit0, "Double batches", "Double Batch panel/Chance", "5.00%")]
    [InlineData(Talents.PuppyChaos, "Dog house", "Dog House panel/Spills cleaned", "0")]
    [InlineData(Talents.PerpetualMotion, "Perpetual motion machine", "Perpetual Motion panel/Power transferred", "60%")]
    public void A_machine_opens_its_popup_with_the_current_figures(
        Talents talent,
        string machine,
        string figure,
        string expected
    )
    {
        OpenRoomsUpTo(14);
        Grant(talent);
        game.Click($"Map/{machine}");
        Assert.Equal(expected, game.Text(figure));
    }

    [Fact]
    public void A_tank_at_its_top_speed_explains_the_limit()
    {
        // A level this high drives the tank to its limit, where the fill offers the "Top speed"
        // link that the test clicks.
        game.Data.researchUnitLevels[(int)ResearchList.Research.PipeSpeed] = 10_000;
        Grant(Talents.Research);
        game.Click("Map/Tank 1");
        game.Click("Fill/Top speed");
        Assert.Equal("0.10 seconds", game.Text("Max Speed panel/Shortest phase"));
    }

    [Fact]
    public void The_silo_panel_explains_auto_buyers()
    {
        Grant(Talents.AutoBuyer0, Talents.AutoBuyerRefill0);
        game.Click("Map/Silo 1");
        game.Click("About auto buyers");
        Assert.Equal("2", game.Text("Auto Buyers panel/Refills while away"));
    }

    [Fact]
    public void The_badge_on_a_beer_counts_its_taps()
    {
        var taproom = game.Controller.beerManager.tapRoom;
        // The unlocking is written to the player's data and also passed to the running unit. After
        // ChangeTap two taps pour the same beer, hence the 2 expected below.
        game.Data.unlockedTaps[1] = true;
        taproom.unit[1].Unlock(initial: true);
        taproom.ChangeTap(0, 1);
        game.Click("Navigation/Beer");
        game.Click("Beer panel/Tap 1");
        game.Click("Tap selection panel/On tap");
        Assert.Equal("2", game.Text("On Tap panel/Taps pouring it"));
    }

    [Fact]
    public void The_information_buttons_explain_selling_up_and_collaborations()
    {
        game.RestartAsVeteran();
        game.Controller.navigation.CloseAllPanels();
        game.Click("Navigation/HQ");
        game.Click("About");
        game.Click("Selling Up panel/Close");

        game.Controller.navigation.CloseAllPanels();
        // Progress is written straight into the data, before the statistics are opened, to spare
        // the test from brewing 250 million cans.
        game.Data.tankProgression[1] = true;
        game.Data.lifeCans[1] = 2.5e8;
        game.Click("Side icons/Statistics");
        game.Click("Pleasant Pilsner/Collaborate");
        game.Wait(1.Seconds());
        game.Click("About collaborations");
        Assert.True(game.CanClick("Collaborations panel/Close"));
    }

    private void Grant(params Talents[] talents) => new BreweryFloor(game).Learn(talents);

    /// <summary>
    /// Learns the first so many entries of the permit list: 7 takes the entries 0 to 6. The number
    /// must not exceed the list's length, or the range throws. Two seconds then let the game act on
    /// the permits before anything is clicked on the map.
    /// </summary>
    private void OpenRoomsUpTo(int room)
    {
        Grant([.. TalentList.Permits[..room]]);
        game.Wait(2.Seconds());
    }

    /// <summary>
    /// Restarts as if the player had been gone for that long, closes whatever panels are open so
    /// that the map can be clicked, and opens the alchemy panel anew. What is read afterwards
    /// therefore comes from the restarted game.
    /// </summary>
    private void ComeBackToAlchemy(TimeSpan away)
    {
        game.Restart(away);
        game.Controller.navigation.CloseAllPanels();
        game.Click("Map/Alchemy");
    }
}
