/*
 * Tours the side goals in one veteran's game, whose data is filled in at the start so that the
 * panels have something to show. The walks share that game and run in a fixed order, and a panel
 * left open by one can be where another begins: Extremes starts from the guild panel that
 * Challenge leaves open. Between pictures they click through panels, or write to the data directly
 * to reach a state that would take long to play to.
 */
namespace Kilnmere.Testing;

/// <summary>Achievements, daily rewards, competitions, the quiz, the guild with its pages, and the statistics.</summary>
public sealed class GoalsTour : Tour
{
    protected override void Walk()
    {
        using var game = Veteran.Start(
            data =>
            {
                data.guildResource = 400;
                data.guildStyleUpgradeLevel[0] = 200;
                // Achievement 0 stands at tier 2 and achievement 2 at the full tier count, so the
                // panel shows one under way and one finished.
                data.achievementProgress[0] = 2;
                data.achievementProgress[2] = AchievementList.TierCount;
                data.dailyRewardsClaimed = 2;
                data.currentCans[0] = 900;
                data.gameCans[0] = data.gameCans[4] = data.gameCans[7] = data.gameGrain[0] = 52_000;
                data.cashBalloonsSpawnedToday = 21;
                data.unlockedTalents[(int)TalentList.Talents.JudgeBribing] = true;
                data.unlockedTalents[(int)TalentList.Talents.resetCompetitions] = true;
            },
            Options
        );
        Rewards(game);
        Competitions(game);
        Trivia(game);
        Guild(game);
        Statistics(game);
        Challenge(game);
        Extremes(game);
    }

    private void Rewards(Playtest game)
    {
        game.Click("Side icons/Daily reward");
        Shot(game, "daily");
        game.Click("Daily Rewards panel/Close");
        game.Click("Side icons/Achievements");
        Shot(game, "achievements");
        // The last two arguments are a start and a count, so hidden achievements 14 and 15 become
        // complete.
        Array.Fill(game.Data.hiddenAchievementsCompleted, true, 14, 2);
        game.Data.hiddenAchievementClaimed[0] = true;
        game.Click("Achievements panel/Hidden");
        Shot(game, "hidden", 2);
    }

    private void Competitions(Playtest game)
    {
        game.LookAt(MapPlan.Competitions);
        game.Click("Map/Competition hall");
        game.Click("First slot/Enter a Competition");
        Shot(game, "candidates");
        game.Click("Candidate 1/Enter");
        Shot(game, "slots");
        // Progress equal to the length ends the competition without waiting it out, and the wait
        // below gives the game time to notice.
        game.Data.competitionProgress = game.Data.currentCompetitionLength;
        game.Wait(1.5.Seconds());
        // The results are replaced after the competition has ended and before the panel opens, so
        // the picture shows these three values on every run.
        game.Data.currentCompetitionRewardResults = [0.05f, 0.1f, 0.93f];
        game.Click("First slot/Results");
        Shot(game, "results", 3);
    }

    private void Trivia(Playtest game)
    {
        game.LookAt(MapPlan.TriviaLightBulb);
        Shot(game, "pub");
        game.Click("Map/Trivia marker");
        Shot(game, "quiz-start");
        game.Click("Pub Trivia panel/Start");
        game.Wait(1.Seconds());
        // Answers are numbered from 1 but the index counts from 0, so index 2 is clicked as Answer
        // 3.
        game.Click($"Answer {game.Controller.dailyTriviaManager.Question.correctAnswerIndex + 1}");
        Shot(game, "quiz-right");
        Shot(game, "quiz-question", 4);
        // This is a wrong answer whatever the question: the right index is moved on by one,
        // wrapped at three and numbered from 1. Index 0, right as Answer 1, gives Answer 2; index
        // 2, right as Answer 3, gives Answer 1. The question is read again here because a new one
        // has come up since the last click.
        game.Click($"Answer {(game.Controller.dailyTriviaManager.Question.correctAnswerIndex + 1) % 3 + 1}");
        Shot(game, "quiz-retry", 2.2);
        game.Click("Stop Here");
        game.Click("Pub Trivia panel/Claim");
        Shot(game, "quiz-done", 1.5);
    }

    private void Guild(Playtest game)
    {
        game.LookAt(MapPlan.Guild);
        foreach (var (index, balloon) in game.Controller.balloonManager.balloons.Index())
        {
            // Each balloon is stopped before it is placed, or its routines could move it again
            // before the picture. The x offsets from the guild run -8, -2, 4 and on in steps of 6,
            // which sets the balloons in a row.
            balloon.Enabled = false;
            balloon.StopAllRoutines();
            balloon.Position = MapPlan.Guild + new Vector2(6 * index - 8, -9);
        }
        Shot(game, "town");
        game.Click("Map/Guild hall");
        Shot(game, "guild");
        game.Click("Brewers Guild panel/Boosts");
        Shot(game, "boosts");
        game.Click("Brewers Guild panel/Back");
        game.Click("Brewers Guild panel/Balloons");
        Shot(game, "balloons");
        game.Click("Brewers Guild panel/Back");
        game.Click("Brewers Guild panel/Hop Shop");
        Shot(game, "shop");
        game.Click("Brewers Guild panel/Speed");
        Shot(game, "shop-speed");
        game.Click("Brewers Guild panel/Master");
        Shot(game, "shop-locked");
        game.Data.guildStyleUpgradeLevel[1] = 5_000;
        game.Controller.ReceiveGuildResource(1);
        Shot(game, "shop-title");
    }

    private void Statistics(Playtest game)
    {
        game.LookAt(MapPlan.Archive);
        game.Click("Map/Archive");
        Shot(game, "beers");
        game.Click("Statistics panel/Ranks");
        Shot(game, "ranks");
        game.Click("Statistics panel/Brewery");
        Shot(game, "stats");
        game.Click("Statistics panel/History");
        Shot(game, "history");
        // The panel is closed because Challenge goes on to click a side icon.
        game.Click("Statistics panel/Close");
    }

    private void Challenge(Playtest game)
    {
        // The reset comes before the page is first opened, so the tour begins with a challenge
        // that hasn't been played.
        game.Controller.challengeManager.ResetChallengeData();
        OpenChallenge(game);
        game.Click("Brewers Guild panel/Next");
        Shot(game, "challenge");
        game.SellUp(startChallenge: true);
        // The cans are set only after the sale that starts the challenge, to give the running
        // challenge a count to show.
        game.Data.totalGameCans = 123_456;
        Shot(game, "challenge-icon", 1.5);
        OpenChallenge(game);
        Shot(game, "challenge-running");
        game.Click("End Challenge");
        Shot(game, "challenge-end");
        game.Click("End Now");
        Shot(game, "challenge-result");
        game.Click("Brewers Guild panel/Continue");
        Shot(game, "challenge-award", 1.5);
        game.Click("Claim Medals");
        OpenChallenge(game);
        game.Click("Brewers Guild panel/Next");
        Shot(game, "challenge-done", 2);
    }

    private void Extremes(Playtest game)
    {
        var data = game.Data;
        // Large amounts and high levels show how the panels hold long numbers. They are written
        // while the challenge page is still open, so that the balloon and shop pages are opened on
        // the new values.
        data.guildResource = 12_345_678;
        data.totalBreweryValue = data.totalGameCash = 9.87e33;
        data.cashBallonsSpawnRateLevel = data.cashBallonsMaxSpawnLevel = data.brewersTokensMaxSpawnLevel = 100;
        (data.yeastBallonsMaxSpawnLevel, data.cashBalloonsSpawnedToday) = (49, 550);
        data.guildStyleUpgradeLevel_General[0] = 10;
        Array.Fill(data.guild2FermentUpgradeLevel, 999);
        game.Click("Brewers Guild panel/Back");
        game.Click("Brewers Guild panel/Balloons");
        Shot(game, "balloons-late");
        game.Click("Brewers Guild panel/Back");
        game.Click("Brewers Guild panel/Hop Shop");
        Shot(game, "shop-late");
        game.Click("Brewers Guild panel/Speed");
        Shot(game, "shop-speed-late");

        // Clearing the expansions locks the guild again. This has to come last, since the pages
        // above were pictured with the guild open.
        Array.Clear(data.expansionProgression);
        game.Click("Brewers Guild panel/Back");
        Shot(game, "guild-locked");
    }

    /// <summary>
    /// Challenge comes here three times: before the start, while the challenge runs, and after the
    /// medals are claimed. It goes in by the side icon, so it works wherever the camera is looking.
    /// </summary>
    private static void OpenChallenge(Playtest game)
    {
        game.Click("Side icons/Brewers guild");
        game.Click("Brewers Guild panel/Weekly Challenge");
    }
}
