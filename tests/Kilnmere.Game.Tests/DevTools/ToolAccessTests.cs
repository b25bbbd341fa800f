/*
 * Checks which developer tools a mode, an access code or a password opens, and that using them
 * leaves a game that still runs and loads. The tests start a game with a mode and a config, then
 * look for the doors on screen or try to open them. One test reads the config from a real file
 * instead, and the last one presses the buttons of a tool one by one, with a new game for each
 * press.
 */
namespace Kilnmere.Game.Tests;

public sealed class ToolAccessTests
{
    /// <summary>
    /// Taken from the default start of a playtest, not from the machine's clock, so that
    /// DeviceTestDate matches the day inside the game.
    /// </summary>
    private static readonly DateOnly today = DateOnly.FromDateTime(new PlaytestOptions().Start.Date);

    private static readonly EditorSettings everything = new()
    {
        GiveCash = true,
        GiveYeast = true,
        GivePrestige = true,
        AllStartingTasksComplete = true,
    };

    [Theory]
    [InlineData(DevModes.None, "")]
    [InlineData(DevModes.Log, "")]
    [InlineData(DevModes.Editor, "Side icons/Debug, Side icons/Test buttons")]
    [InlineData(DevModes.God, "Settings panel/Developer")]
    [InlineData(DevModes.DeviceTest, "Settings panel/Developer, Hidden access")]
    public void Each_mode_shows_its_own_tools_and_only_the_editor_grants_at_the_start(DevModes mode, string expected)
    {
        using var game = DevGame.Start(
            mode,
            new()
            {
                DeviceTestDate = today,
                AccessCode = "hops",
                Editor = everything,
            }
        );
        game.Click("Side icons/Settings");

        string[] doors = ["Side icons/Debug", "Side icons/Test buttons", "Settings panel/Developer", "Hidden access"];
        Assert.Equal(expected, string.Join(", ", doors.Where(game.IsShown)));

        // The same grants are configured for all five modes, so a zero here proves that the mode,
        // not the settings, holds them back. In the editor total cash is 75 + 10,000 = 10,075;
        // elsewhere it stays at 75.
        var grant = mode == DevModes.Editor ? 10_000 : 0;
        Assert.Equal(
            (75 + grant, grant, grant),
            (game.Data.totalGameCash, game.Data.currentYeast, game.Data.currentAlphaYeast)
        );
        Assert.Equal(mode == DevModes.Editor, game.Data.newStartingTasksCompleted[^1]);
    }

    [Fact]
    public void The_settings_file_holds_the_secrets()
    {
        var folder = Directory.CreateTempSubdirectory("kilnmere-");
        try
        {
            File.WriteAllText(
                Path.Combine(folder.FullName, GameConfig.FileName),
                """{ "AccessCode": "hops", "DeviceTestDate": "2026-03-03", "Editor": { "GiveCash": true } }"""
            );
            // Compares by value, so a setting that the file leaves out, such as GiveYeast, must
            // load with its default.
            Assert.Equal(
                new()
                {
                    AccessCode = "hops",
                    DeviceTestDate = new(2026, 3, 3),
                    Editor = new() { GiveCash = true },
                },
                GameConfig.Load(folder.FullName)
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_exact_password_opens_god_mode_without_its_grants()
    {
        using var game = DevGame.Start(DevModes.None, new() { GodModePassword = "maltster" });
        game.OpenTool("Developer panel");
        // The check comes before each attempt, so it covers the three wrong entries: empty, wrong
        // case and trailing space. The fourth entry is the right one and is judged after the loop.
        foreach (var typed in new[] { "", "Maltster", "maltster ", "maltster" })
        {
            Assert.False(game.IsShown("Developer panel/Early"));
            game.Type("Developer panel/Password", typed);
            game.Click("Developer panel/Unlock");
        }

        // Closing and reopening shows that the unlock outlives the panel.
        game.Click("Developer panel/Close");
        game.OpenTool("Developer panel");
        Assert.True(game.CanClick("Developer panel/Early"));
        Assert.Equal(0, game.Data.currentAlphaYeast);
    }

    [Theory]
    [InlineData("Hops123!", "Hops123!", true)]
    [InlineData("Hops123!", "hops123!", false)]
    public void The_eleventh_tap_asks_for_the_access_code(string code, string typed, bool opens)
    {
        using var game = DevGame.Start(DevModes.DeviceTest, new() { DeviceTestDate = today, AccessCode = code });
        // The panel is checked before each tap, so on the eleventh pass it must still be hidden
        // after ten taps. Only the last tap may open it.
        for (var tap = 0; tap < 11; tap++)
        {
            Assert.False(game.IsShown("Access panel"));
            game.Click("Hidden access");
        }

        game.Type("Access panel/Access code", typed);
        game.Click("Access panel/Unlock");
        Assert.Equal(opens, game.CanClick("Test buttons panel/Cash"));
    }

    [Fact]
    public void Without_an_access_code_in_the_settings_file_there_is_no_hidden_door()
    {
        using var game = DevGame.Start(DevModes.DeviceTest, new() { DeviceTestDate = today });
        Assert.False(game.IsShown("Hidden access"));
    }

    [Theory]
    [InlineData("Debug menu")]
    [InlineData("Developer panel")]
    [InlineData("Test buttons panel")]
    public void Every_button_leaves_a_game_that_runs_and_loads_without_an_error(string tool)
    {
        var options = DevGame.Options(DevModes.Editor | DevModes.God, new() { ReviewLink = "https://example.com" });
        string[] buttons;
        using (var game = Playtest.AfterTutorial(options))
        {
            game.OpenTool(tool);
            buttons =
            [
                .. game.Find(tool).FindAll<Control>().Where(control => control.Active).Select(control => control.Name!),
            ];
        }

        // An empty list would let Assert.All pass without pressing anything, and two buttons with
        // one name could not be told apart by Use.
        Assert.NotEmpty(buttons);
        Assert.Distinct(buttons);
        Assert.All(
            buttons,
            button =>
            {
                using var game = Playtest.From(Preset.Early, options);
                game.Use(tool, button);
                // Twelve seconds let delayed effects of the button run out before the restart,
                // which then loads what the button left behind.
                game.Wait(12.Seconds(), frame: 0.2.Seconds());
                game.Restart();
                Assert.DoesNotContain("Error: ", game.Log.ToString());
                Assert.DoesNotMatch("NaN|Infinity", Records.ToJson(game.Data));
            }
        );
    }
}
