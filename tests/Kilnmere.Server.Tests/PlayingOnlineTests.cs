/*
 * Plays the whole game, through its panels and its clock, against either the server that the
 * fixture starts or a bare TcpListener that takes connections and never replies. Options gives
 * each computer its own folder below Folder, so reusing a name continues the same installation and
 * a new name is a new device. Play adds a start past the tutorials. Silent takes away the time
 * limit on requests, which then end only when a test closes the listener and the accepted socket;
 * RunUntil then runs frames until the game has noticed.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Kilnmere.Game.App;
using Kilnmere.Testing;
using Microsoft.Extensions.Time.Testing;

namespace Kilnmere.Server.Tests;

/// <summary>The real game against the real server.</summary>
public sealed class PlayingOnlineTests : ServerFixture
{
    private const string Email = "maud@example.org";
    /// <summary>
    /// Also searched for as plain text in logs and files, so it must be a phrase that nothing else
    /// would write.
    /// </summary>
    private const string Password = "barley wine";
    private const string Slot = "Saves panel/Manual Email Cloud Save";

    [Fact]
    public async Task A_brewery_saved_on_one_computer_loads_on_another_and_no_file_holds_the_password()
    {
        var server = await StartServer();
        string playerId,
            logs;
        using (var home = Play(server, "home"))
        {
            home.Controller.ReceiveYeast(1234);
            home.Controller.ReceiveAlphaYeast(7);
            Assert.Equal("Account Created!", home.SubmitAccount("Register", Email, Password));
            home.OpenFromSettings("Saves");
            home.Click(Slot);
            // Read before the game is disposed, for comparison with the second computer.
            home.Click("Save slot panel/Save");
            (playerId, logs) = (home.Controller.backend.backendID, home.Log.ToString());
        }

        using (var away = Play(server, "away"))
        {
            // Both computers begin with the same yeast, so the save holds that amount plus the
            // 1234 received at home. Loading must replace the newcomer's figures with it.
            var newcomersYeast = away.Data.currentYeast;
            Assert.NotEqual(playerId, away.Controller.backend.backendID);
            Assert.Equal("Successfully logged in!", away.SubmitAccount("Log In", Email, Password));
            Assert.Equal(playerId, away.Controller.backend.backendID);
            away.OpenFromSettings("Saves");
            away.Click(Slot);
            away.Click("Save slot panel/Load");
            away.Wait(2.Seconds());

            Assert.Equal((newcomersYeast + 1234, 7), (away.Data.currentYeast, away.Data.totalAlphaYeast));
            // Quitting comes before the log is copied, so that whatever is logged on the way out
            // is searched too.
            away.World.Quit();
            logs += away.Log;
        }

        // The server has to let go of its database before the files are read.
        await StopServer();
        // Splits the files in two: under true the device.id files, which are where the device
        // secrets belong, and under false the rest, where no secret may appear.
        var files = Directory
            .GetFiles(Folder, "*", SearchOption.AllDirectories)
            .ToLookup(file => file.EndsWith("device.id"));
        // Latin1 turns each byte into one character, so binary files can be searched for ASCII
        // text without losing any.
        var written =
            logs
            + string.Concat(ServerLog)
            + string.Concat(files[false].Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Proves that the search reaches the account's data; without it, the checks for absent
        // secrets would also pass on empty text.
        Assert.Contains(Email, written);
        Assert.Equal(2, files[true].Count());
        Assert.All(
            [Password, .. files[true].Select(File.ReadAllText)],
            secret => Assert.DoesNotContain(secret, written)
        );
    }

    [Fact]
    public async Task A_slot_that_the_server_would_not_read_is_not_called_empty_and_saving_over_it_asks_first()
    {
        // The start reads the account twice, for a gift and for the slots; the second is one too many.
        var server = await StartServer(with: settings => settings with { ReadsPerMinute = 1 });
        using var game = Play(server, "home");
        game.OpenFromSettings("Saves");

        // The local slot really is empty, while the cloud slot is merely unknown, and the two must
        // not read alike.
        Assert.Equal(
            ("No Save Found", "Not Loaded"),
            (game.Text("Saves panel/Manual Local Save 1/Date"), game.Text("Saves panel/Manual Device Cloud Save/Date"))
        );
        game.Click("Saves panel/Manual Device Cloud Save");
        Assert.StartsWith("This slot has not been read from the server", game.Text("Save slot panel/Unavailable"));
        game.Click("Save slot panel/Save");
        Assert.StartsWith("This slot has not been read from the server", game.Text("Confirmation panel/Question"));
    }

    [Fact]
    public async Task Two_players_see_each_other_ranked()
    {
        var server = await StartServer();
        foreach (var (name, cash) in new[] { ("Maud", 2.5e6), ("Ned", 7.5e6) })
        {
            // The player's name doubles as the computer's, so the second loop finds each player's
            // own folder again.
            using var game = Play(server, name);
            game.ChooseName(name);
            game.Data.totalGameCash = cash;
            // The cash is set just before quitting, so the ranking depends on the score being sent
            // on the way out.
            game.World.Quit();
        }

        foreach (var name in new[] { "Maud", "Ned" })
        {
            // Made without Play, so it carries on from the saved game instead of going through the
            // tutorial start. Ned's 7.5 million must stand above Maud's 2.5 million for both
            // viewers.
            using var game = new Playtest(Options(server, name));
            game.OpenLeaderboard();
            Assert.Equal(("Ned", "Maud"), (game.Text("Row 1/Brewer"), game.Text("Row 2/Brewer")));
            Assert.StartsWith("$7.", game.Text("Row 1/Value"));
        }
    }

    [Fact]
    public async Task A_forgotten_password_is_replaced_through_the_mail_that_the_game_asked_for()
    {
        using var smtp = new SmtpListener();
        var server = await StartServer(smtp.Settings);
        using (var home = Play(server, "home"))
        {
            home.SubmitAccount("Register", Email, Password);
            Assert.Equal("Password reset sent!", home.SubmitAccount("Reset Password", Email, ""));
            // An address without an account gets the same words, so the game does not reveal who
            // is registered.
            Assert.Equal("Password reset sent!", home.SubmitAccount("Reset Password", "nobody@example.org", ""));
        }

        var link = new Uri(Regex.Match((await smtp.Mail).TextBody!, @"http://\S+").Value);
        using var browser = Browser(link);
        // The token is read from the form in the page, as a real browser would send it back. The
        // relative address "reset" below is resolved against the link.
        var token = Regex.Match(await browser.GetStringAsync(link), "name=\"token\" value=\"(\\w+)\"").Groups[1].Value;
        using var form = new FormUrlEncodedContent([new("token", token), new("password", "oatmeal stout")]);
        Assert.Equal(HttpStatusCode.OK, (await browser.PostAsync("reset", form)).StatusCode);

        using var away = Play(server, "away");
        // The old password must have stopped working, not just the new one have started.
        Assert.Equal("Wrong email address or password.", away.SubmitAccount("Log In", Email, Password));
        Assert.Equal("Successfully logged in!", away.SubmitAccount("Log In", Email, "oatmeal stout"));
    }

    [Fact]
    public void A_server_that_never_answers_holds_up_no_frame_and_only_logs_when_it_dies()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // Must come before the endpoint is read, since port 0 becomes a real port only when the
        // listener starts.
        silent.Start();
        var options = Silent(Options(new Uri($"http://{silent.LocalEndpoint}"), "home"));
        using var game = Playtest.AfterTutorial(options);

        // Blocks until the game has connected, which proves that a login is waiting for its reply.
        // Keeping the socket open keeps it waiting.
        var request = silent.AcceptSocket();
        // This is 120 frames of one second each on the game's clock. A frame that waited for the
        // reply would hang here.
        game.Wait(2.Minutes(), frame: 1.Seconds());
        Assert.DoesNotContain("AUTO LOGIN FAILED", game.Log.ToString());

        // The listener goes first, so that a new attempt finds nobody once the open request is cut
        // off.
        silent.Stop();
        request.Dispose();
        RunUntil(game, () => game.Log.ToString().Contains("AUTO LOGIN FAILED"));
        game.OpenFromSettings("Account");
        Assert.Equal("Device Login: No", game.Text("Account panel/Device status"));
    }

    [Fact]
    public void Without_a_background_a_request_that_waits_for_its_reply_holds_up_no_frame()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        var log = new StringWriter();
        // A fixed time and a seeded Random make the run repeatable.
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 3, 2, 12, 0, 0, TimeSpan.Zero));
        var options = Options(new Uri($"http://{silent.LocalEndpoint}"), "home");
        // Without a limit on waiting, a frame held up by the request could not be rescued by a
        // timeout and pass unnoticed.
        options = options with { Setup = options.Setup with { ServerPatience = Timeout.InfiniteTimeSpan } };
        Directory.CreateDirectory(options.DataFolder!);
        using var world = KilnmereGame.Start(
            new(options.DataFolder!, clock, new Random(1), new FakePlatform()) { Log = log },
            options.Setup
        );

        // The first frames load the game, which logs in at once; the server takes the request and never answers.
        for (var i = 0; i < 3; i++)
        {
            // The clock moves only here, by a tenth of a second a frame.
            clock.Advance(TimeSpan.FromSeconds(0.1));
            world.Tick();
        }

        // Shows that the login was really sent; the scene below shows that loading finished
        // without its answer.
        using var request = silent.AcceptSocket();
        Assert.IsType<Controller>(world.Scene);
        Assert.DoesNotContain("AUTO LOGIN FAILED", log.ToString());
    }

    [Fact]
    public void The_free_yeast_card_waits_for_one_answer_before_it_asks_for_the_time_again()
    {
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        // The veteran's save is prepared against an address that leads nowhere, so the listener
        // sees only requests of the game under test.
        var options = Options(new Uri("http://brewery.invalid"), "home");
        using (var before = Playtest.AfterTutorial(options).WithoutTutorials())
            before.RestartAsVeteran();
        silent.Start();
        using var game = new Playtest(Silent(Options(new Uri($"http://{silent.LocalEndpoint}"), "home")));
        // Only the login is accepted. Later connections stay in the listener's queue, unanswered
        // as well.
        var login = silent.AcceptSocket();
        game.Controller.navigation.CloseAllPanels();
        game.Click("Resources/Yeast");
        // Sixty frames of half a second, each a chance for the card to ask again while its first
        // question is open.
        game.Wait(30.Seconds(), frame: 0.5.Seconds());

        // Whatever was asked meanwhile fails now, in order, and this last request after it all.
        var drained = false;
        game.Controller.backend.GetServerTime(_ => { }, _ => drained = true);
        game.Click("Shop panel/Close");
        silent.Stop();
        login.Dispose();
        RunUntil(game, () => drained);

        // Splitting on a phrase gives one piece more than it has occurrences: two pieces mean one
        // logged error, thus one question.
        Assert.Equal(1, game.Log.ToString().Split("Error getting server time").Length - 1);
    }

    // Waits in real time, for the requests of a game that works in the background.
    private static void RunUntil(Playtest game, Func<bool> condition) =>
        Assert.True(
            SpinWait.SpinUntil(
                () =>
                {
                    // A frame runs before each check, so that the game can take in what its
                    // background work has finished. After 30 seconds the wait gives up and the
                    // assertion fails instead of hanging.
                    game.Frame();
                    return condition();
                },
                30.Seconds()
            )
        );

    /// <summary>
    /// In the background, against a server that takes requests and never answers: they wait until it dies, however
    /// long the frames of the test take in real time, so that only the game's own clock can make them give up.
    /// </summary>
    private static PlaytestOptions Silent(PlaytestOptions options) =>
        options with
        {
            Setup = options.Setup with { WorksInBackground = true, ServerPatience = Timeout.InfiniteTimeSpan },
        };

    /// <summary>
    /// Suits a computer's first start; to continue a saved game, use new Playtest with the same
    /// Options.
    /// </summary>
    private Playtest Play(Uri server, string computer) =>
        Playtest.AfterTutorial(Options(server, computer)).WithoutTutorials();

    private PlaytestOptions Options(Uri server, string computer) =>
        new()
        {
            DataFolder = Path.Combine(Folder, computer),
            Setup = new()
            {
                ShowSplash = false,
                DevModes = DevModes.Log,
                Config = new() { Server = server.AbsoluteUri },
            },
        };
}
