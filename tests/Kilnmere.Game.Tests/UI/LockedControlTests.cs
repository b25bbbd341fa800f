namespace Kilnmere.Game.Tests;

public sealed class LockedControlTests
{
    [Fact]
    public void The_beer_button_says_that_it_opens_after_the_first_lesson()
    {
        using var game = new Playtest();
        game.Click("Terms panel/Accept");
        game.ClickLocked("Navigation/Beer");
        Assert.Equal("The Beer panel opens when the first lesson ends.", game.Text("Bottom alert"));
    }

    [Theory]
    [InlineData("Navigation/Research", "Needs the experiment Marketing Intern")]
    [InlineData("Navigation/Experiments", "Earn your first inspiration token to open the Experiments.")]
    [InlineData("Navigation/Guild", "Earn your first yeast to open the Guild.")]
    [InlineData("Navigation/HQ", "The HQ opens when your brewery is worth $10.00M.")]
    public void A_locked_button_of_the_bar_says_what_opens_it(string button, string reason)
    {
        using var game = Playtest.AfterTutorial();
        game.ClickLocked(button);
        Assert.Equal(reason, game.Text("Bottom alert"));
        Assert.DoesNotContain(game.Controller.stage.Panels, panel => panel.Shown);
    }

    [Theory]
    [InlineData("Navigation/Beer", "Beer panel/Wholesale", Talents.Wholesale, "Distribution Contract")]
    [InlineData("Navigation/Research", "Research panel/Research", Talents.Research, "Research Team")]
    public void A_locked_tab_names_its_experiment_until_it_is_owned(
        string opener,
        string tab,
        Talents talent,
        string experiment
    )
    {
        using var game = Playtest.AfterTutorial().WithoutTutorials();
        game.Click(opener);
        game.ClickLocked(tab);
        Assert.Equal($"Needs the experiment {experiment}", game.Text("Bottom alert"));

        game.Wait(5.Seconds());
        Assert.False(game.IsShown("Bottom alert"));
        game.Controller.ReceiveTalentUnlock((int)talent);
        game.Click(tab);
        Assert.False(game.IsShown("Bottom alert"));
        Assert.True(game.Find<Tab>(tab).IsOn);
    }
}
