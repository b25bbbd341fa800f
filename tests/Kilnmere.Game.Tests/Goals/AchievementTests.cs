/*
 * Covers the tiered achievements, which are claimed step by step for yeast, and the hidden goals,
 * which are met once and pay once. The tests write counters straight into the game data and then
 * let the game notice them, by opening the screen, by waiting for the minute tick or by asking for
 * a goal directly. Sales and restarts in between show which progress and claims persist.
 */
using System.Globalization;
using Hidden = Kilnmere.Game.Content.AchievementList.HiddenAchievements;

namespace Kilnmere.Game.Tests;

public sealed class AchievementTests
{
    [Fact]
    public void Reached_tiers_pay_one_after_another_and_stay_claimed_after_a_sale()
    {
        using var game = Veteran.Start(data => data.boostsUsed = 60);
        var yeast = game.Data.currentYeast;

        game.Click("Side icons/Achievements");
        for (var tier = 0; tier < 3; tier++)
            game.Click("Boosts Used/Claim");
        // A claim pays one tier. With 60 boosts used three tiers are reached, worth 5 + 6 + 7 = 18
        // yeast, and the next one needs 100.
        Assert.Equal(yeast + 5 + 6 + 7, game.Data.currentYeast);

        game.SellUp();
        game.Click("Side icons/Achievements");
        Assert.Equal("60 / 100", game.Text("Boosts Used/Progress"));
        Assert.False(game.CanClick("Boosts Used/Claim"));
    }

    [Fact]
    public void Opening_the_screen_shows_progress_made_since_the_last_minute()
    {
        using var game = Veteran.Start();
        // A veteran game may already have claims waiting, so the badge is compared with this
        // starting count and not with a fixed number.
        var waiting = int.Parse(game.Text("Side icons/Achievements/Badge"), CultureInfo.InvariantCulture);
        game.Data.boostsUsed = 5;

        game.Click("Side icons/Achievements");
        Assert.True(game.CanClick("Boosts Used/Claim"));
        Assert.Equal($"{waiting + 1}", game.Text("Side icons/Achievements/Badge"));
    }

    [Fact]
    public void The_eighth_claim_completes_a_goal()
    {
        // Entry 2 holds the number of tiers already claimed for boosts used. At 7 the next claim
        // is the eighth, after which the claim button gives way to the completed mark.
        using var game = Veteran.Start(data => (data.boostsUsed, data.achievementProgress[2]) = (9000, 7));
        game.Click("Side icons/Achievements");
        game.Click("Boosts Used/Claim");

        Assert.True(game.IsShown("Boosts Used/Complete"));
        Assert.False(game.IsShown("Boosts Used/Claim"));
    }

    [Fact]
    public void The_minute_tick_counts_tiered_and_hidden_goals_into_the_badge()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.Data.boostsUsed = 5;
        game.Data.maximumMarketMultiplier = 6;
        Assert.False(game.IsShown("Side icons/Achievements/Badge"));

        // The badge changes only when the minute tick has passed, as no screen is opened here. It
        // then counts one tiered goal, for 5 boosts, and one hidden goal, for the multiplier of 6.
        game.Wait(61.Seconds(), frame: 1.Seconds());
        Assert.Equal("2", game.Text("Side icons/Achievements/Badge"));
    }

    [Fact]
    public void A_hidden_goal_stays_met_and_pays_once()
    {
        using var game = Veteran.Start(data => data.flagshipBeer = 2);
        // The goal is met before the sale and claimed in the run after it, so it must not be
        // judged again from the new run's state.
        game.SellUp();
        var yeast = game.Data.currentYeast;

        OpenHiddenPage(game);
        Assert.False(game.IsShown("Mega Brewer/Claim"));
        game.Click("Reinheitsgebot/Claim");
        game.Restart();
        OpenHiddenPage(game);

        Assert.Equal(yeast + 50, game.Data.currentYeast);
        Assert.False(game.IsShown("Reinheitsgebot/Claim"));
    }

    [Fact]
    public void Hidden_goals_are_met_exactly_at_their_thresholds()
    {
        using var game = Veteran.Start();
        // Each case first brings the data one step short of the goal and then takes that step. For
        // example, 21 medals from 40 competitions are too many for badBeer and 20 are enough; 47
        // beers with a medal fall short of greatBeer and the one at index 47 completes it. The
        // cases share one game and run in this order, so changes made by earlier ones remain in
        // the data.
        var data = game.Data;
        (Hidden Goal, Action Almost, Action Enough)[] cases =
        [
            (Hidden.marketBoost, () => data.maximumMarketMultiplier = 5.99f, () => data.maximumMarketMultiplier = 6),
            (
                Hidden.badBeer,
                () => (data.lifeCompetitionsCompleted, data.lifeCompetitionMedals) = (40, 21),
                () => data.lifeCompetitionMedals = 20
            ),
            (Hidden.greatBeer, () => Array.Fill(data.beerMedals, 1, 0, 47), () => data.beerMedals[47] = 1),
            (
                Hidden.noWholesale,
                () => data.unlockedExpansions[15] = data.unlockedTalents[5] = true,
                () => data.unlockedTalents[5] = false
            ),
            (
                Hidden.regularAchievements,
                () => Array.Fill(data.achievementProgress, 8, 0, 9),
                () => data.achievementProgress[9] = 8
            ),
            (
                Hidden.unlockEveryPrestige,
                () => Array.Fill(data.newPrestigeUnlocks, true, 0, 27),
                () => data.newPrestigeUnlocks[27] = true
            ),
            (
                Hidden.allTanksOffButOne,
                () => Array.Fill(data.tankOff, true, 1, 47),
                () => data.unlockedTanks[47] = true
            ),
            (
                Hidden.megaBrewerProduction,
                () => data.totalGameCans = 5e12,
                () => game.Controller.breweryStats.AddSale(1)
            ),
        ];

        foreach (var (goal, almost, enough) in cases)
        {
            almost();
            Assert.False(TheGrid.achievement.IsHiddenGoalMet((int)goal), $"{goal} came early");
            enough();
            Assert.True(TheGrid.achievement.IsHiddenGoalMet((int)goal), $"{goal} did not come");
        }
    }

    /// <summary>
    /// Closes whatever is open first, so it works from any screen, also right after a restart.
    /// </summary>
    private static void OpenHiddenPage(Playtest game)
    {
        game.Controller.navigation.CloseAllPanels();
        game.Click("Side icons/Achievements");
        game.Click("Achievements panel/Hidden");
        game.Wait(2.Seconds());
    }
}
