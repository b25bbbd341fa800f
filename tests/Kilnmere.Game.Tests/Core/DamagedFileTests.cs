/*
 * Plays the game against files in its data folder that are damaged, displaced or in an older form,
 * then checks which copy loads, what is set aside and what the player is told. SaveSystem.CopyPath
 * holds the latest run save and SaveSystem.GamePath the one before, so the yeast count, saved with
 * a different value each time, shows which copy was loaded. One theory crosses the rows of Files
 * with FileDamage.All, and the tests after it lay folders, pipes or links at chosen paths.
 * OldFileTests instead writes bare record JSON over the latest save and checks whether it loads,
 * or gives way to the older one.
 */
using static Kilnmere.Game.Core.PlayerSaveManager;

namespace Kilnmere.Game.Tests.Core;

/// <summary>Every file the game reads, damaged in every way a failing disk, a bad copy or a curious player would.</summary>
public sealed class DamagedFileTests
{
    /// <summary>
    /// The manual slot that the save slot row writes. The byte order mark test asks after it for
    /// each kind of file, also where nothing was saved to it.
    /// </summary>
    private const SaveFileType Slot = SaveFileType.ManualDeviceLocal0;

    /// <summary>A file the game reads: how to bring it about, which of its fields to damage, and what must follow.</summary>
    /// <param name="Field">A field or key that the file holds.</param>
    /// <param name="Arrange">Plays until the file is on the disk, and returns its path.</param>
    /// <param name="Read">Makes the game read the damaged file.</param>
    /// <param name="Outcome">What the player must find, given the damaged bytes.</param>
    public sealed record FileKind(
        string Name,
        string Field,
        Func<Playtest, string> Arrange,
        Action<Playtest> Read,
        Action<Playtest, string> Outcome
    );

    /// <summary>
    /// The theories pass a row's Name and find the row again with Single, so two rows must not
    /// share a name. The lambdas run only after the type's static fields are set, which is why they
    /// can use UsableSettings although it is declared further down.
    /// </summary>
    public static readonly FileKind[] Files =
    [
        new(
            "latest run file",
            "currentCash",
            game =>
            {
                // Three saves leave 3 in the latest file, which is then damaged, and 2 in the one
                // before. The 2 expected below can therefore come only from the fallback.
                SaveWithYeast(game, 1);
                SaveWithYeast(game, 2);
                SaveWithYeast(game, 3);
                return SaveSystem.CopyPath;
            },
            game => game.Restart(crash: true),
            (game, damaged) =>
            {
                Assert.Equal(2, game.Data.currentYeast);
                AssertKept(SaveSystem.CopyPath, damaged);
                AssertNotice(
                    game,
                    "loaded from the save before the last, made 03/03/26",
                    "kilnmere.data.B.unreadable.1"
                );

                // Two clicks, and the minute's save: the copy that loaded is still there, and the new save beside it.
                game.Click("Damaged save panel/OK");
                // The panels are closed in this order because the damage notice stands before the
                // welcome.
                game.Click("Welcome back panel/Cheers!");
                game.Wait(1.Minutes());
                Assert.Equal(2, RecordFile.Read<Data>(File.ReadAllText(SaveSystem.GamePath)).currentYeast);
                Assert.Equal(2, RecordFile.Read<Data>(File.ReadAllText(SaveSystem.CopyPath)).currentYeast);

                // Told once: the damaged file is out of the way now.
                game.Restart(crash: true);
                Assert.False(game.IsShown("Damaged save panel"));
            }
        ),
        new(
            "older run file",
            "currentCash",
            game =>
            {
                SaveWithYeast(game, 1);
                SaveWithYeast(game, 2);
                SaveWithYeast(game, 3);
                // This file holds the second save, with yeast 2, while the latest still holds 3
                // and must be the one that loads.
                return SaveSystem.GamePath;
            },
            // Older than the latest by its time too, so that the latest loads before the damaged file is reached.
            game => game.Restart(crash: true, whileClosed: () => Backdate(SaveSystem.GamePath, SaveSystem.CopyPath)),
            (game, damaged) =>
            {
                Assert.Equal(3, game.Data.currentYeast);
                AssertKept(SaveSystem.GamePath, damaged);
                AssertNotice(
                    game,
                    "loaded from its last save, made 03/03/26",
                    "the save before it could not be read",
                    "kilnmere.data.unreadable.1"
                );
                // These words belong to the notice for a damaged latest file. Here the latest save
                // loaded, so they would tell the player of a loss that did not happen.
                Assert.DoesNotContain("before the last", game.Text("Damaged save panel"), StringComparison.Ordinal);

                // What stood in the older file's place no longer stops the saves that replace it.
                game.Click("Damaged save panel/OK");
                game.Click("Welcome back panel/Cheers!");
                game.Wait(1.Minutes());
                Assert.False(game.IsShown("Save alert"));
                Assert.Equal(3, RecordFile.Read<Data>(File.ReadAllText(SaveSystem.GamePath)).currentYeast);
                Assert.Equal(3, RecordFile.Read<Data>(File.ReadAllText(SaveSystem.CopyPath)).currentYeast);
            }
        ),
        new(
            "only run file",
            "unlockedTanks",
            game =>
            {
                SaveWithYeast(game, 40);
                // Moving the latest save over the older one leaves a single run file. Once that is
                // damaged there is no run to fall back on, and only the kept state, which the save
                // wrote too, can give anything back.
                File.Move(SaveSystem.CopyPath, SaveSystem.GamePath, overwrite: true);
                return SaveSystem.GamePath;
            },
            game => game.Restart(crash: true),
            (game, damaged) =>
            {
                // The 40 comes back from the kept state, while the cash is the 75 that a new run
                // begins with.
                Assert.Equal((40, 75), (game.Data.currentYeast, game.Data.currentCash));
                AssertKept(SaveSystem.GamePath, damaged);
                AssertNotice(game, "new run was started from what a sale keeps", "kilnmere.data.unreadable.1");
            }
        ),
        new(
            "kept state",
            "currentYeast",
            game =>
            {
                // This row reads with one more frame and not with a restart: after the sale the
                // running game goes to the kept state itself, so the damage is laid between the
                // sale and that frame.
                SaveWithYeast(game, 40);
                game.Controller.SellBrewery(12, doubled: false, () => game.Controller.ReceiveAlphaYeast(12));
                return SaveSystem.permDataPath;
            },
            game => game.Frame(),
            (game, damaged) =>
            {
                // The yeast from before the sale and the 12 received in it must both survive,
                // although the file that keeps them can't be read.
                Assert.Equal((40, 12), (game.Data.currentYeast, game.Data.currentAlphaYeast));
                AssertKept(SaveSystem.permDataPath, damaged);
                AssertNotice(game, "What a sale keeps could not be read", "kilnmerePerm.data.unreadable.1");
            }
        ),
        new(
            "save slot",
            "currentCash",
            game =>
            {
                SaveWithYeast(game, 7);
                game.PressSaveSlot(Slot, "Save");
                return SaveSystem.GetPath(Slot);
            },
            game => game.Restart(crash: true),
            (game, damaged) =>
            {
                // A damaged slot is not told in the notice at the start; it shows in the list of
                // saves and again in the slot's own panel.
                game.OpenFromSettings("Saves");
                Assert.Equal("Damaged Save", game.Text($"Saves panel/{GetHeaderText(Slot)}/Date"));
                game.Click($"Saves panel/{GetHeaderText(Slot)}");
                Assert.Contains("damaged", game.Text("Save slot panel"));
                Assert.Empty(game.Blemishes());
                // A value other than the 7 saved before, so that reading 8 from the slot below
                // proves the second save took its place.
                game.Data.currentYeast = 8;

                game.PressSaveSlot(Slot, "Save");

                // Saving over a damaged slot must set the old content aside first, and not
                // overwrite it.
                AssertKept(SaveSystem.GetPath(Slot), damaged);
                Assert.Equal(8, SaveSystem.LoadPlayerSave(Slot)?.currentYeast);
            }
        ),
        new(
            "preferences",
            "LAST_LOGIN_LOCAL",
            game =>
            {
                SaveWithYeast(game, 3);
                return Path.Combine(game.DataFolder, "preferences.json");
            },
            game => game.Restart(crash: true),
            (game, damaged) =>
            {
                // The run file was left whole, so losing the preferences must not cost any
                // progress.
                Assert.Equal(3, game.Data.currentYeast);
                AssertKept(Path.Combine(game.DataFolder, "preferences.json"), damaged);
                AssertNotice(game, "preferences could not be read", "preferences.json.unreadable.1");
            }
        ),
        new(
            "settings",
            "minutesToAdd",
            game =>
            {
                // The test writes this file itself, because no amount of play would bring it
                // about.
                File.WriteAllText(SettingsPath(game), GoodSettings);
                return SettingsPath(game);
            },
            game => game.Restart(crash: true),
            (game, damaged) =>
            {
                // The game never writes the settings file: what it was given stays as it was, or set aside.
                game.Wait(1.Minutes());
                var config = game.Controller.setup.Config;
                // Null stands for a panel that is not shown, so the branches below can tell
                // silence from a message.
                var told = game.IsShown("Settings File panel") ? game.Text("Settings File panel/Text") : null;
                // An empty object is valid settings with nothing set: it gives the defaults, no
                // message, and a file left where it is.
                if (damaged == "{}")
                {
                    Assert.Equal((new GameConfig(), null), (config, told));
                    Assert.Equal(damaged, File.ReadAllText(SettingsPath(game)));
                }
                else if (UsableSettings.Contains(damaged))
                {
                    // The access code stands outside the damaged name, so it must still be read
                    // from a file that is only partly understood.
                    Assert.Equal("hops", config.AccessCode);
                    Assert.Contains("does not know, so they were left out", told);
                    Assert.Equal(damaged, File.ReadAllText(SettingsPath(game)));
                    Assert.False(File.Exists(SettingsPath(game) + ".unreadable.1"));
                }
                else
                {
                    // Notice and Fault are copied from the result because they describe the
                    // damage. With those two set alike, the comparison asks that the other
                    // settings are at their defaults, so no half of a broken file gets through.
                    Assert.Equal(new() { Notice = config.Notice, Fault = config.Fault }, config);
                    Assert.Contains("default settings", told);
                    Assert.Contains("settings.json.unreadable.1", told);
                    Assert.False(File.Exists(SettingsPath(game)));
                    AssertKept(SettingsPath(game), damaged);
                }
            }
        ),
    ];

    /// <summary>
    /// The access code is the mark that the file was really used, and minutesToAdd is the name that
    /// gets damaged, one level down in a nested object.
    /// </summary>
    private const string GoodSettings = """{ "accessCode": "hops", "editor": { "minutesToAdd": 90 } }""";

    /// <summary>
    /// Gives one case for each pair of file and damage, named by strings so that a failing case can
    /// be read from its name.
    /// </summary>
    public static TheoryData<string, string> Cases()
    {
        var cases = new TheoryData<string, string>();
        foreach (var file in Files)
        {
            foreach (var damage in FileDamage.All)
                cases.Add(file.Name, damage.Name);
        }
        return cases;
    }

    /// <summary>
    /// The damaged string has two uses: Lay puts it, or the folder, pipe or link it names, at the
    /// path, and Outcome later compares it with what was set aside.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_damaged_file_is_kept_and_told_and_the_last_good_copy_loads(string fileName, string damageName)
    {
        var file = Files.Single(kind => kind.Name == fileName);
        var damage = FileDamage.All.Single(kind => kind.Name == damageName);
        using var game = Playtest.AfterTutorial();
        var path = file.Arrange(game);
        var damaged = damage.Apply(File.ReadAllText(path), file.Field);
        // Guards the table itself: if a row named a field that its file does not hold, the damage
        // could change nothing, and the case would run on a good file.
        Assert.NotEqual(File.ReadAllText(path), damaged);

        damage.Lay(path, damaged);
        file.Read(game);

        file.Outcome(game, damaged);
    }

    /// <summary>Editors and some sync tools begin a file with a byte order mark, which changes nothing it says.</summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_file_that_begins_with_a_byte_order_mark_is_read_as_it_stands(string fileName)
    {
        var file = Files.Single(kind => kind.Name == fileName);
        using var game = Playtest.AfterTutorial();
        var path = file.Arrange(game);
        var text = File.ReadAllText(path);
        // WriteAllText puts the encoding's preamble, the bytes EF BB BF, before the same text.
        File.WriteAllText(path, text, new System.Text.UTF8Encoding(encoderShouldEmitUTF8Identifier: true));

        file.Read(game);

        // The kinds report damage in different places: a file set aside, one of two panels, or the
        // slot's mark. Asking after them all lets one body serve each kind.
        Assert.Empty(Directory.GetFileSystemEntries(game.DataFolder, "*.unreadable.*"));
        Assert.False(game.IsShown("Damaged save panel"));
        Assert.False(game.IsShown("Settings File panel"));
        Assert.False(SaveSystem.IsSlotDamaged(Slot));
        // Settings that were passed over in silence would also show no panel, so the access code
        // has to prove that the file was read.
        if (fileName == "settings")
            Assert.Equal("hops", game.Controller.setup.Config.AccessCode);
    }

    public static TheoryData<string> Kinds() => [.. Files.Select(file => file.Name)];

    /// <summary>Files lost at a normal start, the yeast that the game starts on, what the notice must say and what not.</summary>
    public static TheoryData<string[], double, string, string> LossesAtStart =>
        new()
        {
            {
                ["kilnmerePerm.data"],
                2,
                "What a sale keeps could not be read, and will be written again from your brewery. The damaged file was kept as kilnmerePerm.data.unreadable.1.",
                "No copy of your brewery"
            },
            {
                ["kilnmere.data"],
                2,
                "Your brewery was loaded from its last save, made 03/03/26 12:00 PM; the copy of the save before it could not be read. The damaged file was kept as kilnmere.data.unreadable.1.",
                "before the last"
            },
            {
                ["kilnmere.data", "kilnmere.data.B"],
                2,
                "No copy of your brewery could be read, so a new run was started from what a sale keeps, made 03/03/26 12:00 PM. The damaged files were kept as kilnmere.data.B.unreadable.1 and kilnmere.data.unreadable.1.",
                "new game"
            },
            {
                ["kilnmere.data", "kilnmere.data.B", "kilnmerePerm.data"],
                0,
                "No copy of your brewery and nothing of what a sale keeps could be read, so a new game was started.",
                "written again"
            },
        };

    /// <summary>A normal start reads every file that it may later replace, and says what it found.</summary>
    [Theory]
    [MemberData(nameof(LossesAtStart))]
    public void A_start_that_cannot_read_its_files_says_what_it_did_instead(
        string[] lost,
        double yeast,
        string told,
        string untold
    )
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        // The latest run file and the kept state now both hold 2, and the older run file holds 1.
        // That is why three of the rows expect 2, and 0 is left only when all three files are
        // lost.
        SaveWithYeast(game, 2);
        // A folder can't be read as text at all, and the same words serve as its name, as what Lay
        // is given and as what AssertKept expects.
        var folder = FileDamage.All.Single(damage => damage.Name == "a folder");

        // The folders are laid while the game is closed, so the start is the first to meet them.
        game.Restart(
            crash: true,
            whileClosed: () =>
            {
                foreach (var name in lost)
                    folder.Lay(Path.Combine(game.DataFolder, name), "a folder");
            }
        );

        AssertNotice(game, told);
        Assert.DoesNotContain(untold, game.Text("Damaged save panel"), StringComparison.Ordinal);
        foreach (var name in lost)
            AssertKept(Path.Combine(game.DataFolder, name), "a folder");
        Assert.Equal(yeast, game.Data.currentYeast);

        // What was lost is written again from what the game now holds, and every save reaches its file. A new game
        // asks for the terms first, and offers the slots' save, with the notice behind them.
        if (game.IsShown("Terms panel"))
            game.Click("Terms panel/Accept");
        if (game.IsShown("Save found panel"))
            game.Click("Save found panel/Not now");
        game.Click("Damaged save panel/OK");
        if (game.IsShown("Skip tutorial"))
            game.Click("Skip tutorial");
        game.Wait(1.Minutes());
        Assert.False(game.IsShown("Save alert"));
        // Run files are read as PermData here too. The values don't matter, only that RecordFile
        // accepts each file that was lost, since a read that throws fails the assertion.
        Assert.All(lost, name => RecordFile.Read<PermData>(File.ReadAllText(Path.Combine(game.DataFolder, name))));
    }

    /// <summary>Run files whose times were lost, as a plain copy of the folder, a sync tool or an archive leaves them.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Run_files_with_their_times_reversed_still_load_the_latest_save(bool rightAfterASale)
    {
        using var game = Playtest.AfterTutorial();
        // Together with the 75 that a run begins with, this makes the 1000 expected below when
        // nothing is sold. After a sale the cash is back at 75.
        game.Controller.ReceiveCash(925);
        SaveWithYeast(game, 1);
        SaveWithYeast(game, 2);
        if (rightAfterASale)
            game.Controller.SellBrewery(12, doubled: false, () => game.Controller.ReceiveAlphaYeast(12));
        else
            SaveWithYeast(game, 3);
        // Taken before the restart, with the older file at index 0 and the latest at index 1.
        var files = new[] { SaveSystem.GamePath, SaveSystem.CopyPath }.Select(File.ReadAllText).ToArray();

        // The older file is now an hour newer by its time. A loader that went by file times would
        // take it and give yeast 2 in place of 3, or undo the sale.
        game.Restart(
            crash: true,
            whileClosed: () =>
                File.SetLastWriteTimeUtc(SaveSystem.GamePath, File.GetLastWriteTimeUtc(SaveSystem.CopyPath).AddHours(1))
        );

        // The order is yeast, alpha yeast, breweries sold and cash, as in the tuple it is compared
        // with.
        var expected = rightAfterASale ? (2, 12, 1, 75.0) : (3, 0, 0, 1000.0);
        Assert.Equal(
            expected,
            (game.Data.currentYeast, game.Data.currentAlphaYeast, game.Data.totalBreweriesSold, game.Data.currentCash)
        );
        Assert.False(game.IsShown("Damaged save panel"));
        Assert.Empty(Directory.GetFiles(game.DataFolder, "*.unreadable.*"));

        // The latest save is still on the disk, now as the one before the start's. A new run saves twice as it starts.
        if (!rightAfterASale)
            Assert.Equal(files[1], File.ReadAllText(SaveSystem.GamePath));
    }

    /// <summary>Something put in a run file's place while the game runs, as a sync tool might.</summary>
    [Theory]
    [InlineData("kilnmere.data.B", "a folder")]
    [InlineData("kilnmere.data.B", "a named pipe")]
    [InlineData("kilnmere.data.B", "a link to /dev/zero")]
    [InlineData("kilnmere.data", "a folder")]
    [InlineData("kilnmere.data", "a named pipe")]
    public void What_comes_into_a_run_file_s_place_in_play_is_moved_aside_and_the_saves_go_on(
        string name,
        string standIn
    )
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        SaveWithYeast(game, 2);
        var path = Path.Combine(game.DataFolder, name);
        // Laid while the game runs and after two saves, so it is the next save, and not a start,
        // that has to deal with it.
        FileDamage.All.Single(damage => damage.Name == standIn).Lay(path, standIn);

        game.Data.currentYeast = 3;
        game.Wait(1.Minutes());

        Assert.False(game.IsShown("Save alert"));
        AssertKept(path, standIn);
        AssertNotice(game, "moved out of the way, so your brewery could still be saved", $"{name}.unreadable.1");
        game.Click("Damaged save panel/OK");
        game.Restart(crash: true);
        Assert.Equal(3, game.Data.currentYeast);
        Assert.False(game.IsShown("Damaged save panel"));
    }

    /// <summary>Nothing reads a staging file, so whatever stands at its path gives way to the save.</summary>
    /// <remarks>A pipe there held the save in its open for good; a link led the save into the file it named.</remarks>
    [Theory]
    [InlineData("kilnmere.data.temp", "a named pipe")]
    [InlineData("kilnmere.data.temp", "a link to a file")]
    [InlineData("kilnmere.data.temp", "a folder")]
    [InlineData("preferences.json.temp", "a named pipe")]
    [InlineData("preferences.json.temp", "a folder")]
    [InlineData("preferences.json.temp", "a link to a file")]
    public void Whatever_stands_at_a_staging_file_gives_way_to_the_save(string staging, string standIn)
    {
        using var game = Playtest.AfterTutorial();
        SaveWithYeast(game, 1);
        var path = Path.Combine(game.DataFolder, staging);
        // The target for the link case. Its text must stay as it is, which shows that the save
        // replaced the link and did not write through it.
        var elsewhere = Path.Combine(game.DataFolder, "elsewhere.txt");
        File.WriteAllText(elsewhere, "untouched");
        if (standIn == "a link to a file")
            File.CreateSymbolicLink(path, elsewhere);
        else
            FileDamage.All.Single(damage => damage.Name == standIn).Lay(path, standIn);

        game.Data.currentYeast = 2;
        game.Wait(1.Minutes());

        Assert.False(game.IsShown("Save alert"));
        Assert.Equal("untouched", File.ReadAllText(elsewhere));
        Assert.False(GameFile.IsThere(path));
        // A folder has to be set aside under the unreadable name. For a pipe or a link the test
        // asks only that it is gone.
        if (standIn == "a folder")
            AssertKept(path, standIn);
        // Half of the cases block the staging file of the preferences, not of the run, so the last
        // login on the disk is compared with the one in memory to show that this save got through
        // too.
        using var preferences = System.Text.Json.JsonDocument.Parse(
            File.ReadAllText(Path.Combine(game.DataFolder, "preferences.json"))
        );
        Assert.Equal(
            Prefs.GetString(OfflineManager.LastLoginKey),
            preferences.RootElement.GetProperty(OfflineManager.LastLoginKey).GetString()
        );
        game.Restart(crash: true);
        Assert.Equal(2, game.Data.currentYeast);
    }

    private static string SettingsPath(Playtest game) => Path.Combine(game.DataFolder, GameConfig.FileName);

    /// <summary>A misspelt name or a later version's mark leaves the rest of a settings file usable.</summary>
    private static readonly string[] UsableSettings =
    [
        .. FileDamage
            .All.Where(damage => damage.Name is "a bit flipped in a name" or "from a newer version")
            .Select(damage => damage.Apply(GoodSettings, "minutesToAdd")),
    ];

    /// <summary>Sets what stands at the path an hour behind the other file; a link keeps the time it was made.</summary>
    private static void Backdate(string path, string other)
    {
        // A folder needs the Directory call to set its time. LinkTarget is null for anything that
        // is not a link, so links are left out.
        var time = File.GetLastWriteTimeUtc(other).AddHours(-1);
        if (Directory.Exists(path))
            Directory.SetLastWriteTimeUtc(path, time);
        else if (new FileInfo(path).LinkTarget is null)
            File.SetLastWriteTimeUtc(path, time);
    }

    /// <summary>
    /// Describe gives back the same string that Lay was given, the text of a file or a name such as
    /// "a folder", so one comparison serves both. The ending 1 is right only for the first thing
    /// set aside at a path.
    /// </summary>
    private static void AssertKept(string path, string damaged) =>
        Assert.Equal(damaged, FileDamage.Describe(path + ".unreadable.1"));

    /// <summary>
    /// Each part is looked for by itself, so their order is not checked. A failure prints the whole
    /// notice and not just the missing part.
    /// </summary>
    private static void AssertNotice(Playtest game, params string[] parts)
    {
        var text = game.Text("Damaged save panel");
        foreach (var part in parts)
            Assert.True(text.Contains(part, StringComparison.Ordinal), text);
    }

    /// <summary>
    /// Each save becomes the latest file and turns the former latest into the older one: after 1, 2
    /// and 3 the files hold 3 and 2. The yeast also reaches the kept state.
    /// </summary>
    private static bool SaveWithYeast(Playtest game, double yeast)
    {
        game.Data.currentYeast = yeast;
        return game.Controller.SaveData();
    }
}

public sealed partial class OldFileTests
{
    /// <summary>
    /// Each row gives the text to find, its replacement and whether the file still loads. Ending a
    /// replacement with "x": keeps the JSON whole by handing the old value to an unknown name:
    /// "totalLifeCash":5 becomes "totalLifeCash":"Infinity","x":5. The tank row does the same with
    /// the rest of its array. The last two rows put zeros before the first can count, where 100,000
    /// more are accepted and 2,000,000 are not.
    /// </summary>
    public static TheoryData<string, string, bool> Edits =>
        new()
        {
            { "\"currentCash\":", "\"currentCasi\":", false },
            { "\"unlockedTanks\":", "\"unlockedTankr\":", false },
            { "\"currentCash\":0", "\"currentCash\":\"NaN\"", false },
            { "\"currentCash\":0", "\"currentCash\":-1e15", false },
            { "\"totalLifeCash\":", "\"totalLifeCash\":\"Infinity\",\"x\":", false },
            { "\"totalSecondsPlayed\":", "\"totalSecondsPlayed\":-1e9,\"x\":", false },
            {
                "\"tankSizeLevel\":[1,",
                $"\"tankSizeLevel\":[{string.Join(',', Enumerable.Repeat(int.MaxValue, 50))}],\"x\":[",
                true
            },
            { "\"newTaproomPriceMultiple\":", "\"newTaproomPriceMultiple\":\"NaN\",\"x\":", true },
            { "\"maximumPowerTransfer\":", "\"maximumPowerTransfer\":\"-Infinity\",\"x\":", true },
            { "\"currentCans\":[", $"\"currentCans\":[{string.Join(',', new int[100_000])},", true },
            { "\"currentCans\":[", $"\"currentCans\":[{string.Join(',', new int[2_000_000])},", false },
        };

    /// <summary>
    /// The older file, with yeast 1, stays whole, so a refused edit shows as 1 and an accepted one
    /// as 2.
    /// </summary>
    [Theory]
    [MemberData(nameof(Edits))]
    public void A_file_from_before_the_check_loads_only_with_values_play_can_reach(string from, string to, bool loads)
    {
        using var game = Playtest.AfterTutorial();
        game.Data.currentYeast = 1;
        game.Controller.SaveData();
        game.Data.currentYeast = 2;
        // Zero cash makes the saved text hold "currentCash":0, which two of the edits look for.
        game.Data.currentCash = 0;
        game.Controller.SaveData();
        // Reading the save into Data and writing it out with Records leaves only the record's own
        // fields, which is the form of a file from before the check.
        var old = Records.ToJson(Records.FromJson<Data>(File.ReadAllText(SaveSystem.CopyPath)));
        Assert.Contains(from, old);

        game.Restart(
            crash: true,
            whileClosed: () => File.WriteAllText(SaveSystem.CopyPath, ReplaceFirst(old, from, to))
        );

        Assert.Equal(loads ? 2 : 1, game.Data.currentYeast);
        // This holds whichever file loaded. In the row that fills the tank levels with
        // int.MaxValue the file is accepted, so the levels must have been brought into range on
        // the way in.
        Assert.All(game.Data.tankSizeLevel, level => Assert.InRange(level, 0, RecordFile.HighestLevel));
    }

    /// <summary>
    /// The latest save is replaced by bare JSON of the same data. Had it been refused, it would
    /// have been set aside as unreadable, so the missing file matters as much as the yeast.
    /// </summary>
    [Fact]
    public void A_file_from_before_the_check_loads_as_it_did()
    {
        using var game = Playtest.AfterTutorial();
        game.Data.currentYeast = 5;
        game.Controller.SaveData();

        game.Restart(crash: true, whileClosed: () => File.WriteAllText(SaveSystem.CopyPath, Records.ToJson(game.Data)));

        Assert.Equal(5, game.Data.currentYeast);
        Assert.False(File.Exists(SaveSystem.CopyPath + ".unreadable.1"));
    }

    /// <summary>
    /// Raises numbers by the names of their fields to the largest int, then loads the file and
    /// plays on, so that the game also has to reckon with such values and not only read them.
    /// </summary>
    [Fact]
    public void Levels_and_counts_at_their_largest_load_and_play_on()
    {
        using var game = Playtest.AfterTutorial();
        game.Data.currentYeast = 6;
        game.Controller.SaveData();
        var json = System.Text.Json.Nodes.JsonNode.Parse(Records.ToJson(game.Data))!.AsObject();
        // The loop assigns to the object it walks, so it goes over a copy; changing the object
        // during its own enumeration would throw.
        foreach (var (name, value) in json.ToArray())
        {
            if (!LevelOrCount().IsMatch(name))
                continue;
            // An array is replaced number by number and keeps its length, so an empty one stays
            // empty. A single number is raised only if its field is an int, which leaves doubles
            // with a matching name as they were.
            if (
                value is System.Text.Json.Nodes.JsonArray array
                && array.All(item => item?.GetValueKind() is System.Text.Json.JsonValueKind.Number)
            )
                json[name] = new System.Text.Json.Nodes.JsonArray([
                    .. array.Select(_ => (System.Text.Json.Nodes.JsonNode)int.MaxValue),
                ]);
            else if (
                value?.GetValueKind() is System.Text.Json.JsonValueKind.Number
                && game.Data.GetType().GetField(name)?.FieldType == typeof(int)
            )
                json[name] = int.MaxValue;
        }

        game.Restart(crash: true, whileClosed: () => File.WriteAllText(SaveSystem.CopyPath, json.ToJsonString()));
        game.Wait(2.Minutes());

        // The name currentYeast matches no word of the pattern, so it keeps its 6 and shows that
        // the edited file is the one that loaded.
        Assert.Equal(6, game.Data.currentYeast);
    }

    /// <summary>
    /// The match minds case, which is why Level and Count stand in both forms: totalBreweriesSold
    /// matches through Sold, while unlockedTanks does not match Unlocked.
    /// </summary>
    [System.Text.RegularExpressions.GeneratedRegex(
        "Level|level|Count|count|Sold|Completed|Passed|Progression|Unlocked|Medals"
    )]
    private static partial System.Text.RegularExpressions.Regex LevelOrCount();

    /// <summary>
    /// Changes the first match only: in "a0b0", replacing "0" with "1" gives "a1b0". The text must
    /// contain what is looked for, since an index of -1 would make the slice throw; the caller
    /// asserts that first.
    /// </summary>
    private static string ReplaceFirst(string text, string from, string to)
    {
        var at = text.IndexOf(from, StringComparison.Ordinal);
        return text[..at] + to + text[(at + from.Length)..];
    }
}
