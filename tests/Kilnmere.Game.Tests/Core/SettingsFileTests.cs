/*
 * Runs GameConfig.Load against a real settings file in a temporary folder, which each case gets
 * afresh because xUnit builds a new instance of the class per case and disposes it afterwards. A
 * file that cannot be used must yield the defaults and be moved aside under a numbered name, while
 * a usable one stays untouched on disk. The last test carries the resulting notice into a running
 * game, where it waits for the terms and is shown once.
 */
using System.Text;

namespace Kilnmere.Game.Tests;

/// <summary>The settings file's own cases; the damages every file meets are in the damaged-file table.</summary>
public sealed class SettingsFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("kilnmere-");

    private string SettingsPath => Path.Combine(folder.FullName, GameConfig.FileName);

    public void Dispose() => folder.Delete(recursive: true);

    /// <summary>
    /// The cases are raw bytes because the last one is not valid UTF-8: 0xC3 opens a two-byte
    /// character that 0x28 cannot finish. Among the numbers, 1e39 is above the largest float, about
    /// 3.4e38, and 2147483648 is one more than int.MaxValue.
    /// </summary>
    public static TheoryData<string, byte[]> Unusable() =>
        new()
        {
            { "empty", [] },
            { "not JSON", "server = here"u8.ToArray() },
            { "null", "null"u8.ToArray() },
            { "an array", "[]"u8.ToArray() },
            { "a string", "\"settings\""u8.ToArray() },
            { "a null setting", """{ "editor": null }"""u8.ToArray() },
            { "a number for a text", """{ "server": 5 }"""u8.ToArray() },
            { "a text for a switch", """{ "editor": { "giveCash": "yes" } }"""u8.ToArray() },
            { "NaN", """{ "editor": { "minutesToAdd": NaN } }"""u8.ToArray() },
            { "beyond a float", """{ "editor": { "minutesToAdd": 1e39 } }"""u8.ToArray() },
            { "2^31 for a switch", """{ "editor": { "giveCash": 2147483648 } }"""u8.ToArray() },
            { "a date of 2^31", """{ "deviceTestDate": 2147483648 }"""u8.ToArray() },
            { "a name twice", """{ "server": "", "server": "http://elsewhere" }"""u8.ToArray() },
            { "deeper than any setting", Encoding.UTF8.GetBytes(new string('[', 100_000)) },
            {
                "bytes that are not text",
                [(byte)'{', (byte)'"', 0xC3, 0x28, (byte)'"', (byte)':', (byte)'1', (byte)'}']
            },
        };

    [Theory]
    [MemberData(nameof(Unusable))]
    public void A_file_that_cannot_be_used_gives_the_defaults_and_is_kept_aside(string why, byte[] bytes)
    {
        File.WriteAllBytes(SettingsPath, bytes);

        var config = GameConfig.Load(folder.FullName);

        // Notice and Fault are copied from the loaded config so that the comparison is about the
        // other settings; the notice gets its own check below.
        Assert.Equal(new() { Notice = config.Notice, Fault = config.Fault }, config);
        Assert.False(File.Exists(SettingsPath), why);
        Assert.Equal(bytes, File.ReadAllBytes(SettingsPath + ".unreadable.1"));
        Assert.Equal(
            "settings.json could not be read, so the game started on its default settings. "
                + "The file was kept as settings.json.unreadable.1.",
            config.Notice
        );
    }

    /// <summary>
    /// The second row's notice names "editor.rewind" before "version", so the unknown names are not
    /// listed in file order. The known settings beside them still take effect.
    /// </summary>
    [Theory]
    [InlineData("""{ "editor": { "minutesToAdd": -90 } }""", "", -90f, null)]
    [InlineData(
        """{ "version": 9, "accessCode": "hops", "editor": { "minutesToAdd": 5, "rewind": true } }""",
        "hops",
        5f,
        "settings.json holds settings that this version does not know, so they were left out: \"editor.rewind\", \"version\"."
    )]
    public void A_usable_file_is_used_and_stays_where_it_is(
        string json,
        string accessCode,
        float minutes,
        string? notice
    )
    {
        File.WriteAllText(SettingsPath, json);

        var config = GameConfig.Load(folder.FullName);

        Assert.Equal((accessCode, minutes, notice), (config.AccessCode, config.Editor.MinutesToAdd, config.Notice));
        Assert.Equal(json, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void A_second_bad_file_is_kept_beside_the_first_and_the_player_is_told_once()
    {
        // Neither brace alone is valid JSON. The first load has to move its file away before the
        // second is written, and the second then gets suffix 2 because 1 is taken.
        File.WriteAllText(SettingsPath, "{");
        GameConfig.Load(folder.FullName);
        File.WriteAllText(SettingsPath, "}");
        var config = GameConfig.Load(folder.FullName);
        Assert.Equal("}", File.ReadAllText(SettingsPath + ".unreadable.2"));

        using var game = new Playtest(
            new()
            {
                Setup = new() { Config = config, ShowSplash = false },
            }
        );
        Assert.False(game.IsShown("Settings File panel"));
        game.Click("Terms panel/Accept");
        game.Frame();
        Assert.True(game.IsShown("Settings File panel"));
        Assert.Contains("settings.json.unreadable.2", game.Text("Settings File panel/Text"));
        Assert.Contains("default settings", game.Log.ToString());

        game.Click("Settings File panel/Close");
        game.Click("Skip tutorial");
        // The reload starts the scene again, so the notice stays away only if the flag on ddol
        // outlives it.
        game.Controller.ReloadGame();
        game.Wait(2.Seconds());
        Assert.True(game.Controller.ddol.settingsNoticeShown);
        Assert.False(game.IsShown("Settings File panel"));
    }
}
