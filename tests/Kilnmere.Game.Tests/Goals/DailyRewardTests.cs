/*
 * Plays the daily reward through its icon and panel and compares the saved data before and after.
 * Time passes through Restart with an absence, or through Wait while the game runs.
 */
namespace Kilnmere.Game.Tests;

public sealed class DailyRewardTests
{
    private const string Icon = "Side icons/Daily reward";

    [Fact]
    public void The_track_pays_its_seven_steps_over_missed_days_and_starts_again()
    {
        using var game = Veteran.Start();
        var (yeast, alphaYeast, boosts) = (
            game.Data.currentYeast,
            game.Data.totalAlphaYeast,
            game.Data.boosts.ToArray()
        );

        // Eight claims are one more than the seven steps, so the last falls on the first step
        // again; two days away skips a day between claims.
        for (var claim = 0; claim < 8; claim++)
        {
            Claim(game);
            game.Restart(away: 2.Days());
        }

        Assert.Equal(yeast + 40 + 60 + 40, game.Data.currentYeast);
        Assert.Equal(alphaYeast + 15, game.Data.totalAlphaYeast);
        Assert.Equal(boosts.Select(count => count + 1), game.Data.boosts);
        Assert.Equal(8 * 30, game.Data.guildResource);
    }

    [Fact]
    public void A_claim_holds_through_a_restart_and_a_sale_until_eight_even_as_the_clocks_go_forward()
    {
        using var game = Veteran.Start(options: new() { Start = new(2026, 3, 28, 12, 0, 0, 1.Hours()) });
        Claim(game);
        Assert.False(game.CanClick("Daily Rewards panel/Claim"));
        game.SellUp();

        // Noon at UTC+1 plus 18:59 hours would be 06:59, but summer time makes it 07:59, a minute
        // before the icon may return.
        game.Restart(away: 19.Hours() - 1.Minutes());
        Assert.False(game.IsShown(Icon));

        game.Wait(2.Minutes(), frame: 1.Seconds());
        Assert.True(game.IsShown(Icon));
    }

    [Fact]
    public void Nothing_is_offered_before_the_first_expansion()
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.Restart(away: 1.Days());
        Assert.False(game.IsShown(Icon));
    }

    /// <summary>
    /// Panels are closed first, so that each claim starts from the bare icon.
    /// </summary>
    private static void Claim(Playtest game)
    {
        game.Controller.navigation.CloseAllPanels();
        game.Click(Icon);
        game.Click("Daily Rewards panel/Claim");
    }
}
