/*
 * Exercises the talent tree both as a player does, by clicks on nodes and panels, and by direct
 * calls to its manager. xUnit builds the class anew for each test, so the game in the field is
 * never shared, and Dispose closes it. BrewLagerUpTo raises the can total that earns inspiration,
 * Buy spends it through the panel, and Grant teaches talents without the panel. Waits stand
 * between earning and reading where the header needs time to catch up.
 */
namespace Kilnmere.Game.Tests;

public sealed class TalentTreeTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    /// <summary>
    /// Fetched from the controller on each use, so it stays valid after game.Restart.
    /// </summary>
    private TalentTreeManager Tree => game.Controller.talentTreeManager;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_751st_can_earns_the_inspiration_that_buys_the_bottler()
    {
        // Exactly 750 cans earn nothing: the hurdle has to be passed, which is why one more can
        // tips it below.
        BrewLagerUpTo(750);
        game.Click("Navigation/Experiments");
        game.Click("Tree/Bottler");
        Assert.Equal("0 / 1", game.Text("Experiment panel/Inspiration"));
        Assert.False(game.CanClick("Experiment panel/Unlock"));

        BrewLagerUpTo(751);
        game.Wait(4.Seconds());
        Assert.Equal("1", game.Text("Resources/Inspiration"));
        // The alert follows what can be bought: 1 while the point is unspent, 0 once it is gone.
        Assert.Equal(1, Tree.iconAlert.iconCount);

        game.Click("Experiment panel/Unlock");
        Assert.True(game.Controller.brewingManager.bottler);
        Assert.Equal("0", game.Text("Resources/Inspiration"));
        Assert.Equal(0, Tree.iconAlert.iconCount);

        game.Click("Tree/Bottler");
        Assert.True(game.IsShown("Experiment panel/Owned"));
        Assert.False(game.IsShown("Experiment panel/Unlock"));
    }

    [Fact]
    public void A_permit_opens_its_room_and_pays_three_inspiration_only_once()
    {
        BrewLagerUpTo(10_000);
        game.Click("Navigation/Experiments");
        game.Click("Tree/Expansion Permit #1");
        Assert.Equal("Needs Bottler", game.Text("Experiment panel/Prerequisite"));
        Assert.False(game.CanClick("Experiment panel/Unlock"));
        // The locked permit's panel is closed first, because Buy starts again from a node in the
        // tree.
        game.Click("Experiment panel/Close");

        Buy("Bottler");
        Assert.True(Tree.expansionIconAlert.Shown);
        // Read after Bottler is paid for, so the plus three is the net change from the permit
        // alone.
        var before = game.Data.currentInspiration;
        Buy("Expansion Permit #1");
        // Scenery that has left its origin is the sign that the stage has moved to the new room.
        game.WaitUntil(() => game.Controller.stage.Scenery.Position != Vector2.Zero, within: 2.Seconds());
        Assert.True(game.Data.unlockedExpansions[1]);
        Assert.Equal(before + 3, game.Data.currentInspiration);

        // Loading must restore the permit without its reward. A second payment would show as
        // before + 6.
        game.Restart();
        Assert.True(Tree.GetUnit(Talents.Expansion0).purchased);
        Assert.Equal(before + 3, game.Data.currentInspiration);
    }

    [Fact]
    public void The_bar_counts_to_the_next_hurdle_and_a_late_point_still_reaches_the_header()
    {
        Assert.EndsWith(" / 750", game.Text("Experience bar/Cans"));

        BrewLagerUpTo(1_000);
        game.Wait(4.Seconds());
        // The first hurdle of 750 is behind, so the bar now aims at the next one, shown rounded as
        // 1.2K.
        Assert.Equal("1.0K / 1.2K", game.Text("Experience bar/Cans"));

        BrewLagerUpTo(2_546);
        game.Wait(2.Seconds());
        // Nothing has been spent in this test, so 4 is the sum of the points earned so far.
        Assert.Equal("4", game.Text("Resources/Inspiration"));
    }

    [Fact]
    public void The_ring_is_the_mean_of_the_costs_and_the_headquarters_discounts_only_cans()
    {
        // Bottler is granted rather than bought, and 750 cans stop just short of the first point.
        // Mop therefore has 0 of its 1 inspiration and 750 of its 2,500 cans, or 0.3, and the mean
        // of the two is 0.15.
        Grant(Talents.Bottler);
        BrewLagerUpTo(750);
        var mop = Tree.GetUnit(Talents.Mop);
        Assert.Equal((0 + 750f / 2_500) / 2, mop.fillProgress, 0.0001f);

        game.Controller.ReceivePrestigeUnlock((int)PrestigeList.Prestige.Laboratory);
        // The can cost must fall below 2,500 yet stay above zero, while the inspiration cost keeps
        // its 1.
        Assert.InRange(mop.FirstStyle.Need, 1, 2_499);
        Assert.Equal(1, mop.Inspiration.Need);
    }

    [Theory]
    [InlineData(Talents.Tanks0)]
    [InlineData(Talents.UpgradedBottler1)]
    public void Either_parent_opens_a_talent_that_has_two(Talents parent)
    {
        // Closed with neither parent and open with just one, so the two are alternatives and not
        // both required.
        Assert.False(Tree.GetSkillRequirement(Talents.Filling1));
        Grant(parent);
        Assert.True(Tree.GetSkillRequirement(Talents.Filling1));
    }

    [Fact]
    public void A_flagship_talent_spends_nothing_until_the_choice_is_made()
    {
        game.Controller.ReceiveInspiration(4);
        game.Click("Navigation/Experiments");

        // The second argument is the price. The purchase is held back while the tree closes for
        // the choice on the map, so ownership and the balance of 4 change together only on the
        // click.
        Tree.ReceivePurchase(Talents.Flagship, 2);
        Assert.False(game.IsShown("Experiments panel"));
        Assert.Equal((false, 4), (game.Data.Owns(Talents.Flagship), game.Data.currentInspiration));

        game.Click("Make flagship");
        Assert.Equal((true, 2), (game.Data.Owns(Talents.Flagship), game.Data.currentInspiration));
        Assert.False(game.IsShown("Make flagship"));

        Tree.ReceivePurchase(Talents.FlagshipTankConversion, 2);
        Assert.Equal(2, game.Data.currentInspiration);

        // The conversion waits in the same way for a tank to be picked, and then takes the balance
        // from 2 to 0.
        game.Click("Map/Tank 2/Convert");
        Assert.Equal((true, 0), (game.Data.Owns(Talents.FlagshipTankConversion), game.Data.currentInspiration));
        Assert.False(game.IsShown("Map/Convert"));
    }

    [Fact]
    public void The_replay_is_in_id_order_and_passes_over_ids_without_a_node()
    {
        // The flags sit in an array indexed by id, so the order of setting them leaves no trace.
        // Ids 19 and 160 have no node and must raise no event.
        foreach (var id in (int[])[160, 19, 4, 0])
            game.Data.unlockedTalents[id] = true;

        var heard = new List<(int, bool)>();
        // Subscribed just before the replay, so the list holds what UpdateTalentUnlockUI raises.
        // The second value is expected to be false.
        EventListener.TalentUnlockEvent += (id, initial) => heard.Add((id, initial));
        Tree.UpdateTalentUnlockUI();

        Assert.Equal([(0, false), (4, false)], heard);
    }

    [Fact]
    public void The_town_branch_takes_the_place_of_the_blueprint()
    {
        game.Click("Navigation/Experiments");
        // Brings that part of the board into view, so the click on Blueprints can land.
        Tree.screen.board.Reveal(Tree.GetUnit(Talents.RebuildFirehouse));
        game.Click("Tree/Blueprints");
        Assert.StartsWith("Blueprints...", game.Text("Blueprints panel/Text"));
        game.Click("Blueprints panel/Close");

        // Swaps the placeholder for the town nodes. Rebuild Firehouse can be clicked at once,
        // while Monk Conversion 1 stays hidden.
        Tree.ReceiveGoodBuildingTalentUnlock();
        Assert.True(game.CanClick("Tree/Rebuild Firehouse"));
        Assert.False(game.IsShown("Tree/Blueprints"));
        Assert.False(game.IsShown("Tree/Monk Conversion 1"));
    }

    [Fact]
    public void The_tree_pans_by_dragging_and_zooms_within_its_limits()
    {
        game.Click("Navigation/Experiments");
        var (board, bottler) = (Tree.screen.board, Tree.GetUnit(Talents.Bottler));
        var start = bottler.ScreenPosition;
        // The drag starts on a node on purpose: it has to pan the board and not count as a click
        // that opens the panel.
        game.Drag(start, start + new Vector2(90, 40));
        Assert.Equal(90, bottler.ScreenPosition.X - start.X, 1f);
        Assert.False(game.IsShown("Experiment panel"));

        start = bottler.ScreenPosition;
        // Twenty steps overshoot the limit, so the zoom stops at 3. The point under the pointer
        // must stay put, which is why the node keeps its X.
        game.Scroll(start, 20);
        Assert.Equal(3, board.Zoom);
        Assert.Equal(start.X, bottler.ScreenPosition.X, 1f);

        // One press takes off 0.25.
        game.Click("Zoom out");
        Assert.Equal(2.75f, board.Zoom);
    }

    /// <summary>
    /// Takes a total and not an amount: going from 750 to 751 hands over one can of beer 0. The
    /// total must not lie below the present one, or the amount turns negative.
    /// </summary>
    private void BrewLagerUpTo(double cans) => game.Controller.ReceiveCans(cans - game.Data.totalGameCans, 0);

    private void Grant(params Talents[] talents) => new BreweryFloor(game).Learn(talents);

    /// <summary>
    /// Needs the Experiments screen open, the node on view and its costs met, as it goes through
    /// the real buttons.
    /// </summary>
    private void Buy(string talent)
    {
        game.Click($"Tree/{talent}");
        game.Click("Experiment panel/Unlock");
    }
}
