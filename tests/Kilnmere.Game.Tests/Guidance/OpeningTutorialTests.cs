/*
 * Plays the opening tutorial through the interface, from a new game whose terms have just been
 * accepted. Begin starts that game, and a Pupil follows the arrows until a condition on the
 * tutorial manager holds. The tests then check which controls are shown or clickable and what the
 * data holds. Each test owns and disposes its game, so they share no state.
 */
namespace Kilnmere.Game.Tests.Guidance;

public sealed class OpeningTutorialTests
{
    [Theory]
    [InlineData(1280)]
    [InlineData(450)]
    public void The_arrows_lead_from_an_empty_floor_to_beer_on_tap(int width)
    {
        using var game = Begin(width);
        var tutorial = game.Controller.tutorialManager;

        // FollowUntil returns the paths it pressed in order, so the list is the route the arrows
        // took.
        var pressed = new Pupil(game).FollowUntil(() => !tutorial.openingTutorialActive);

        Assert.StartsWith("Map/Tank 1", pressed[0]);
        Assert.Equal(["Map/Tank 1/Bottle", "Navigation/Beer", "Beer panel/Close"], pressed[1..4]);
        Assert.Equal(9, tutorial.tutorialNumber);
        // Skipping the tutorial leaves exactly 75, so playing it through has to end with more.
        Assert.True(game.Data.currentCash > 75);
        Assert.False(game.IsShown("Companion"));
        Assert.True(game.CanClick("Side icons/Settings"));
        Assert.True(game.CanClick("Map/Silo 1"));
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(8, false)]
    public void Quitting_restarts_it_until_the_companion_has_wished_good_luck(int nextStep, bool restarts)
    {
        using var game = Begin();
        var pupil = new Pupil(game);
        pupil.FollowUntil(() => game.Controller.tutorialManager.tutorialNumber == nextStep);

        game.Return();
        // The terms come up again only when the tutorial starts over, so there is nothing to
        // accept in the other case.
        if (restarts)
            game.Click("Terms panel/Accept");

        Assert.Equal(restarts, pupil.Speech.StartsWith("Welcome to your brewery."));
        Assert.Equal(restarts, !game.Data.unlockedTanks[0]);
        Assert.Equal(restarts, !game.CanClick("Navigation/Beer"));
    }

    [Fact]
    public void A_long_absence_at_every_step_does_not_derail_it()
    {
        using var game = Begin(450);
        var (pupil, tutorial) = (new Pupil(game), game.Controller.tutorialManager);

        // Each pass notes the step, stays away for a day and goes on only once the step number has
        // risen. The test is for a greater number, not the next one, so a press may carry the
        // tutorial over several steps.
        while (tutorial.openingTutorialActive)
        {
            var step = tutorial.tutorialNumber;
            game.Away(24.Hours());
            if (game.IsShown("Welcome back panel"))
                game.Click("Welcome back panel/Cheers!");
            pupil.FollowUntil(() => tutorial.tutorialNumber > step);
        }

        Assert.True(game.CanClick("Navigation/Beer"));
        Assert.True(game.CanClick("Starting task/Show me"));
    }

    [Fact]
    public void The_first_step_holds_the_map_still_and_a_press_cuts_its_typing_short()
    {
        using var game = Begin();
        game.ClickAt(new(20, 400));
        // After 0.2 seconds the whole speech must be there, which only the press can have brought
        // about.
        game.Wait(0.2.Seconds());
        Assert.EndsWith("in no time!", game.Text("Companion/Speech"));

        game.Wait(2.Seconds());
        // A drag of 300 to the right would shift the map's centre if the map were free to move.
        game.Drag(new(300, 300), new(600, 300));
        Assert.Equal(Vector2.Zero, game.Controller.stage.Map.Center);
        Assert.False(game.CanClick("Map/Silo 1"));

        game.Wait(1.Seconds());
        Assert.Equal(175, game.Data.currentCash);
        Assert.False(game.IsShown("Skip tutorial"));
    }

    [Fact]
    public void Skipping_gives_a_working_brewery_and_no_later_step()
    {
        using var game = Begin();

        game.Click("Skip tutorial");
        Assert.True(game.CanClick("Companion/Close"));
        // The long wait gives any later step time to appear, so the hidden companion below means
        // that none is coming.
        game.Wait(14.Seconds());

        Assert.Equal(75, game.Data.currentCash);
        Assert.False(game.IsShown("Companion"));
        Assert.True(game.IsShown("Map/Tank 1/Bottle/Reminder"));
        Assert.True(game.CanClick("Map/Silo 1"));
        Assert.False(game.CanClick("Navigation/Research"));
        // A crash leaves no orderly close to save in, so the skip must already have been stored.
        game.Restart(crash: true);
        Assert.False(game.Controller.tutorialManager.openingTutorialActive);
    }

    [Fact]
    public void An_event_tutorial_waits_for_the_opening_to_end()
    {
        using var game = Begin();
        var (pupil, tutorial) = (new Pupil(game), game.Controller.tutorialManager);
        // The inspiration arrives while the opening still runs. It must stay unmarked until the
        // opening ends, and only then bring up its own arrow.
        game.Controller.ReceiveInspiration(1);

        pupil.FollowUntil(() => !tutorial.openingTutorialActive);
        Assert.False(game.Data.IsDone(TutorialList.T.Inspiration));

        pupil.AwaitArrow();
        Assert.Equal("Navigation/Experiments", pupil.Follow());
    }

    private static Playtest Begin(int width = 1280)
    {
        var game = new Playtest(new() { Window = new(width, 800), Tutorials = true });
        game.Click("Terms panel/Accept");
        return game;
    }
}
