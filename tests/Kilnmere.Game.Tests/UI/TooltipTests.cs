/*
 * Follows one tooltip from its appearance over the statistics icon to its end. Each case makes one
 * change while the tooltip is shown, looks half a second later whether it is still there, and then
 * checks that it goes in the end anyway.
 */
namespace Kilnmere.Game.Tests;

public sealed class TooltipTests
{
    private const string Icon = "Side icons/Statistics";

    public enum Change
    {
        Nothing,
        Resize,
        PanelOver,
        Hidden,
        PointerAway,
    }

    [Theory]
    [InlineData(Change.Nothing, true)]
    [InlineData(Change.Resize, false)]
    [InlineData(Change.PanelOver, false)]
    [InlineData(Change.Hidden, false)]
    [InlineData(Change.PointerAway, true)]
    public void A_tooltip_goes_early_when_its_control_moves_hides_or_is_covered(Change change, bool stays)
    {
        // The window starts narrow so that resizing it to 1280 really moves the icon.
        using var game = Playtest.AfterTutorial(new() { Window = new(450, 800) }).WithoutTutorials();
        game.Wait(1.Seconds());
        game.Hover(Icon);
        game.Wait(1.Seconds());
        Assert.Equal("Statistics", game.Text("Tooltip"));

        switch (change)
        {
            case Change.Resize:
                game.Resize(1280, 800);
                break;
            case Change.PanelOver:
                game.Controller.navigation.SwitchNavigation("beer");
                break;
            case Change.Hidden:
                game.Find(Icon).Hide();
                break;
            case Change.PointerAway:
                // Taking the pointer away does not cut the tooltip short: it stays for its usual
                // time.
                game.World.Input.Move(game.Controller.stage.Map.ScreenRect.Center);
                break;
        }

        game.Wait(0.5.Seconds());
        Assert.Equal(stays, game.IsShown("Tooltip"));
        // Left alone, the tooltip must still end by itself within these three seconds.
        game.Wait(3.Seconds());
        Assert.False(game.IsShown("Tooltip"));
    }
}
