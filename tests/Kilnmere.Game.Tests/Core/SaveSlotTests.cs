/*
 * Checks the save slots, from the panels a player clicks down to the slot files. Slots are
 * separate from the run files: loading one replaces the live game, and an automatic slot follows
 * the game only while the game is ahead of it. Total alpha yeast decides which game is further on,
 * so tests set it when that matters and use plain yeast merely to tell games apart. FaultyDisk
 * breaks off saves and loads partway.
 */
using static Kilnmere.Game.Core.PlayerSaveManager;

namespace Kilnmere.Game.Tests.Core;

public sealed class SaveSlotTests
{
    private const SaveFileType First = SaveFileType.ManualDeviceLocal0;

    [Fact]
    public void Every_slot_saves_and_loads_its_own_game()
    {
        using var game = Playtest.AfterTutorial();
        // All slots are filled before any is loaded, so two slots sharing a file would show up as
        // a wrong amount.
        foreach (var slot in Enum.GetValues<SaveFileType>())
        {
            game.Data.currentYeast = 100 + (int)slot;
            game.PressSaveSlot(slot, "Save");
            Assert.Equal("03/03/26 12:00 PM", game.Text("Save slot panel/Saved"));
        }

        // The automatic slots follow the live game only while it is ahead of them.
        foreach (var slot in Enum.GetValues<SaveFileType>())
        {
            game.PressSaveSlot(slot, "Load");
            Assert.Equal(100 + (int)slot, game.Data.currentYeast);
        }
    }

    [Fact]
    public void A_slot_that_could_not_be_written_stays_empty()
    {
        var disk = new FaultyDisk();
        using var game = Playtest.AfterTutorial(disk.Options);
        // One change gets through, so the write breaks off after it has begun, and the remains
        // must not pass for a save.
        disk.FailAfter(1);

        game.PressSaveSlot(First, "Save");

        Assert.Contains("could not be saved", game.Text("Save alert"));
        Assert.False(game.CanClick("Save slot panel/Load"));
    }

    [Fact]
    public void A_long_email_is_cut_short_to_fit_the_saves_panel()
    {
        // The narrow window forces the 72-character address to be cut; the pattern allows only w's
        // before the ellipsis, so the cut falls before the @.
        using var game = Playtest.AfterTutorial(new() { Window = new(450, 800) });
        game.Data.savedLoginEmail = new string('w', 60) + "@example.org";
        game.Click("Side icons/Settings");
        game.Click("Settings panel/Saves");
        game.Frame();

        Assert.Empty(game.Blemishes());
        Assert.Matches("^Email: w+…$", game.Text("Saves panel/Email"));
    }

    /// <summary>
    /// A failed overwrite must leave the earlier game in the slot: 2 is there exactly when the save
    /// reported success, otherwise 1.
    /// </summary>
    [Fact]
    public void Wherever_a_slot_save_breaks_off_the_slot_holds_one_game_or_the_other() =>
        FaultyDisk.AtEveryChange(
            (game, disk, change) =>
            {
                game.Data.currentYeast = 1;
                SaveSystem.SavePlayerSave(First, game.Data);
                game.Data.currentYeast = 2;

                disk.FailAfter(change);
                var saved = SaveSystem.SavePlayerSave(First, game.Data);
                disk.Repair();

                Assert.Equal(saved ? 2 : 1, SaveSystem.LoadPlayerSave(First)?.currentYeast);
            }
        );

    [Fact]
    public void Wherever_a_load_breaks_off_one_game_or_the_other_is_left() =>
        FaultyDisk.AtEveryChange(
            (game, disk, change) =>
            {
                game.Data.currentYeast = 1;
                game.Controller.playerSaveManager.ReceivePlayerSaveRequest(First);
                game.Data.currentYeast = 2;
                // Puts game 2 into the run files, so that a crash after a failed load has it to
                // return to.
                game.Controller.SaveData();
                var scene = game.Controller;

                disk.FailAfter(change);
                scene.playerSaveManager.ReceivePlayerLoadRequest(First);
                game.Frame();

                // A load that succeeds replaces the controller, so the same object still being
                // there means the load did not happen.
                var expected = game.Controller == scene ? 2 : 1;
                Assert.Equal(expected, game.Data.currentYeast);
                game.Restart(crash: true, whileClosed: disk.Repair);
                Assert.Equal(expected, game.Data.currentYeast);
            }
        );

    [Fact]
    public void A_new_game_has_its_sound_on_and_spares_the_automatic_slot()
    {
        using var game = Playtest.AfterTutorial();
        game.Controller.ReceiveAlphaYeast(50);
        game.Controller.SaveData();

        game.PressSaveSlot(First, "New game");
        // The last button in the confirmation panel is the one that agrees.
        game.Click(game.Controller.navigation.confirmationPanel.FindAll<Button>().Last());
        game.Wait(2.Seconds());

        Assert.Equal(0, game.Data.totalAlphaYeast);
        Assert.False(game.IsShown("Welcome back panel"));
        Assert.Equal(1, game.Controller.settings.GetVolume(Settings.SettingTypes.Soundtrack));
        // The new game has 0 alpha yeast against the slot's 50, so even a forced save must not
        // overwrite the automatic slot.
        game.Controller.SaveData(overrideSaveCheck: true);
        Assert.Equal(50, SaveSystem.LoadPlayerSave(SaveFileType.AutoDeviceLocal)?.totalAlphaYeast);
    }

    [Fact]
    public void A_new_game_opens_on_an_empty_floor_and_its_tutorial_can_be_played_through()
    {
        using var game = Playtest.AfterTutorial(new() { Tutorials = true });
        game.Controller.playerSaveManager.ReceiveNewGameRequest();
        game.Wait(2.Seconds());
        Assert.False(game.Data.unlockedTanks[0]);

        game.Click("Save found panel/Not now");
        new Pupil(game).FollowUntil(() => !game.Controller.tutorialManager.openingTutorialActive);

        // The tank and the taproom income show that the tutorial's steps were really played, not
        // just skipped.
        Assert.Equal(1, game.Data.gameTanksUnlocked);
        Assert.True(game.Data.taproomRevenue > 0);
    }

    [Fact]
    public void A_fresh_installation_is_offered_the_game_in_its_slots()
    {
        using var game = Playtest.AfterTutorial();
        game.Controller.ReceiveAlphaYeast(50);
        game.Controller.SaveData();
        // This leaves the slots in place, which is how the game can still be offered after the
        // restart.
        SaveSystem.DeleteAllSaveFiles();
        Prefs.DeleteAll();
        Prefs.Save();

        game.Restart(crash: true);
        game.Click("Terms panel/Accept");
        game.Click("Save found panel/Show my saves");
        game.Click("Saves panel/Auto Local Save");
        game.Click("Save slot panel/Load");

        Assert.Equal(50, game.Data.totalAlphaYeast);
    }

    /// <summary>
    /// Saving 0 over 50 and loading 0 over 50 both lose progress. Nothing may change until the
    /// player says yes, and after that both sides hold 0.
    /// </summary>
    [Theory]
    [InlineData("Save", 50, 0)]
    [InlineData("Load", 0, 50)]
    public void Giving_up_the_game_that_is_further_on_takes_a_yes(string button, int inSlot, int live)
    {
        using var game = Playtest.AfterTutorial();
        game.Data.totalAlphaYeast = inSlot;
        // The slot is still empty here, so this first save needs no confirmation.
        game.PressSaveSlot(First, "Save");
        game.Data.totalAlphaYeast = live;

        game.PressSaveSlot(First, button);
        Assert.Equal((inSlot, live), Tokens());
        game.Click("Confirmation panel/Yes");

        Assert.Equal((0, 0), Tokens());

        (int?, int) Tokens() => (SaveSystem.LoadPlayerSave(First)?.totalAlphaYeast, game.Data.totalAlphaYeast);
    }

    [Fact]
    public void A_player_whose_run_was_lost_is_offered_the_automatic_slot()
    {
        using var game = Playtest.AfterTutorial();
        // The test makes no save of its own, so the unlock has to reach the automatic slot by
        // itself.
        game.Controller.ReceiveTankUnlock(1);
        // Emptying both run files leaves no earlier save to fall back on, so the slot is the only
        // way back to the second tank.
        File.WriteAllText(SaveSystem.GamePath, "");
        File.WriteAllText(SaveSystem.CopyPath, "");

        game.Restart(crash: true);
        game.Click("Save found panel/Show my saves");
        game.Click("Damaged save panel/OK");
        game.Click("Saves panel/Auto Local Save");
        game.Click("Save slot panel/Load");

        Assert.True(game.Data.unlockedTanks[1]);
    }
}
