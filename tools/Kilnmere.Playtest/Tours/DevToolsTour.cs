/*
 * Photographs the developer tools and their locks in three separate games, each started from its
 * own copy of the setup. Tools turns on two developer modes, Password sets a god mode password,
 * and AccessCode sets a test date and a code. Each method disposes its game on leaving, so nothing
 * done in one carries over to the next.
 */
namespace Kilnmere.Testing;

/// <summary>God mode, the debug menu and the test buttons, and the two locks.</summary>
public sealed class DevToolsTour : Tour
{
    protected override void Walk()
    {
        Tools();
        Password();
        AccessCode();
    }

    private void Tools()
    {
        var setup = Options.Setup with { DevModes = DevModes.Editor | DevModes.God };
        using var game = Playtest.From(Preset.Middle1, Options with { Setup = setup });
        game.LookAt(MapPlan.Servers);

        // Until the companion and the rival have had their say about the new rooms.
        game.Wait(30.Seconds(), frame: 0.25.Seconds());
        game.Click("Side icons/Debug");
        Shot(game, "debug-menu", settleSeconds: 3);
        game.Click("Debug menu/Close");

        game.Click("Side icons/Test buttons");
        Shot(game, "test-buttons");
        game.Click("Test buttons panel/Close");

        game.Click("Side icons/Settings");
        game.Click("Settings panel/Developer");
        Shot(game, "god-mode");
        game.Click("Developer panel/Next Variation");
        game.Click("Developer panel/One Dollar");
        Shot(game, "god-mode-variation");
    }

    private void Password()
    {
        var setup = Options.Setup with { Config = new() { GodModePassword = "maltster" } };
        using var game = Playtest.AfterTutorial(Options with { Setup = setup });
        game.Click("Side icons/Settings");
        game.Click("Settings panel/Developer");
        // Only the first four of the password's eight letters are typed, so the picture shows the
        // entry half done.
        game.Type("Developer panel/Password", "malt");
        Shot(game, "password");
    }

    private void AccessCode()
    {
        // The test date is the day of the options' start time, so it doesn't have to be changed by
        // hand as days pass.
        var config = new GameConfig
        {
            DeviceTestDate = DateOnly.FromDateTime(Options.Start.Date),
            AccessCode = "Hops123!",
        };
        var setup = Options.Setup with { DevModes = DevModes.DeviceTest, Config = config };
        using var game = Playtest.AfterTutorial(Options with { Setup = setup });
        // One tap isn't enough to open the code panel. The count comes from TestButton, so the
        // tour keeps up if it changes.
        for (var tap = 0; tap < TestButton.TapsForAccess; tap++)
            game.Click("Hidden access");
        Shot(game, "access-code");
    }
}
