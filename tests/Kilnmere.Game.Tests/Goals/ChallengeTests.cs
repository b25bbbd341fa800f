/*
 * Covers the weekly guild challenges: a sale starts one, the cans brewed until its end are turned
 * into hurdles and medals, and the player claims them once. The tests set the can count by hand,
 * move the clock with Away, Return or Restart, and then raise the count again to prove that the
 * score was frozen. Several set the clock back or close the game in between, since a challenge has
 * to survive both. Open leads to the challenge page and Claim goes on from there to the medals.
 */
namespace Kilnmere.Game.Tests;

public sealed class ChallengeTests
{
    /// <summary>
    /// The position in the list is the number of hurdles passed. Challenge 0 pays h(h + 1) / 2
    /// medals, so 5 hurdles give 15; the other two pay one medal even for none.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0, 1, 3, 6, 10, 15, 21 })]
    [InlineData(1, new[] { 1, 1, 2, 4, 6, 10, 14 })]
    [InlineData(2, new[] { 1, 1, 2, 3, 5, 7, 10 })]
    public void Medals_grow_with_the_hurdles(int challenge, int[] medals) =>
        Assert.Equal(medals, Enumerable.Range(0, medals.Length).Select(Challenge.All[challenge].CalculateMedals));

    /// <summary>
    /// The cases fit hurdles at powers of ten from 100 upwards. One million exactly has passed 100,
    /// 1,000, 10,000 and 100,000, which makes 4, and a single can more passes the fifth.
    /// </summary>
    [Theory]
    [InlineData(100, 0)]
    [InlineData(101, 1)]
    [InlineData(1e6, 4)]
    [InlineData(1e6 + 1, 5)]
    public void A_hurdle_must_be_exceeded(double cans, int hurdles) =>
        Assert.Equal(hurdles, Challenge.CountHurdles(cans));

    [Fact]
    public void A_challenge_is_started_by_a_sale_scored_when_time_is_up_and_paid_once()
    {
        using var game = Veteran.Start();
        Open(game);
        game.Click("Brewers Guild panel/Start");
        game.Click("Sell Brewery panel/Sell");
        game.Click("Sell Brewery panel/Yes, Sell");
        game.WaitUntil(() => game.CanClick("Sell Brewery panel/Claim"));
        game.Click("Sell Brewery panel/Claim");
        // Time stands still after the sale is claimed, and the last tank is kept only once that
        // point is reached.
        game.WaitUntil(() => Time.Scale == 0);
        game.KeepLastTank();

        (game.Data.challenge0Beer0, game.Data.challenge0Beer1, game.Data.challenge0Beer2) = (1, 2, 2);
        // Making the current tank the bonus tank adds 8 medals to the score.
        game.Data.challengeBonusTankThisWeek[0] = (TankVariationList.Variations)game.Data.currentTankVariation;
        game.Data.totalGameCans = 2e6;
        game.Away(61.Minutes());
        game.Wait(2.Seconds());
        Assert.Equal("Claim", game.Text("Side icons/Countdown"));
        // Cans brewed after the end must not count. The score stays at the 2e6 from before, which
        // is 5 hurdles and 15 medals.
        game.Data.totalGameCans = 2e9;
        Claim(game);
        game.Restart();

        // Beer 1 fills one of the three places and beer 2 fills two, so they get 23 and 46 medals.
        Assert.Equal([15 + 8, 2 * (15 + 8)], game.Data.beerMedals[1..3]);
        Assert.Equal(1, game.Data.totalChallengesCompleted);
        Assert.False(game.IsShown("Side icons/Countdown"));
        Open(game);
        Assert.False(game.CanClick("Brewers Guild panel/Start"));
    }

    [Fact]
    public void A_challenge_that_ran_out_while_the_game_was_closed_is_scored_at_load()
    {
        using var game = Veteran.Start();
        game.SellUp(startChallenge: true);
        game.Data.totalGameCans = 2e6;

        game.Restart(away: 2.Hours());
        // The count jumps only after loading, so a score near 2e6 proves that loading had already
        // fixed it. The upper bound leaves room for cans brewed during the absence.
        game.Data.totalGameCans = 2e9;
        Claim(game);

        Assert.InRange(game.Data.lastChallengeBeerCount[0], 2e6, 3e6);
    }

    [Fact]
    public void The_countdowns_run_down_to_0s_and_then_ask_for_the_claim()
    {
        using var game = Veteran.Start();
        game.SellUp(startChallenge: true);
        Open(game);
        // Moves the start back by 3597.5 seconds, which leaves about 2.5 seconds of the hour.
        game.Data.challengeStartTime0 -= TimeSpan.FromSeconds(3600 - 2.5);

        var shown = new List<string>();
        // Samples both labels ten times a second until the page drops its countdown. They must
        // show 0s in the same sample, and neither may jump to a text with hours on the way.
        while (game.IsShown("Brewers Guild panel/Time left"))
        {
            shown.Add($"{game.Text("Brewers Guild panel/Time left")} {game.Text("Side icons/Countdown")}");
            game.Wait(0.1.Seconds());
        }

        Assert.Contains("0s 0s", shown);
        Assert.DoesNotContain(shown, texts => texts.Contains('h'));
        game.Wait(1.Seconds());
        Assert.Equal("Claim", game.Text("Side icons/Countdown"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_absence_scores_up_to_the_challenge_s_end_and_the_brewery_keeps_the_rest(bool closed)
    {
        using var game = Veteran.Start();
        game.SellUp(startChallenge: true);
        var floor = new BreweryFloor(game);
        floor.Learn(Talents.Bottler);
        floor.BuildSilo(0, level: 60);
        // Without a full silo the brewing could stop early, and neither the quarter nor the four
        // hours below would come out.
        game.Controller.brewingManager.grainManager.unit[0].FillMaxFree();

        if (closed)
            game.Restart(away: 4.Hours());
        else
            game.Away(4.Hours());

        // The challenge covers the first of four hours away, so it gets a quarter of the cans,
        // while brewing is credited with all 14,400 seconds.
        Assert.Equal(0.25, game.Data.finalChallengeBeerCount / game.Data.totalGameCans, tolerance: 0.01);
        Assert.Equal(4 * 3600, floor.Brewing.offlineBrewingTime[0], tolerance: 60);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_clock_set_back_does_not_restart_a_challenge_that_is_over(bool endedEarly)
    {
        using var game = Veteran.Start();
        game.SellUp(startChallenge: true);
        if (endedEarly)
        {
            game.Controller.challengeManager.EndChallengeEarly();
        }
        else
        {
            game.Data.totalGameCans = 5000;
            game.Away(61.Minutes());
        }

        // In the second case 61 minutes have passed and 30 are taken back. Counting from the start
        // time alone would give 31 minutes and reopen a challenge that is over.
        game.Restart(away: -30.Minutes());

        Assert.True(game.Controller.challengeManager.claimAvailable);
    }

    [Fact]
    public void A_clock_set_back_gives_a_running_challenge_no_more_time()
    {
        using var game = Veteran.Start();
        game.SellUp(startChallenge: true);
        game.Away(10.Minutes());
        // About 50 minutes are left here. Setting the clock back by 30 must not turn them into 80,
        // whether the game is closed or only in the background.
        var left = Remaining(game);

        game.Restart(away: -30.Minutes());
        Assert.Equal(left, Remaining(game), tolerance: 10);

        game.Away(-5.Minutes());
        Assert.Equal(left, Remaining(game), tolerance: 10);
    }

    [Fact]
    public void A_double_click_on_end_challenge_does_not_confirm_it()
    {
        using var game = Veteran.Start();
        game.SellUp(startChallenge: true);
        Open(game);
        // Read before the click, because the second half of a double click lands on this same
        // spot. The confirming button must appear clear of it.
        var pressed = game.Find<Button>("End Challenge").ScreenRect;

        game.Click("End Challenge");

        Assert.False(game.Find<Button>("End Now").ScreenRect.Overlaps(pressed));
    }

    [Theory]
    [InlineData(5000, 3)]
    [InlineData(0, 0)]
    public void An_early_end_stays_claimable_with_its_frozen_score(double cans, int medals)
    {
        using var game = Veteran.Start();
        game.SellUp(startChallenge: true);
        game.Data.totalGameCans = cans;
        Open(game);
        game.Click("End Challenge");
        game.Click("End Now");
        var score = game.Text("Brewers Guild panel/Score");
        // Raised after the early end, so the score text and the medals must still come from the
        // old count. For 5000 cans that is 2 hurdles and 3 medals.
        game.Data.totalGameCans = 2e9;

        game.Wait(3.Seconds());
        Open(game);
        Assert.False(game.IsShown("End Challenge"));
        game.Restart();
        Open(game);
        Assert.Equal(score, game.Text("Brewers Guild panel/Score"));
        Claim(game);
        // The medals go to three beer places. The sum is checked because it does not depend on
        // which beers those are.
        Assert.Equal(3 * medals, game.Data.beerMedals.Sum());
    }

    /// <summary>
    /// Thirty minutes in, the one-hour challenge is still running; after 61 it is over but
    /// unclaimed, which calls for the other warning.
    /// </summary>
    [Theory]
    [InlineData(30, "Challenge In Progress")]
    [InlineData(61, "Challenge medals haven't been claimed!")]
    public void A_sale_warns_of_what_the_challenge_stands_to_lose(int minutes, string warning)
    {
        using var game = Veteran.Start();
        game.SellUp(startChallenge: true);
        game.Return(away: minutes.Minutes());

        game.Controller.prestigeManager.ActiveAndUpdateSellPanel(false, true);

        Assert.StartsWith(warning, game.Text("Confirmation panel/Question"), StringComparison.Ordinal);
    }

    [Fact]
    public void A_sale_before_the_claim_loses_the_score_and_the_new_run_s_count_takes_its_place()
    {
        using var game = Veteran.Start();
        game.Controller.challengeManager.panelChallengeID = 1;
        game.SellUp(startChallenge: true);
        game.Data.totalGameCans = 2e9;
        game.Return(away: 5.Hours());

        game.SellUp();
        // The new run's 5000 cans pass 2 hurdles, worth 2 medals in challenge 1, or 6 over three
        // places. The 2e9 of the sold run would have paid far more.
        game.Data.totalGameCans = 5000;
        // Picks a tank other than the current one, so that no bonus is added to the sum.
        game.Data.challengeBonusTankThisWeek[1] = Enum.GetValues<TankVariationList.Variations>()
            .First(other => (int)other != game.Data.currentTankVariation);
        Claim(game);

        Assert.Equal(3 * 2, game.Data.beerMedals.Sum());
    }

    [Fact]
    public void The_week_turns_on_friday_at_five_by_the_wall_clock_after_the_clocks_go_forward()
    {
        using var game = Veteran.Start(options: new() { Start = new(2026, 3, 28, 17, 0, 0, 1.Hours()) });
        game.Data.challengeRewardClaimedThisWeek[1] = true;

        // The game starts on a Saturday at five, six days before the reset. The clocks skip an
        // hour in between, so only 143 real hours remain.
        Assert.Equal(
            6 * 24 - 1,
            game.Controller.challengeManager.GetChallengeNotification().Seconds / 3600.0,
            tolerance: 0.1
        );

        // This is one minute short of those 143 hours, so the claim must still stand. The two
        // minutes that follow cross the reset.
        game.Restart(away: 6.Days() - 61.Minutes());
        Assert.True(game.Data.challengeRewardClaimedThisWeek[1]);

        game.Wait(2.Minutes(), frame: 1.Seconds());
        Assert.False(game.Data.challengeRewardClaimedThisWeek[1]);
        Assert.Equal(new DateTime(2026, 4, 3, 17, 0, 0), game.Data.lastChallengeResetDate);
    }

    [Theory]
    [InlineData(75, 0, true)]
    [InlineData(74, 74, false)]
    public void A_redraw_costs_yeast_and_reopens_a_finished_challenge(double yeast, double left, bool reopened)
    {
        using var game = Veteran.Start();
        game.Data.currentYeast = yeast;
        game.Data.challengeRewardClaimedThisWeek[2] = true;
        Open(game);
        // Stepping back from the first challenge wraps round to the last, whose index is 2.
        game.Click("Brewers Guild panel/Previous");
        Assert.Equal("24 Hour Challenge", game.Text("Brewers Guild panel/Challenge"));

        game.Click("Redraw");

        // The price is 75: a balance of 75 drops to 0, while 74 stays untouched and brings up the
        // panel about missing yeast.
        Assert.Equal(left, game.Data.currentYeast);
        Assert.Equal(reopened, game.Find<Button>("Brewers Guild panel/Start").Interactable);
        Assert.Equal(!reopened, game.Controller.popupPanelManager.notEnoughYeastPanel.Shown);
    }

    [Fact]
    public void An_old_record_s_challenge_goes_on_as_the_long_one()
    {
        // Fills only the single start time without a number. It has to be taken over as challenge
        // 2, where 10 of 24 hours are gone and 14 remain.
        using var game = Veteran.Start(data => data.challengeStartTime = Clock.UtcNow.AddHours(-10));

        Assert.Equal(2, game.Controller.challengeManager.activeChallengeID);
        Assert.Equal(14 * 3600, game.Controller.challengeManager.challengeSecondsRemaining, tolerance: 10);
    }

    private static void Open(Playtest game)
    {
        game.Controller.navigation.CloseAllPanels();
        game.Click("Side icons/Brewers guild");
        game.Click("Brewers Guild panel/Weekly Challenge");
    }

    /// <summary>
    /// Expects a challenge that is over and unclaimed. The second of waiting lets the page move on
    /// before the medals are clicked.
    /// </summary>
    private static void Claim(Playtest game)
    {
        Open(game);
        game.Click("Brewers Guild panel/Continue");
        game.Wait(1.Seconds());
        game.Click("Claim Medals");
    }

    private static double Remaining(Playtest game) => game.Controller.challengeManager.challengeSecondsRemaining;
}
