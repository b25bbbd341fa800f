/*
 * Covers the beer competitions of both slots: entering for a fee in cans, progress during play and
 * absence, and the claim of medals, boosts and yeast. Start gives a veteran game 5000 cans of beer
 * 0 and the requested talents, Enter picks the first candidate in a slot, and Claim goes through
 * its results. Tests that check rewards overwrite the result rolls after the competition has run
 * and before the claim, so that chance plays no part.
 */
namespace Kilnmere.Game.Tests;

public sealed class CompetitionTests
{
    [Fact]
    public void A_competition_takes_its_fee_runs_through_a_sale_and_time_away_and_pays_once()
    {
        using var game = Start();
        var sold = game.Data.wholesaleCansSold;
        Enter(game, "Second slot");
        // The fee of 500 cans is booked as wholesale. The flag below belongs to the first slot and
        // must stay false for an entry in the second.
        Assert.Equal(sold + 500, game.Data.wholesaleCansSold);
        Assert.False(game.Data.competitionInProgress);

        game.SellUp();
        game.Data.unlockedTalents[(int)Talents.Competitions] = true;
        game.Restart(away: 49.Hours());
        // A roll of 0.99 wins and 0 loses. The first and third rounds are won here, which gives 2
        // medals, 2 boosts and the yeast amount of the third round.
        game.Data.shopCurrentCompetitionRewardResults = [0.99f, 0, 0.99f];
        var (yeast, boosts) = (game.Data.currentYeast, game.Data.boosts.Sum());
        Claim(game, "Second slot");
        game.Restart();

        Assert.Equal(2, game.Data.beerMedals[0]);
        Assert.Equal(boosts + 2, game.Data.boosts.Sum());
        Assert.Equal(yeast + game.Data.shopCurrentCompetitionRewardAmount[2], game.Data.currentYeast);
        Assert.Equal((1, 2), (game.Data.lifeCompetitionsCompleted, game.Data.lifeCompetitionMedals));
        Open(game);
        Assert.True(game.CanClick("Second slot/Enter a Competition"));
    }

    [Fact]
    public void The_champion_brews_upgrade_adds_a_medal_to_each_one_won()
    {
        using var game = Start();
        game.Controller.ReceivePrestigeUnlock((int)PrestigeList.Prestige.CompetitionMedals);
        Enter(game, "Second slot");
        game.Restart(away: 49.Hours());
        game.Data.shopCurrentCompetitionRewardResults = [0.99f, 0, 0.99f];

        Claim(game, "Second slot");

        // Two rounds are won and each brings 2 medals instead of 1.
        Assert.Equal(4, game.Data.beerMedals[0]);
    }

    [Fact]
    public void Time_away_counts_once_and_never_backwards()
    {
        using var game = Start();
        Enter(game);

        game.Restart(away: 1.Hours(), crash: false);
        game.Restart(crash: true);
        game.Restart(away: -3.Hours());
        // Only the one hour away counts, 3600 seconds plus a little play. The crash must not
        // credit it again and the step back must not take it off.
        Assert.InRange(game.Data.competitionProgress, 3600, 3610);

        game.Controller.offlineManager.Restore(600, showProgressUI: false);
        Assert.InRange(game.Data.competitionProgress, 4200, 4210);
    }

    [Fact]
    public void The_stock_is_checked_at_the_press_and_must_exceed_the_fee()
    {
        using var game = Start();
        Open(game);
        game.Click("First slot/Enter a Competition");
        // The stock drops to exactly the fee while the candidate list is already open. The press
        // must check it again and refuse, since the stock has to be greater than 500.
        game.Data.currentCans[0] = 500;

        game.Find<Button>("Candidate 1/Enter").Click();

        Assert.False(game.Data.competitionInProgress);
        Assert.False(game.CanClick("Candidate 1/Enter"));
    }

    [Fact]
    public void The_bribe_turns_only_the_first_loss_into_a_win()
    {
        using var game = Start(Talents.JudgeBribing);
        Enter(game);
        game.Away(49.Hours());
        // One win and two losses. The bribe turns the second round into a win, which brings 1
        // boost on top of the first round's 2; the third stays lost, so the yeast does not change.
        game.Data.currentCompetitionRewardResults = [0.99f, 0, 0];
        var (yeast, boosts) = (game.Data.currentYeast, game.Data.boosts.Sum());

        Claim(game, "First slot");

        Assert.Equal((2, boosts + 3, yeast), (game.Data.beerMedals[0], game.Data.boosts.Sum(), game.Data.currentYeast));
    }

    [Fact]
    public void Experiments_add_a_candidate_a_daily_redraw_and_an_output_bonus_for_each_slot()
    {
        using var game = Start(
            Talents.moreCompetitionOptions,
            Talents.competitionProductionBoost0,
            Talents.competitionProductionBoost1
        );
        game.Controller.ReceiveTalentUnlock((int)Talents.resetCompetitions);
        Open(game);
        game.Click("First slot/Enter a Competition");
        // Copies the names, because a redraw that writes into the same array would otherwise make
        // both sides of the comparison equal.
        var names = game.Data.competitionName.ToArray();
        game.Click("New Entry List");
        Assert.NotEqual(names, game.Data.competitionName);
        Assert.False(game.CanClick("New Entry List"));

        game.Click("Candidate 3/Enter");
        Enter(game, "Second slot");
        // With both slots entered, index 0 gets a bonus of 25 while index 1 stays at 1.
        Assert.Equal(25, game.Controller.competitions.CalculateCompetitionOutputBonus(0));
        Assert.Equal(1, game.Controller.competitions.CalculateCompetitionOutputBonus(1));
    }

    [Fact]
    public void Later_fees_follow_the_output_and_an_experiment_halves_them()
    {
        using var game = Start();
        var competitions = game.Controller.competitions;
        // With one competition completed the fee follows the output: 10 cans a second make 1,200,
        // or 120 seconds of brewing.
        game.Data.lifeCompetitionsCompleted = 1;
        game.Controller.brewingManager.fermentationTank[0].currentOutputPerSecond = 10;
        Assert.Equal(1_200, competitions.GetCompetitionBeerEntryFeeCount(0, 0), 6);

        game.Controller.ReceiveTalentUnlock((int)Talents.CompetitionFeeReduction);
        // Set again so that the result does not depend on what the unlock does to the output. The
        // halved fee of 7,200 stands for a full one of 14,400, or 1,440 seconds of output.
        game.Controller.brewingManager.fermentationTank[0].currentOutputPerSecond = 10;
        Assert.Equal(7_200, competitions.GetCompetitionBeerEntryFeeCount(3, 0), 6);
    }

    private static Playtest Start(params Talents[] talents) =>
        Veteran.Start(data =>
        {
            data.currentCans[0] = 5000;
            foreach (var talent in talents)
                data.unlockedTalents[(int)talent] = true;
        });

    private static void Open(Playtest game)
    {
        game.Controller.navigation.CloseAllPanels();
        game.Click("Side icons/Competitions");
    }

    private static void Enter(Playtest game, string slot = "First slot")
    {
        Open(game);
        game.Click($"{slot}/Enter a Competition");
        game.Click("Candidate 1/Enter");
    }

    /// <summary>
    /// Also checks that the claim button stays out of reach until the results have played, which is
    /// why it waits 1.5 seconds before the click.
    /// </summary>
    private static void Claim(Playtest game, string slot)
    {
        Open(game);
        game.Click($"{slot}/Results");
        Assert.False(game.CanClick("Competitions panel/Claim"));
        game.Wait(1.5.Seconds());
        game.Click("Competitions panel/Claim");
    }
}
