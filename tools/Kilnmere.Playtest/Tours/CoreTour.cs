/*
 * Walks through four stretches of the game and takes a named picture at each stop. Launch and
 * LateGame start and dispose games of their own; Settings, TimeAway and LostRun then share one
 * that has finished the tutorial. LostRun comes last because it empties the save files and
 * restarts the shared game.
 */
namespace Kilnmere.Testing;

/// <summary>The splash, the terms, the settings, the save slots and the welcome-back report.</summary>
public sealed class CoreTour : Tour
{
    protected override void Walk()
    {
        Launch();
        LateGame();
        using var game = Playtest.AfterTutorial(Options).WithoutTutorials();
        Settings(game);
        TimeAway(game);
        LostRun(game);
    }

    private void LostRun(Playtest game)
    {
        // With both the save and its copy empty, the restart finds no run in either and has to
        // offer recovery.
        File.WriteAllText(SaveSystem.GamePath, "");
        File.WriteAllText(SaveSystem.CopyPath, "");
        game.Restart(crash: true);
        Shot(game, "recovery");
    }

    private void LateGame()
    {
        using var game = Playtest.From(Preset.Late1, Options);
        // 30 * 24 makes 720 hours, so the report covers thirty days away.
        game.Away((30 * 24).Hours());
        Shot(game, "report-late", settleSeconds: 3);
        game.Click("Welcome back panel/Details");
        Shot(game, "report-late-details", settleSeconds: 3);
    }

    private void Launch()
    {
        using var game = new Playtest(Options with { Setup = Options.Setup with { ShowSplash = true } });
        // No click separates these three pictures: the launch moves on by itself while the shots
        // settle, so their order and the 1.15 seconds matter.
        Shot(game, "splash");
        Shot(game, "splash-leaving", settleSeconds: 1.15);
        Shot(game, "terms");
    }

    private void Settings(Playtest game)
    {
        game.Click("Side icons/Settings");
        Shot(game, "settings");
        game.Click("Settings panel/Credits");
        Shot(game, "credits");
        game.Click("Credits panel/Close");
        game.Click("Settings panel/What's new");
        Shot(game, "version");
        game.Click("What's new panel/Close");
        game.Click("Settings panel/Options");
        Shot(game, "options");

        game.Click("Settings panel/General");
        game.Click("Settings panel/Saves");
        game.Click("Saves panel/Manual Device Cloud Save");
        Shot(game, "slot-empty");
        game.Click("Save slot panel/Save");
        Shot(game, "slot");
        // A tank unlocked after the save puts the running game ahead of the slot, so Load asks for
        // confirmation. The answer is No, which keeps the run.
        game.Controller.ReceiveTankUnlock(1);
        game.Click("Save slot panel/Load");
        Shot(game, "slot-behind");
        game.Click("Confirmation panel/No");
        game.Click("Save slot panel/Close");
        Shot(game, "saves");
        game.Click("Saves panel/Close");
    }

    private void TimeAway(Playtest game)
    {
        game.Controller.ReceiveTalentUnlock((int)Talents.Bottler);
        game.Away(1.Hours());
        Shot(game, "report", settleSeconds: 2);
        game.Click("Welcome back panel/Cheers!");

        game.Controller.offlineManager.ReceiveTimeJump();
        Shot(game, "time-warp");

        // Unlike the Bottler above, which goes through the controller, these flags are written
        // straight into the data, before the second hour away.
        Array.Fill(game.Data.talentUnlockProgression, true);
        game.Data.expansionProgression[15] = game.Data.autoBuyOn[0] = true;
        game.Away(1.Hours());
        game.Click("Welcome back panel/Details");
        Shot(game, "report-details", settleSeconds: 3);
    }
}
