namespace Kilnmere.Testing;

/// <summary>God mode, the debug menu and the test buttons, and the password prompt.</summary>
public sealed class DevToolsTour : Tour
{
    protected override void Walk()
    {
        Tools();
        Password();
    }

    private void Tools()
    {
        var setup = Options.Setup with { DevModes = DevModes.Editor | DevModes.God };
        using var game = Playtest.From(Preset.Middle1, Options with { Setup = setup });
        game.LookAt(MapPlan.Servers);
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
        game.Type("Developer panel/Password", "malt");
        Shot(game, "password");
    }
}
