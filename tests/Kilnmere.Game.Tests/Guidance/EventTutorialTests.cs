/*
 * Plays the tutorials that game events set off, from the cause to the last click, and checks the
 * queue that runs them one at a time. Awaiting builds a game in which just the named tutorials are
 * still open, a cause such as Learn or Earn sets one off, and a Pupil clicks wherever the arrow
 * points until a condition holds. The lessons table pairs causes with outcomes for the general
 * test and for the test of closed panels. The other tests cover order, interruption, hints and
 * tutorials that are overtaken by events. Causes act on the live game, so Awaiting has to come
 * first.
 */
using static Kilnmere.Game.Content.TutorialList;

namespace Kilnmere.Game.Tests.Guidance;

public sealed class EventTutorialTests
{
    /// <summary>What sets each tutorial off, and what the player has got out of it by its end.</summary>
    private static readonly Dictionary<T, (Action<Playtest> Cause, Func<Playtest, bool> Outcome)> lessons = new()
    {
        [T.Inspiration] = (game => game.Controller.ReceiveCans(800, 0), game => game.Data.Owns(Talents.Bottler)),
        [T.Business] = (Learn(Talents.Business0), Sees("Research panel")),
        [T.Yeast] = (game => game.Controller.ReceiveYeast(1), game => game.CanClick("Boosts/Time Warp/Use")),
        [T.MopTutorial] = (Learn(Talents.Mop), game => game.Controller.spill.spillBoostActive),
        [T.PrestigeTutorial0] = (Earn(10e6), Sees("Headquarters panel")),
        [T.ResearchTutorial] = (Learn(Talents.Research), game => game.Controller.researchManager.researchPanel.Shown),
        [T.WholesaleTutorial] = (Learn(Talents.Wholesale), game => game.Controller.beerManager.wholesaleScroll.Active),
        [T.CompetitionTutorial] = (Learn(Talents.Competitions), game => game.Controller.competitions.panel.Shown),
        [T.GuildTutorial] = (Learn(Talents.BrewersGuild), game => game.Data.guildResource == 50),
        [T.MedalTutorial] = (game => game.Controller.ReceiveMedal(0), game => game.Controller.statsManager.panel.Shown),
        [T.HopTutorial] = (Build(tank: 3), game => new BreweryFloor(game).Silo(1).unlocked),
        [T.ZeroDemandTutorial] = (Overcharge, Sees("Beer panel")),
        [T.NoGrainTutorial] = (RunDry, game => game.Data.currentGrain[0] > 0),
        [T.BarleyGrainTutorial] = (Build(tank: 6, cash: 1e6), Sees("Silo panel")),
        [T.PrestigeTutorial1] = (Earn(25e6), game => new Pupil(game).Speech.Contains("$25 million")),
        [T.ChangeTapTutorial] = (BrewSecondBeer, game => game.Data.tapBeerID[0] == 2),
        [T.CompetitionNotificationTutorial] = (Compete, Sees("Reminders panel")),
        [T.PassiveTankTutorial] = (CollectTanks, game => game.Data.passiveVariationAssigned[0]),
        [T.DisableBeersTutorial] = (Learn(Talents.DisableBeerSales), game => game.Data.beerSalesDisabled[0]),
    };

    /// <summary>
    /// Crosses each entry of lessons with each layout, so a tutorial added to the table is played
    /// at every width and hand without further code.
    /// </summary>
    public static IEnumerable<object[]> Cases =>
        from tutorial in lessons.Keys
        from layout in Layouts.All
        select new object[] { tutorial, layout.Width, layout.LeftHanded };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Following_the_arrows_finishes_a_tutorial_and_frees_the_queue(T tutorial, int width, bool leftHanded)
    {
        using var game = Awaiting([tutorial], width);
        game.Controller.settings.ToggleLeftHandedMode(leftHanded);
        var pupil = new Pupil(game);
        var (cause, outcome) = lessons[tutorial];
        // Nothing may be running yet, or the cause would not be what started the tutorial.
        Assert.False(Queue(game).activeTutorial);

        cause(game);
        if (tutorial == T.Inspiration)
            CloseTreeAfterBottler(game, pupil);
        // Both halves are needed: a tutorial that is marked done but still active would block
        // whatever waits behind it.
        pupil.FollowUntil(() => game.Data.IsDone(tutorial) && !Queue(game).activeTutorial);

        Assert.True(outcome(game));
        Assert.Null(pupil.Arrow);
    }

    [Fact]
    public void Tutorials_due_together_play_in_order_five_seconds_apart()
    {
        using var game = Awaiting([T.PrestigeTutorial0, T.PrestigeTutorial1]);
        // The sum is enough for both tutorials, whose own causes in lessons are 10 and 25 million,
        // so the two fall due in the same check.
        Earn(25e6)(game);
        Assert.Equal(T.PrestigeTutorial0, Queue(game).Current);

        game.Click("Navigation/HQ");
        // The second tutorial must still be waiting after 4.5 seconds and be done by 5.5, which
        // brackets the five-second gap. It needs no click to finish.
        game.Wait(4.5.Seconds());
        Assert.False(game.Data.IsDone(T.PrestigeTutorial1));
        game.Wait(1.Seconds());
        Assert.True(game.Data.IsDone(T.PrestigeTutorial1));
    }

    [Fact]
    public void The_hop_tutorial_is_passed_over_when_the_silo_is_already_built()
    {
        using var game = Awaiting([T.HopTutorial]);
        var floor = new BreweryFloor(game);
        floor.OpenRooms(2);
        // The silo has to stand before tank 3 is built, because that tank is what sets the
        // tutorial off. It is then marked done without ever becoming active.
        floor.BuildSilo(1);

        floor.BuildTank(3);

        Assert.True(game.Data.IsDone(T.HopTutorial));
        Assert.False(Queue(game).activeTutorial);
    }

    [Fact]
    public void The_second_sale_brings_a_hundred_yeast_once_and_the_news_is_told_while_time_stands_still()
    {
        using var game = Awaiting([T.TankVariationTutorial]);
        game.SellBrewery();
        Assert.Equal(0, game.Data.currentYeast);

        game.SellBrewery();
        // EndsWith needs the speech typed to its last word, hence the wait. The tank to keep has
        // not been chosen yet, so this also shows that the companion talks during that choice.
        game.Wait(4.Seconds());
        Assert.EndsWith("your first one.", game.Text("Companion/Speech"));
        game.Click("Companion/Close");
        game.KeepLastTank();
        // Loading the game again must not pay the yeast a second time, so the total stays at 100.
        game.Return();

        Assert.Equal(100, game.Data.currentYeast);
    }

    [Theory]
    [InlineData("Don't ask again", true)]
    [InlineData("Maybe later", false)]
    [InlineData("Close", false)]
    [InlineData("hidden", false)]
    [InlineData("never opens", false)]
    public void The_queue_goes_on_however_the_review_prompt_ends(string ending, bool settled)
    {
        using var game = Awaiting([T.ReviewPrompt0, T.MedalTutorial]);
        Learn(Talents.Expansion3)(game);
        game.Controller.eventListener.UpdateExpansions();
        game.Controller.ReceiveMedal(0);
        // Set after UpdateExpansions has already queued the prompt, so the queue itself has to get
        // past a prompt that may no longer open.
        game.Data.optedOutOfReviews = ending == "never opens";

        if (ending != "never opens")
        {
            game.Wait(12.Seconds());
            Assert.Equal(T.ReviewPrompt0, Queue(game).Current);
            if (ending == "hidden")
                game.Find("Review panel").Hide();
            else
                game.Click($"Review panel/{ending}");
        }

        game.WaitUntil(() => Queue(game).Current == T.MedalTutorial, within: 10.Seconds());
        // Only the explicit refusal settles the prompt. Closing, hiding or never seeing it leaves
        // it undone, yet the medal tutorial must follow in each case.
        Assert.Equal(settled, game.Data.IsDone(T.ReviewPrompt0));
    }

    [Fact]
    public void The_arrow_leads_a_straying_player_back()
    {
        using var game = Awaiting([T.ChangeTapTutorial], width: 450);
        var pupil = new Pupil(game);
        BrewSecondBeer(game);
        pupil.FollowUntil(() => game.Controller.beerManager.tapRoom.panel.Shown);

        // Shutting everything in the middle of a step takes the arrow's target away, and the pupil
        // can go on only if the arrow starts again from the navigation.
        game.Controller.navigation.CloseAllPanels();
        pupil.FollowUntil(() => game.Data.IsDone(T.ChangeTapTutorial));

        Assert.Equal(2, game.Data.tapBeerID[0]);
    }

    [Fact]
    public void The_arrow_leads_back_from_the_wrong_tab()
    {
        using var game = Awaiting([T.ChangeTapTutorial]);
        Learn(Talents.Wholesale)(game);
        game.Click("Navigation/Beer");
        game.Click("Beer panel/Wholesale");

        BrewSecondBeer(game);

        // FollowUntil returns the clicked paths in order. The Beer panel is already open on
        // another tab, so the first click must be the Taproom tab and not the navigation button.
        Assert.Equal("Beer panel/Taproom", new Pupil(game).FollowUntil(() => game.Data.IsDone(T.ChangeTapTutorial))[0]);
    }

    [Fact]
    public void The_first_token_is_never_steered_towards_another_experiment()
    {
        using var game = Awaiting([T.Inspiration]);
        var (pupil, tree) = (new Pupil(game), game.Controller.talentTreeManager);
        game.Controller.ReceiveCans(800, 0);
        pupil.FollowUntil(() => tree.screen.Shown);

        // The player opens a different experiment from the one being taught. The arrow must point
        // at Close there, since pointing at the purchase would spend the token on the wrong
        // talent.
        game.Click(tree.GetUnit(Talents.Business0));
        game.Wait(0.5.Seconds());
        Assert.Equal("Experiment panel/Close", pupil.Follow());

        pupil.FollowUntil(() => game.Data.Owns(Talents.Bottler));
        Assert.False(game.Data.Owns(Talents.Business0));
    }

    [Theory]
    [InlineData(1280, false)]
    [InlineData(450, false)]
    [InlineData(450, true)]
    public void The_companion_keeps_off_the_welcome_back_report_and_speaks_after_it(int width, bool alreadySpeaking)
    {
        using var game = Awaiting([T.NoGrainTutorial], width);
        var pupil = new Pupil(game);
        Learn(Talents.Bottler)(game);
        // In one case the silo is emptied first and the arrow awaited, so the tutorial is already
        // running when the player leaves. In the others it has to arise from the absence itself.
        if (alreadySpeaking)
        {
            new BreweryFloor(game).SetStock(0, 0);
            pupil.AwaitArrow();
        }

        game.Away(3.Hours());
        // Ten seconds is well beyond the five-second gap of the queue, so silence here means that
        // the companion is held back by the report and not merely late.
        game.Wait(10.Seconds());
        Assert.False(game.IsShown("Companion/Speech"));

        game.Click("Welcome back panel/Cheers!");
        game.Wait(4.Seconds());
        Assert.StartsWith("Son of a stout!", game.Text("Companion/Speech"));
        pupil.FollowUntil(() => game.Data.IsDone(T.NoGrainTutorial));
    }

    [Fact]
    public void A_target_that_is_dragged_out_of_sight_is_pointed_at_from_the_edge()
    {
        using var game = Awaiting([T.MopTutorial]);
        var pupil = new Pupil(game);
        Learn(Talents.Mop)(game);
        pupil.AwaitArrow();

        // The view moves 60 units to the right of the spill, which puts the spill far off to the
        // left. The arrow must then stand within 60 pixels of the left edge and point almost
        // straight left.
        game.LookAt(game.Controller.spill.site.Position + new Vector2(60, 2));

        Assert.InRange(pupil.Arrow!.ScreenPosition.X, 0, 60);
        Assert.InRange(pupil.Arrow.Direction.X, -1, -0.9f);
    }

    [Fact]
    public void A_hint_brings_its_target_into_view_and_leaves_a_tutorials_arrow_alone()
    {
        using var game = Awaiting([T.MedalTutorial]);
        game.Controller.ReceiveMedal(0);
        game.LookAt(new(40, 60));

        // The medal tutorial is already running with its own arrow, and the hint uses a separate
        // one. The hint has gone 3.5 seconds later, while the tutorial's arrow still marks the
        // same icon.
        Queue(game).ShowUnlockTank(2);
        game.Wait(1.Seconds());
        Assert.True(game.Controller.stage.MapArea.Shrink(100).Contains(game.Find("Hint arrow").ScreenPosition));

        game.Wait(2.5.Seconds());
        Assert.False(game.IsShown("Hint arrow"));
        Assert.Same(game.Controller.statsManager.beerListIcon, new Pupil(game).Arrow?.Marked);
    }

    [Theory]
    [InlineData(1280)]
    [InlineData(450)]
    public void Hints_lead_through_their_panels_and_then_go_away(int width)
    {
        using var game = Awaiting([], width);
        var pupil = new Pupil(game);
        Learn(Talents.Wholesale)(game);

        Queue(game).ShowWholesale();
        Assert.Equal(["Navigation/Beer", "Beer panel/Wholesale"], pupil.FollowUntil(() => !game.IsShown("Hint arrow")));

        // This hint ends in a purchase: following it must raise the silo above level 1, not just
        // open its panel.
        Queue(game).ShowUpgradeSilo(0);
        pupil.FollowUntil(() => !game.IsShown("Hint arrow"));
        Assert.True(game.Data.grainSiloLevel[0] > 1);
    }

    [Fact]
    public void A_remark_on_a_purchase_leaves_a_running_tutorial_its_words_and_arrow()
    {
        using var game = Awaiting([T.MedalTutorial]);
        var pupil = new Pupil(game);
        game.Controller.eventListener.UpdateTalentUnlocks((int)Talents.Expansion2, initial: true);
        // The remark on the purchase reaches the companion after about eight seconds, so at nine
        // she is in the middle of it when the medal arrives.
        game.Wait(9.Seconds());
        Assert.NotEqual("", pupil.Speech);

        game.Controller.ReceiveMedal(0);
        Assert.NotNull(pupil.Arrow);
        // Long enough for the remark's own closing time to pass. If that closing were not tied to
        // the remark, it would take the tutorial's arrow with it.
        game.Wait(30.Seconds());
        Assert.NotNull(pupil.Arrow);
        pupil.FollowUntil(() => game.Data.IsDone(T.MedalTutorial));
    }

    [Fact]
    public void A_remark_that_closes_by_itself_leaves_the_next_tutorial_s_words_on_screen()
    {
        using var game = Awaiting([T.PrestigeTutorial1, T.Yeast]);
        var pupil = new Pupil(game);
        Earn(25e6)(game);
        game.Controller.ReceiveYeast(1);
        game.Wait(5.5.Seconds());
        Assert.Equal(T.Yeast, Queue(game).Current);
        Assert.Contains("boosts", pupil.Speech);

        // The yeast tutorial has just taken over from a remark that closes by itself. Three more
        // seconds give a late closing the chance to wipe the new words, which it must not do.
        game.Wait(3.Seconds());
        Assert.Contains("boosts", pupil.Speech);
    }

    [Fact]
    public void The_review_prompt_waits_until_no_panel_is_open()
    {
        using var game = Awaiting([T.ReviewPrompt0]);
        game.Click("Navigation/Experiments");
        Learn(Talents.Expansion3)(game);
        game.Controller.eventListener.UpdateExpansions();
        Assert.Equal(T.ReviewPrompt0, Queue(game).Current);

        // The prompt is already current in the queue but may not show over the open tree. It has
        // six seconds to appear once the panels are closed.
        game.Wait(20.Seconds());
        Assert.False(game.IsShown("Review panel"));

        game.Controller.navigation.CloseAllPanels();
        game.WaitUntil(() => game.IsShown("Review panel"), within: 6.Seconds());
    }

    [Fact]
    public void A_queued_tutorial_that_is_no_longer_true_waits_for_the_next_time()
    {
        using var game = Awaiting([T.Yeast, T.NoGrainTutorial]);
        var pupil = new Pupil(game);
        var floor = new BreweryFloor(game);
        bool Starved() => floor.Tank(0).inactiveAlertBubble.Active;
        game.Controller.ReceiveYeast(1);
        RunDry(game);
        // The starved bubble proves that the grain tutorial's cause really occurred while the
        // yeast tutorial held the queue.
        game.WaitUntil(Starved, within: 1.Minutes());
        game.Wait(2.Seconds());
        Assert.Equal(T.Yeast, Queue(game).Current);

        floor.SetStock(0, 5_000);
        game.WaitUntil(() => !Starved(), within: 1.Minutes());
        pupil.FollowUntil(() => game.Data.IsDone(T.Yeast) && !Queue(game).activeTutorial);
        // Eight seconds outlast the gap between tutorials, so the grain tutorial has had its turn
        // and was dropped. It is not marked done, which is why the next shortage brings it up.
        game.Wait(8.Seconds());
        Assert.Null(Queue(game).Current);
        Assert.DoesNotContain("out of grain", pupil.Speech);

        RunDry(game);
        game.WaitUntil(() => Queue(game).Current == T.NoGrainTutorial, within: 1.Minutes());
    }

    [Fact]
    public void A_new_beer_put_on_tap_while_its_tutorial_waits_passes_the_tutorial_over()
    {
        using var game = Awaiting([T.Yeast, T.ChangeTapTutorial]);
        var pupil = new Pupil(game);
        game.Controller.ReceiveYeast(1);
        BrewSecondBeer(game);
        game.Controller.ReceiveCans(50_000, 2);
        Assert.Equal(T.Yeast, Queue(game).Current);

        // Does by hand what the waiting tutorial would teach, putting beer 2 on tap 0. Unlike the
        // grain shortage, this counts as learnt, so the tutorial ends up marked done.
        game.Controller.beerManager.tapRoom.ChangeTap(2, 0);
        pupil.FollowUntil(() => game.Data.IsDone(T.Yeast) && !Queue(game).activeTutorial);
        game.Wait(8.Seconds());

        Assert.Null(Queue(game).Current);
        Assert.True(game.Data.IsDone(T.ChangeTapTutorial));
        Assert.DoesNotContain("new beer", pupil.Speech);
    }

    [Fact]
    public void A_lowered_price_ends_the_zero_demand_lesson_even_when_the_panel_closes_at_once()
    {
        using var game = Awaiting([T.ZeroDemandTutorial]);
        var pupil = new Pupil(game);
        Overcharge(game);
        Assert.Contains("lower our prices", pupil.Speech);

        game.Click("Navigation/Beer");
        game.Hold("Beer panel/Lower price", 1.5.Seconds());
        // Closing comes straight after the price drops, so the lesson has to end even though its
        // panel is no longer open.
        game.Controller.navigation.CloseAllPanels();
        game.Wait(3.Seconds());

        Assert.Equal("", pupil.Speech);
        Assert.Null(pupil.Arrow);
        Assert.True(game.Data.IsDone(T.ZeroDemandTutorial));
    }

    /// <summary>
    /// The last two columns are words from the speech inside the panel and from the speech after it
    /// is shut. ChangeTapTutorial appears twice because its two panels have their own words but
    /// fall back to the same request.
    /// </summary>
    [Theory]
    [InlineData(T.Inspiration, "Experiments panel", "bottler experiment", "experiments button")]
    [InlineData(T.Yeast, "Brewers Guild panel", "Here's the Guild", "Tap the Guild button")]
    [InlineData(T.NoGrainTutorial, "Silo panel", "purchase more", "out of grain")]
    [InlineData(T.ChangeTapTutorial, "Beer panel", "switch the tap", "put it on tap")]
    [InlineData(T.ChangeTapTutorial, "Tap selection panel", "pick the new beer", "put it on tap")]
    [InlineData(T.PassiveTankTutorial, "Tank Variations panel", "passive tank options", "open up the warehouse")]
    public void A_step_inside_a_panel_that_the_player_shuts_asks_for_the_panel_again(
        T tutorial,
        string panel,
        string there,
        string away
    )
    {
        using var game = Awaiting([tutorial]);
        var pupil = new Pupil(game);
        lessons[tutorial].Cause(game);
        pupil.FollowUntil(() => game.IsShown(panel));
        Assert.Contains(there, pupil.Speech);

        game.Controller.navigation.CloseAllPanels();
        game.Wait(1.Seconds());
        Assert.Contains(away, pupil.Speech);

        // Being sent back must not break the tutorial, so it is still followed to its usual
        // outcome.
        pupil.FollowUntil(() => lessons[tutorial].Outcome(game));
    }

    private static ListenerTutorials Queue(Playtest game) => game.Controller.tutorialManager.listenerTutorials;

    /// <summary>A game in which every tutorial but these is over.</summary>
    private static Playtest Awaiting(T[] tutorials, int width = 1280)
    {
        var game = Playtest.AfterTutorial(new() { Window = new(width, 800), Tutorials = true });
        // Everything not asked for is marked done, so no other tutorial can get into the queue.
        // The flags are written straight into the data, so the navigation has to be told to catch
        // up.
        foreach (var tutorial in Enum.GetValues<T>().Except(tutorials))
            game.Data.MarkDone(tutorial);
        game.Controller.navigation.UpdateTutorialNavigation();

        // The companion's parting shot at the skip takes itself away.
        game.Wait(8.Seconds(), frame: 0.25.Seconds());
        return game;
    }

    // The one step that no arrow asks for: the player may look round the tree for as long as they like.
    private static void CloseTreeAfterBottler(Playtest game, Pupil pupil)
    {
        pupil.FollowUntil(() => game.Data.Owns(Talents.Bottler));
        game.Controller.navigation.CloseAllPanels();
    }

    private static Func<Playtest, bool> Sees(string panel) => game => game.IsShown(panel);

    private static Action<Playtest> Learn(Talents talent) => game => new BreweryFloor(game).Learn(talent);

    /// <summary>
    /// The minute event is raised by hand, so a tutorial that depends on money starts at once
    /// instead of after a minute of play.
    /// </summary>
    private static Action<Playtest> Earn(double cash) =>
        game =>
        {
            game.Controller.ReceiveCash(cash, refund: false);
            game.Controller.eventListener.UpdateMinutesPassed(1);
        };

    private static Action<Playtest> Build(int tank, double cash = 0) =>
        game =>
        {
            var floor = new BreweryFloor(game);
            game.Controller.ReceiveCash(cash);
            // Whole-number division finds the room that holds the tank, and one more turns its
            // index into a count. If a room held three tanks, tank 3 would give 3 / 3 + 1 = 2
            // rooms.
            floor.OpenRooms(tank / MapPlan.TanksPerRoom + 1);
            floor.BuildTank(tank);
        };

    private static void Overcharge(Playtest game)
    {
        game.Controller.ReceiveCans(50_000, 0);
        game.Click("Navigation/Beer");
        // Raises the price in one-second holds until demand is gone and the tutorial starts. The
        // limit of 60 keeps a tutorial that never starts from hanging the test; the caller's
        // checks then fail instead.
        for (var tries = 0; tries < 60 && !Queue(game).activeTutorial; tries++)
            game.Hold("Beer panel/Raise price", 1.Seconds());
        game.Controller.navigation.CloseAllPanels();
    }

    /// <summary>
    /// Empties the silo first and then bottles the batch, so the tank wants grain for a new batch
    /// and finds none. Tank 1 on the map is tank 0 in the data.
    /// </summary>
    private static void RunDry(Playtest game)
    {
        new BreweryFloor(game).SetStock(0, 0);
        game.Click("Map/Tank 1/Bottle");
    }

    private static void BrewSecondBeer(Playtest game)
    {
        new BreweryFloor(game).BuildTank(2);
        game.Controller.ReceiveCans(10, 2);
    }

    private static void Compete(Playtest game)
    {
        (game.Data.competitionInProgress, game.Data.currentCompetitionLength) = (true, 4 * 3600);
        game.Controller.ReceiveCompetitionEntry();
    }

    private static void CollectTanks(Playtest game)
    {
        var data = game.Data;
        (data.totalBreweriesSold, data.totalAlphaYeast, data.tankVariationSelectedThisGame) = (2, 40, true);
        Array.Fill(data.tankVariationsUnlocked, true, 0, 4);
        // The values above are written straight into the data, and the reload makes the game
        // rebuild itself from them. Panels opened by the return are closed before the expansion
        // check sets the tutorial off.
        game.Return();
        game.Controller.navigation.CloseAllPanels();
        game.Controller.eventListener.UpdateExpansions();
    }
}
