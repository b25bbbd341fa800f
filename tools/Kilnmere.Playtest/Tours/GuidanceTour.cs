/*
 * Plays the tutorials as a new player would meet them, in one game started with tutorials on. The
 * local function Follow waits for the pupil's arrow, takes a picture and then follows the arrow,
 * while FollowUntil finishes a lesson without pictures. Between lessons the walk sets up what
 * triggers the next one, such as an empty silo or too high a price, so the stages depend on their
 * order.
 */
namespace Kilnmere.Testing;

/// <summary>
/// The opening tutorial, the first event tutorials, the guide, and a left-handed return to an empty silo.
/// </summary>
public sealed class GuidanceTour : Tour
{
    protected override void Walk()
    {
        using var game = new Playtest(Options with { Tutorials = true });
        var pupil = PupilOf(game);
        void Follow(string name)
        {
            // The arrow has to be up before the picture and followed only after it, or the picture
            // would show another step.
            pupil.AwaitArrow();
            Shot(game, name, settleSeconds: 2.5);
            pupil.Follow();
        }

        game.Click("Terms panel/Accept");
        Shot(game, "welcome", settleSeconds: 2.5);
        Follow("buy-tank");
        Follow("bottle");
        Follow("open-taproom");
        Follow("close-taproom");
        pupil.FollowUntil(() => !game.Controller.tutorialManager.openingTutorialActive);
        Shot(game, "opened");

        // The first inspiration comes while a tank's panel is open, and she speaks over it.
        game.Click("Map/Tank 1");
        game.Controller.ReceiveCans(750, 0);
        Follow("inspiration");
        Follow("bottler");
        Follow("unlock");

        game.Controller.navigation.CloseAllPanels();
        game.Controller.navigation.CloseAllPanels();
        // She remarks on the unlock over the settings, which the player opened as she began.
        game.Wait(1.Seconds());
        game.Click("Side icons/Settings");
        Shot(game, "remark", settleSeconds: 2);
        game.Click("Companion/Close");
        game.Click("Settings panel/Guide");
        // The loop has no limit of its own. It ends when Next can't be clicked, which is checked
        // after the picture, so the last page is included.
        for (var page = 1; ; page++)
        {
            Shot(game, $"guide-{page}", settleSeconds: page == 1 ? 4 : 0.6);
            if (!game.CanClick("Guide panel/Next"))
                break;
            game.Click("Guide panel/Next");
        }

        game.Click("Guide panel/Close");
        // The mode is switched before the time away, so the report and the lessons after it appear
        // in the left-handed layout.
        game.Controller.settings.ToggleLeftHandedMode(true);
        game.Away(3.Hours());
        Shot(game, "report", settleSeconds: 6);
        game.Click("Welcome back panel/Cheers!");
        Follow("empty-silo");
        Follow("refill");
        pupil.FollowUntil(() => !game.Controller.tutorialManager.listenerTutorials.activeTutorial);

        game.Controller.navigation.CloseAllPanels();
        game.Controller.ReceiveYeast(1);
        Follow("boosts");
        Follow("guild");
        pupil.FollowUntil(() => !game.Controller.tutorialManager.listenerTutorials.activeTutorial);

        game.Controller.navigation.CloseAllPanels();
        game.Wait(6.Seconds());
        game.Data.totalGameCans = 20_000;
        game.Controller.ReceiveCans(50_000, 0);
        game.Click("Navigation/Beer");
        // The price is raised for a second at a time until the lesson on demand begins, with 60
        // holds at most. If it hasn't begun by then, Follow below is left waiting for its arrow.
        for (var tries = 0; tries < 60 && !game.Controller.tutorialManager.listenerTutorials.activeTutorial; tries++)
            game.Hold("Beer panel/Raise price", 1.Seconds());
        Follow("no-demand");
        Follow("lower-price");
        pupil.FollowUntil(() => !game.Controller.tutorialManager.listenerTutorials.activeTutorial);

        game.Controller.navigation.CloseAllPanels();
        game.Wait(6.Seconds());
        new BreweryFloor(game).BuildTank(2);
        // The second argument is the beer. The cans received so far were of beer 0, so these ten
        // of beer 2 bring on the lesson about a new one.
        game.Controller.ReceiveCans(10, 2);
        Follow("new-beer");
        Follow("switch-tap");
        Follow("pick-beer");
    }
}
