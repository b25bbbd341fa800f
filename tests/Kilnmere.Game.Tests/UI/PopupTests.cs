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
        game.Wait(1.Seconds());
        game.Click("Alchemy panel/Boost");
        Assert.Equal("5x", game.Text("Alchemy panel/Forced alchemy"));
        Assert.False(game.CanClick("Alchemy panel/Boost"));

        ComeBackToAlchemy(1.Hours());
        Assert.StartsWith("Cooldown", game.Text("Alchemy panel/Boost"));
        Assert.False(game.CanClick("Alchemy panel/Boost"));

        ComeBackToAlchemy(7.Hours());
        Assert.True(game.CanClick("Alchemy panel/Boost"));
    }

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

    private void Grant(params Talents[] talents) => new BreweryFloor(game).Learn(talents);

    private void OpenRoomsUpTo(int room)
    {
        Grant([.. TalentList.Permits[..room]]);
        game.Wait(2.Seconds());
    }

    private void ComeBackToAlchemy(TimeSpan away)
    {
        game.Restart(away);
        game.Controller.navigation.CloseAllPanels();
        game.Click("Map/Alchemy");
    }
}
