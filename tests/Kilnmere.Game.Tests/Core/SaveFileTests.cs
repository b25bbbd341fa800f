/*
 * Checks that saved progress survives broken writes, damaged files, clock changes and crashes. The
 * newest save is at CopyPath and the one before it at GamePath, while permDataPath holds what
 * outlives a run; loading falls back in that order. Tests usually save known yeast amounts through
 * SaveWithYeast, harm the files with Spoil or FaultyDisk, restart, and see which amount returns. A
 * restart with crash: true brings back only what had reached the disk, so the live state is lost.
 */
namespace Kilnmere.Game.Tests.Core;

public sealed class SaveFileTests
{
    public static TheoryData<string> Damage => ["empty", "truncated", "garbled", "null", "wrong type", "bad date"];

    /// <summary>
    /// Repeats the third save with the disk failing at a different change each time. SaveData's
    /// result must match the disk: true means 3 comes back, false means 2, and in no case 1. The
    /// tank check shows that a whole game was loaded, not a fresh one with the right yeast.
    /// </summary>
    [Fact]
    public void Wherever_a_save_breaks_off_the_last_good_state_comes_back() =>
        FaultyDisk.AtEveryChange(
            (game, disk, change) =>
            {
                SaveWithYeast(game, 1);
                SaveWithYeast(game, 2);
                disk.FailAfter(change);
                var saved = SaveWithYeast(game, 3);

                game.Restart(crash: true, whileClosed: disk.Repair);

                Assert.Equal(saved ? 3 : 2, game.Data.currentYeast);
                Assert.True(game.Data.unlockedTanks[0]);
            }
        );

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_save_is_set_aside_and_the_one_before_it_loads(string damage)
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        SaveWithYeast(game, 2);
        SaveWithYeast(game, 3);
        var damaged = Spoil(SaveSystem.CopyPath, damage);

        game.Restart(crash: true);

        Assert.Equal(2, game.Data.currentYeast);
        // The damaged text must be kept unchanged beside the save, so that loading the older one
        // destroys nothing.
        Assert.Equal(damaged, File.ReadAllText(SaveSystem.CopyPath + ".unreadable.1"));
        Assert.Contains("SAVE ERROR", game.Log.ToString());
    }

    /// <summary>
    /// Only the kept state is left, so the 40 yeast returns while the 5000 cash is gone and the run
    /// opens with the usual 75, as after a sale.
    /// </summary>
    [Fact]
    public void With_both_run_files_lost_the_kept_state_starts_a_new_run()
    {
        using var game = Playtest.AfterTutorial();
        game.Controller.ReceiveCash(5000);
        SaveWithYeast(game, 40);
        Spoil(SaveSystem.CopyPath, "truncated");
        Spoil(SaveSystem.GamePath, "garbled");

        game.Restart(crash: true);

        Assert.Equal((40, 75), (game.Data.currentYeast, game.Data.currentCash));
        Assert.True(game.Data.unlockedTanks[0]);
        Assert.Equal(1, game.Data.newTaproomPriceMultiple);
    }

    /// <summary>
    /// With the kept state gone too, the game must start as on a first launch, with the terms to
    /// accept and the sound on.
    /// </summary>
    [Fact]
    public void With_every_file_lost_the_player_can_begin_again()
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 40);
        foreach (var path in new[] { SaveSystem.CopyPath, SaveSystem.GamePath, SaveSystem.permDataPath })
            Spoil(path, "empty");

        game.Restart(crash: true);
        game.Click("Terms panel/Accept");

        Assert.True(game.IsShown("Resources/Cash"));
        Assert.True(game.Data.IsOn(Settings.SettingTypes.Soundtrack));
    }

    [Fact]
    public void A_damaged_kept_state_wipes_nothing_even_in_the_middle_of_a_sale()
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 40);

        Sell(game);
        // The sale is completed in the next frame, so the file is spoiled between its two halves.
        Spoil(SaveSystem.permDataPath, "truncated");
        game.Frame();

        Assert.Equal((40, 12), (game.Data.currentYeast, game.Data.currentAlphaYeast));
    }

    [Fact]
    public void Wherever_a_sale_breaks_off_it_is_paid_once_or_not_made() =>
        FaultyDisk.AtEveryChange(
            (game, disk, change) =>
            {
                // Adds to the opening 75 to make 1000, so an unsold run is easy to tell from a new
                // one with 75.
                game.Controller.ReceiveCash(925);
                game.Controller.SaveData();
                disk.FailAfter(change);
                var sold = Sell(game);
                var expected = sold ? (12, 1, 75.0) : (0, 0, 1000.0);

                game.Frame();
                // The outcome is checked in the live game and again after a crash, since a sale
                // could look right in one and be lost or paid twice in the other.
                Assert.Equal(expected, Outcome());
                game.Restart(crash: true, whileClosed: disk.Repair);
                Assert.Equal(expected, Outcome());

                (int, int, double) Outcome() =>
                    (game.Data.currentAlphaYeast, game.Data.totalBreweriesSold, game.Data.currentCash);
            }
        );

    [Fact]
    public void A_pause_that_could_not_save_keeps_the_live_game()
    {
        var disk = new FaultyDisk();
        using var game = Playtest.AfterTutorial(disk.Options);
        game.Controller.ReceiveYeast(9);
        disk.FailAfter(0);

        game.Away(10.Minutes());

        // Reloading from disk on return would lose the 9, because the save on leaving had failed.
        Assert.Equal(9, game.Data.currentYeast);
        Assert.Equal(600, game.Controller.offlineManager.timeElapsed);
    }

    /// <summary>
    /// The copy holds save 2 and the game file save 1. When both carry numbers, the higher wins
    /// even if the other file is newer; if either lacks one, the later file time decides, and equal
    /// times favour the copy.
    /// </summary>
    [Theory]
    [InlineData(true, true, 2)]
    [InlineData(false, true, 1)]
    [InlineData(true, false, 1)]
    public void Of_two_good_files_the_later_save_loads_by_its_number_or_else_by_its_time(
        bool copyNumbered,
        bool gameFileNumbered,
        int loaded
    )
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        SaveWithYeast(game, 2);
        // Reading a save and writing it back as bare JSON strips its number.
        if (!copyNumbered)
            File.WriteAllText(
                SaveSystem.CopyPath,
                Records.ToJson(Records.FromJson<Data>(File.ReadAllText(SaveSystem.CopyPath)))
            );
        if (!gameFileNumbered)
            File.WriteAllText(
                SaveSystem.GamePath,
                Records.ToJson(Records.FromJson<Data>(File.ReadAllText(SaveSystem.GamePath)))
            );
        // The rewriting above also changed the file times, so both files are now given the same
        // one.
        var moment = File.GetLastWriteTimeUtc(SaveSystem.CopyPath);

        File.SetLastWriteTimeUtc(SaveSystem.GamePath, moment);
        Assert.Equal(2, SaveSystem.LoadData()?.currentYeast);
        File.SetLastWriteTimeUtc(SaveSystem.GamePath, moment.AddSeconds(1));
        Assert.Equal(loaded, SaveSystem.LoadData()?.currentYeast);
    }

    [Fact]
    public void Saves_are_numbered_on_from_files_before_the_numbers_through_a_sale_and_a_slot()
    {
        using var game = Playtest.AfterTutorial();
        const PlayerSaveManager.SaveFileType slot = PlayerSaveManager.SaveFileType.ManualDeviceLocal0;
        // Bare JSON has no save number, so the next save has to begin the count at 1.
        foreach (var path in new[] { SaveSystem.GamePath, SaveSystem.CopyPath })
            File.WriteAllText(path, Records.ToJson(game.Data));

        SaveWithYeast(game, 1);
        Assert.Equal(1, Latest());
        Sell(game);
        Assert.Equal(2, Latest());
        game.Frame();
        SaveSystem.SavePlayerSave(slot, game.Data);
        // Read again here because the frame may have saved as well.
        var beforeSlot = Latest();
        game.Controller.ReloadGame(SaveSystem.LoadPlayerSave(slot));

        Assert.Equal(beforeSlot + 1, Latest());
        // A slot file carries no number, so a loaded slot has to take the next one from the run
        // files to count as the latest.
        Assert.Equal(0, RecordFile.SaveNumberOf(File.ReadAllText(SaveSystem.GetPath(slot))));

        static long Latest() => RecordFile.SaveNumberOf(File.ReadAllText(SaveSystem.CopyPath));
    }

    /// <summary>Another program, a sync tool say, brings in a later save while the game runs.</summary>
    [Theory]
    [InlineData("kilnmere.data.B")]
    [InlineData("kilnmere.data")]
    public void A_save_is_numbered_past_a_run_file_that_changed_since_the_game_last_wrote_it(string name)
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        SaveWithYeast(game, 2);
        var path = Path.Combine(game.DataFolder, name);
        var written = File.GetLastWriteTimeUtc(path);
        File.WriteAllText(path, RecordFile.Write(game.Data, 90));
        // The time moves backwards, so the change is noticed only if the game looks for a
        // different time, not just a later one.
        File.SetLastWriteTimeUtc(path, written.AddSeconds(-1));

        SaveWithYeast(game, 3);

        Assert.Equal(91, RecordFile.SaveNumberOf(File.ReadAllText(SaveSystem.CopyPath)));
        Assert.Equal(3, SaveSystem.LoadData()?.currentYeast);
    }

    [Fact]
    public void A_save_made_after_the_clock_was_set_back_is_still_the_one_that_loads()
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        // Dates save 1 a year ahead, as if the clock had been set back after it; save 2 can then
        // win only by its number.
        File.SetLastWriteTimeUtc(SaveSystem.CopyPath, File.GetLastWriteTimeUtc(SaveSystem.CopyPath).AddYears(1));

        SaveWithYeast(game, 2);

        Assert.Equal(2, SaveSystem.LoadData()?.currentYeast);
    }

    [Fact]
    public void A_damaged_byte_in_the_name_of_a_field_does_not_reset_that_field()
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 40);
        SaveWithYeast(game, 41);
        var bytes = File.ReadAllBytes(SaveSystem.CopyPath);
        // Setting the high bit makes the text invalid UTF-8. A lenient reader would take it for an
        // unknown field, skip it and leave the yeast at its default, so the file must be rejected
        // and the 40 before it loaded.
        bytes[bytes.AsSpan().IndexOf("currentYeast"u8)] |= 0x80;
        File.WriteAllBytes(SaveSystem.CopyPath, bytes);

        game.Restart(crash: true);

        Assert.Equal(40, game.Data.currentYeast);
    }

    [Fact]
    public void A_file_that_is_held_for_a_moment_still_loads()
    {
        var disk = new FaultyDisk();
        using var game = Playtest.AfterTutorial(disk.Options);
        SaveWithYeast(game, 40);

        // Set while the game is closed, so the failures hit the reads of the next start, which
        // must try again.
        game.Restart(crash: true, whileClosed: () => disk.FailingReads = 2);

        Assert.Equal(40, game.Data.currentYeast);
    }

    [Fact]
    public void Files_that_could_be_neither_read_nor_moved_are_never_overwritten()
    {
        var disk = new FaultyDisk();
        using var game = Playtest.AfterTutorial(disk.Options);
        SaveWithYeast(game, 40);
        string[] paths = [SaveSystem.CopyPath, SaveSystem.GamePath, SaveSystem.permDataPath];
        // ToArray reads the files now; a lazy query would read them only at the final comparison,
        // after they had changed.
        var held = paths.Select(File.ReadAllText).ToArray();
        disk.FailingReads = int.MaxValue;
        // With changes failing as well, the start cannot move the files it could not read out of
        // the way.
        disk.FailAfter(0);
        game.Restart(crash: true);

        disk.Repair();
        // Once the disk works, the saves must first set the three old files aside. The second save
        // shows that a further one does not disturb them either.
        game.Controller.SaveData(overrideSaveCheck: true);
        game.Controller.SaveData(overrideSaveCheck: true);

        Assert.Equal(held, paths.Select(path => File.ReadAllText(path + ".unreadable.1")));
    }

    [Fact]
    public void A_failed_save_warns_the_player_and_leaves_the_time_away_to_be_credited_again()
    {
        var disk = new FaultyDisk();
        using var game = Playtest.AfterTutorial(disk.Options);
        // The disk fails only after the game has closed, so the closing save is good and the one
        // made on return fails.
        game.Restart(away: 8.Hours(), whileClosed: () => disk.FailAfter(0));
        Assert.Contains("could not be saved", game.Text("Save alert"));

        // The closing save here fails too, so the file still dates from before the 8 hours, and
        // they are counted a second time.
        game.Restart(whileClosed: disk.Repair);

        Assert.InRange(game.Controller.offlineManager.timeElapsed, 8 * 3600, 8 * 3600 + 5);
    }

    [Fact]
    public void The_could_not_save_alert_stays_until_a_save_succeeds()
    {
        var disk = new FaultyDisk();
        using var game = Playtest.AfterTutorial(disk.Options);
        disk.FailAfter(0);
        game.Controller.SaveData();
        // Neither other news nor the passing of time may take the warning away.
        game.Controller.navigation.EnableTopTextAlert("Another piece of news");
        game.Wait(10.Seconds());
        Assert.Contains("could not be saved", game.Text("Save alert"));

        disk.Repair();
        game.Controller.SaveData();
        game.Frame();

        Assert.False(game.IsShown("Save alert"));
    }

    /// <summary>
    /// NaN in the cash would make the run unreadable, so SaveData must refuse and leave both files
    /// as they were.
    /// </summary>
    [Fact]
    public void A_run_that_could_not_be_read_back_is_not_written_over_the_good_copies()
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        string[] paths = [SaveSystem.CopyPath, SaveSystem.GamePath];
        var held = paths.Select(File.ReadAllText).ToArray();
        game.Data.currentCash = double.NaN;

        Assert.False(game.Controller.SaveData());

        Assert.Equal(held, paths.Select(File.ReadAllText));
        Assert.Contains("could not be saved", game.Text("Save alert"));
    }

    /// <summary>
    /// Harmless oddities are mended on the way instead of blocking the save: NaN becomes 0,
    /// infinity becomes the largest double, and a cash amount just below zero becomes 0.
    /// </summary>
    [Fact]
    public void A_statistic_gone_astray_or_an_amount_a_hair_below_zero_does_not_stop_the_saves()
    {
        using var game = Playtest.AfterTutorial();
        game.Data.currentYeast = 4;
        game.Data.currentCash = -1e-9;
        game.Data.maximumPowerTransfer = double.NaN;
        game.Data.researchLength[1] = double.PositiveInfinity;
        game.Data.currentTankBrewProgress[2] = float.NaN;

        Assert.True(game.Controller.SaveData());
        game.Restart(crash: true);

        Assert.Equal(
            (4, 0, 0, double.MaxValue, 0f),
            (
                game.Data.currentYeast,
                game.Data.currentCash,
                game.Data.maximumPowerTransfer,
                game.Data.researchLength[1],
                game.Data.currentTankBrewProgress[2]
            )
        );
        // No file was set aside, so the load accepted the save as sound.
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable.*"));
    }

    /// <summary>
    /// The crash comes before the frame that completes the sale. The saved new run must already
    /// have the flag cleared, or a second sale would follow.
    /// </summary>
    [Fact]
    public void A_crash_just_after_a_forced_sale_does_not_force_another()
    {
        using var game = Playtest.AfterTutorial();
        game.Data.forceSaleRequired = true;
        Sell(game);

        game.Restart(crash: true);

        Assert.Equal((12, false), (game.Data.currentAlphaYeast, game.Data.forceSaleRequired));
    }

    /// <summary>
    /// The map has to match the loaded run: the first taproom is owned and offers no purchase, the
    /// second does.
    /// </summary>
    [Fact]
    public void A_crash_just_after_a_sale_draws_the_new_run_as_it_loaded()
    {
        using var game = Playtest.AfterTutorial();
        Sell(game);

        game.Restart(crash: true);

        Assert.True(game.Data.unlockedTaps[0]);
        Assert.False(game.IsShown("Map/Taproom 1/Buy"));
        Assert.True(game.IsShown("Map/Taproom 2/Buy"));
        Assert.True(game.IsShown("Map/Tank 1/Level"));
    }

    [Fact]
    public void A_crash_just_after_a_sale_loses_none_of_the_time_away()
    {
        using var game = Playtest.AfterTutorial();
        (game.Data.competitionInProgress, game.Data.currentCompetitionLength) = (true, 4 * 3600);
        Sell(game);

        game.Restart(away: 3.Hours(), crash: true);

        // The competition outlives the sale, and the new run brews from the sale on, as if the game had been closed.
        Assert.InRange(game.Data.competitionProgress, 3 * 3600, 3 * 3600 + 10);
        Assert.InRange(game.Controller.offlineManager.timeElapsed, 3 * 3600, 3 * 3600 + 10);
        Assert.True(game.IsShown("Welcome back panel"));
        Assert.True(game.IsShown("Map/Tank 1/Level"));
    }

    /// <summary>
    /// Returns whether the save succeeded, which the tests compare with what is later loaded.
    /// </summary>
    private static bool SaveWithYeast(Playtest game, double yeast)
    {
        game.Data.currentYeast = yeast;
        return game.Controller.SaveData();
    }

    /// <summary>
    /// The 12 alpha yeast is credited inside the settle callback, so it is part of the sale and is
    /// not paid if the sale fails.
    /// </summary>
    private static bool Sell(Playtest game) =>
        game.Controller.SellBrewery(12, doubled: false, settle: () => game.Controller.ReceiveAlphaYeast(12));

    /// <summary>
    /// Returns the damaged text so that a test can look for it later. Truncating and garbling need
    /// a real save of at least 520 characters; "wrong type" and "bad date" are valid JSON with
    /// unfit values, and "null" is written as it stands.
    /// </summary>
    private static string Spoil(string path, string damage)
    {
        var text = File.ReadAllText(path);
        text = damage switch
        {
            "empty" => "",
            "truncated" => text[..^20],
            "garbled" => text[..500] + "\0\0\u00ff}{" + text[520..],
            "wrong type" => """{ "currentCash": "plenty" }""",
            "bad date" => """{ "gameCloseTime": 7 }""",
            _ => damage,
        };
        File.WriteAllText(path, text);
        return text;
    }
}
