/*
 * Checks that the rival and the companion keep clear of open panels when they speak, at narrow and
 * wide windows. Each test opens a panel, makes one of them talk, waits a second for the layout to
 * settle, and then measures the overlap of the speaker's rectangle with the panel's window.
 * Covered must also come back empty.
 */
namespace Kilnmere.Game.Tests.Guidance;

public sealed class FloatingLayerTests
{
    [Theory]
    [InlineData(450, false)]
    [InlineData(450, true)]
    [InlineData(1280, false)]
    public void The_rival_s_bubble_stands_off_an_open_panel_and_its_list(int width, bool leftHanded)
    {
        using var game = Playtest.AfterTutorial(new() { Window = new(width, 800) }).WithoutTutorials();
        game.Controller.settings.ToggleLeftHandedMode(leftHanded);
        game.Click("Navigation/Beer");
        // Opens the beer list as well, which leaves the rival less free room than the panel alone.
        game.Controller.beerManager.tapRoom.TriggerFlagshipBeerSelection();
        game.Controller.marketManager.zozade.TriggerRandomSaying(RivalLines.zozadeDialoguesEvilHQ[0], 7);
        game.Wait(1.Seconds());

        Assert.True(game.IsShown("Rival/Line"));
        Assert.Empty(game.Covered());
        foreach (var panel in game.Controller.stage.Panels.Where(panel => panel.Shown))
        {
            var overlap = game.Find("Rival").ScreenRect.Intersect(panel.Window.ScreenRect);
            // The area is what counts, so he may touch a panel's edge: an overlap 40 wide and 0
            // high passes.
            Assert.True(overlap.Width * overlap.Height == 0, $"He stands on {overlap} of the {panel.Name}.");
        }
    }

    [Theory]
    [InlineData(450, "Map/Tank 1")]
    [InlineData(450, "Side icons/Settings")]
    [InlineData(1280, "Map/Tank 1")]
    [InlineData(1280, "Side icons/Settings")]
    public void The_companion_speaks_beside_an_open_panel_or_in_the_room_that_it_leaves_her(int width, string opener)
    {
        using var game = Playtest.AfterTutorial(new() { Window = new(width, 800) }).WithoutTutorials();
        var companion = game.Controller.tutorialManager.mainTutorial;
        game.Click(opener);
        companion.Say("We got our 1st inspiration token!\r\n\r\nTap the experiments button on the bottom.", true);
        game.Wait(1.Seconds());

        // Single also fails the test if the click opened no panel or more than one.
        var panel = game.Controller.stage.Panels.Single(panel => panel.Shown);
        var overlap = companion.ScreenRect.Intersect(panel.Window.ScreenRect);
        Assert.True(overlap.Width * overlap.Height == 0, $"She stands on {overlap} of the {panel.Name}.");
        Assert.Empty(game.Covered());
    }
}
