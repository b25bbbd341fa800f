namespace Kilnmere.Game.Tests.Guidance;

public sealed class FloatingLayerTests
{
    [Theory]
    [InlineData(450, false)]
    [InlineData(450, true)]
    [InlineData(1280, false)]
    public void The_rival_s_bubble_leaves_the_words_and_controls_of_an_open_panel_in_sight(int width, bool leftHanded)
    {
        using var game = Playtest.AfterTutorial(new() { Window = new(width, 800) }).WithoutTutorials();
        game.Controller.settings.ToggleLeftHandedMode(leftHanded);
        game.Click("Navigation/Beer");
        game.Controller.beerManager.tapRoom.TriggerFlagshipBeerSelection();
        game.Controller.marketManager.zozade.TriggerRandomSaying(RivalLines.zozadeDialoguesEvilHQ[0], 7);
        game.Wait(1.Seconds());

        Assert.True(game.IsShown("Rival/Line"));
        Assert.Empty(game.Covered());
    }
}
