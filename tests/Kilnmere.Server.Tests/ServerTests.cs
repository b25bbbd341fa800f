/*
 * Puts the real server through its rules on accounts, limits, mail and rewards over HTTP. Tests
 * use HttpBackend where the game's own client will do, and a plain HttpClient where they need the
 * bare status, a malformed body or an X-Forwarded-For header that makes one computer pass for
 * many. Each test has its own Folder and server, so accounts and allowances start afresh. Mail is
 * caught by an SmtpListener, and Grant runs the server's command on the same Folder while the
 * server is up. Limits count real minutes, so a test relies on finishing its attempts before an
 * allowance returns.
 */
using System.CommandLine;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.RegularExpressions;
using Microsoft.Extensions.Time.Testing;

namespace Kilnmere.Server.Tests;

public sealed class ServerTests : ServerFixture
{
    private const string Email = "maud@example.org";
    private const string Password = "barley wine";

    [Fact]
    public async Task A_recovery_mail_arrives_and_its_link_works_once()
    {
        using var smtp = new SmtpListener();
        using var backend = new HttpBackend(await StartServer(smtp.Settings));
        var maud = await Register(backend);

        await backend.SendRecoveryMailAsync(Email);

        // Waits for delivery, since the request may be answered before the mail has gone out.
        var mail = await smtp.Mail;
        Assert.Equal(Email, mail.To.ToString());
        var link = new Uri(Regex.Match(mail.TextBody!, @"http://\S+").Value);
        using var browser = Browser(link);
        var token = Regex.Match(await browser.GetStringAsync(link), "name=\"token\" value=\"(\\w+)\"").Groups[1].Value;

        // The order matters: a password that is refused must leave the token usable, and the first
        // accepted one must use it up, after which both form and link give 404.
        Assert.Equal(HttpStatusCode.BadRequest, await Submit("short"));
        Assert.Equal(HttpStatusCode.OK, await Submit("oatmeal stout"));
        Assert.Equal(HttpStatusCode.NotFound, await Submit("a thief's choice"));
        Assert.Equal(HttpStatusCode.NotFound, (await browser.GetAsync(link)).StatusCode);
        // The reset changes the password of the same account and does not make a new one.
        Assert.Equal(maud.PlayerId, (await backend.LoginWithEmailAsync(Email, "oatmeal stout")).PlayerId);
        Assert.DoesNotContain(ServerLog, line => line.Contains(token) || line.Contains("oatmeal"));

        async Task<HttpStatusCode> Submit(string password)
        {
            using var form = new FormUrlEncodedContent([new("token", token), new("password", password)]);
            return (await browser.PostAsync("reset", form)).StatusCode;
        }
    }

    [Fact]
    public async Task A_dead_mail_server_is_only_logged_since_the_player_is_told_as_much_as_anyone()
    {
        var smtp = new SmtpListener();
        // Closing the listener at once leaves settings that name a port where nobody answers.
        smtp.Dispose();
        using var backend = new HttpBackend(await StartServer(smtp.Settings));
        await Register(backend);

        // Must return without throwing although the mail cannot be delivered.
        await backend.SendRecoveryMailAsync(Email);

        // The failure is logged apart from the reply, so the log is polled for up to 30 seconds.
        Assert.True(
            SpinWait.SpinUntil(
                () => ServerLog.Any(line => line.Contains("A recovery mail could not be sent.")),
                TimeSpan.FromSeconds(30)
            )
        );
    }

    [Fact]
    public async Task Recovery_is_answered_alike_whether_or_not_the_address_has_an_account()
    {
        using var smtp = new SmtpListener();
        var url = await StartServer(smtp.Settings);
        using (var backend = new HttpBackend(url))
            await Register(backend);
        using var http = Browser(url);

        var answers = new List<(HttpStatusCode, string)>();
        // The unknown address asks first, so a mail wrongly sent to it would arrive before Maud's
        // and be caught below.
        foreach (var email in new[] { "nobody@example.org", Email })
        {
            var reply = await AskForMailFrom(http, "192.0.2.66", email);
            answers.Add((reply.StatusCode, await reply.Content.ReadAsStringAsync()));
        }

        Assert.Equal(HttpStatusCode.OK, answers[0].Item1);
        // Compares status and body together; any difference would tell a stranger who has an
        // account.
        Assert.Equal(answers[0], answers[1]);
        Assert.Equal(Email, (await smtp.Mail).To.ToString());
        Assert.Equal(0, smtp.Waiting);
    }

    [Fact]
    public async Task A_stranger_asking_for_recovery_mail_uses_up_only_his_own_allowance()
    {
        using var smtp = new SmtpListener();
        var url = await StartServer(smtp.Settings);
        using (var backend = new HttpBackend(url))
            await Register(backend);
        using var http = Browser(url);

        for (var i = 0; i < SqliteBackend.RecoveryMailsPerAddress; i++)
            Assert.Equal(HttpStatusCode.OK, (await AskForMailFrom(http, "192.0.2.66", Email)).StatusCode);
        // One request past the allowance is refused, while the next line shows that another
        // address can still ask for the same account.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await AskForMailFrom(http, "192.0.2.66", Email)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await AskForMailFrom(http, "198.51.100.7", Email)).StatusCode);

        // The <= counts one mail more than the allowance: with an allowance of 3, three were asked
        // for from the first address and one from the second.
        for (var i = 0; i <= SqliteBackend.RecoveryMailsPerAddress; i++)
            Assert.Equal(Email, (await smtp.NextMail()).To.ToString());
    }

    [Fact]
    public async Task Bad_requests_are_refused_and_change_nothing()
    {
        var url = await StartServer();
        using var backend = new HttpBackend(url);
        using var http = Browser(url);
        var maud = await backend.LoginWithDeviceAsync(Secrets.Create());
        var ned = await backend.LoginWithDeviceAsync(Secrets.Create());
        // The value that must survive all that follows.
        await backend.WriteUserDataAsync(maud.Token, "save", "good");

        const string overwrite = """{"key":"save","value":"bad"}""";
        (string? Token, string Body, int Status)[] cases =
        [
            (null, overwrite, 401),
            (Secrets.Create(), overwrite, 401),
            (maud.PlayerId, overwrite, 401),
            (ned.Token, $$"""{"playerId":"{{maud.PlayerId}}","key":"save","value":"bad"}""", 400),
            (maud.Token, "", 400),
            (maud.Token, "null", 400),
            (maud.Token, overwrite[..^3], 400),
            (maud.Token, """{"key":"save"}""", 400),
            (maud.Token, """{"key":"save","value":null}""", 400),
            (maud.Token, """{"key":"save","value":7}""", 400),
            (maud.Token, """{"key":"save","value":"\ud800"}""", 400),
            (maud.Token, """{"key":"","value":"bad"}""", 400),
            (maud.Token, overwrite.Replace("bad", new string('x', Limits.MaxValueLength + 1)), 413),
            (maud.Token, overwrite.PadRight(Limits.MaxRequestBytes + 1), 413),
        ];
        foreach (var (token, body, status) in cases)
        {
            var reply = await Post(Wire.WriteUserData.Path, token, body);
            // The body stands on both sides only so that a failure names its case.
            Assert.Equal((body, status), (body, (int)reply.StatusCode));
            Assert.NotEmpty((await reply.Content.ReadFromJsonAsync<Wire.Refusal>())!.Message);
        }

        // An event's body must be an object with no repeated name and with valid text in names and
        // values alike.
        foreach (var fields in new[] { """{"a":1,"a":2}""", """{"a":"\ud800"}""", """{"\ud800":1}""", "[]" })
            Assert.Equal(
                HttpStatusCode.BadRequest,
                (await Post(Wire.WriteEvent.Path, maud.Token, $$"""{"name":"e","body":{{fields}}}""")).StatusCode
            );

        // Reads back both players, so a refused request that wrote something anyway is caught,
        // whichever account it reached.
        Assert.Equal(new Dictionary<string, string> { ["save"] = "good" }, await backend.ReadUserDataAsync(maud.Token));
        Assert.Empty(await backend.ReadUserDataAsync(ned.Token));

        async Task<HttpResponseMessage> Post(string path, string? token, string body)
        {
            // ExpectContinue makes the client wait for the server's word before it sends the body.
            // A body refused for its size can thus be answered without the connection breaking in
            // the middle of the upload.
            using var request = new HttpRequestMessage(HttpMethod.Post, path)
            {
                Content = new StringContent(body, new MediaTypeHeaderValue("application/json")),
                Headers = { Authorization = token is null ? null : new("Bearer", token), ExpectContinue = true },
            };
            return await http.SendAsync(request);
        }
    }

    [Fact]
    public async Task Logins_from_one_address_are_limited_but_play_goes_on()
    {
        using var backend = new HttpBackend(await StartServer(loginsPerMinute: 1));
        var maud = await backend.LoginWithDeviceAsync(Secrets.Create());

        // The first login spent the only one allowed in this minute; a new device secret does not
        // help, as the count goes by address. The write that follows uses a token and is no login.
        await AssertRefused(BackendError.TooManyAttempts, () => backend.LoginWithDeviceAsync(Secrets.Create()));
        await backend.WriteUserDataAsync(maud.Token, "save", "good");
    }

    [Theory]
    [InlineData("2001:db8::1", "2001:db8::2", true)]
    [InlineData("2001:db8:0:1::1", "2001:db8:0:2::1", false)]
    [InlineData("::ffff:192.0.2.1", "::ffff:192.0.2.2", false)]
    [InlineData("203.0.113.1, 192.0.2.1", "203.0.113.2, 192.0.2.1", true)]
    public async Task Behind_a_proxy_each_subscriber_has_one_allowance(string first, string second, bool limited)
    {
        using var http = Browser(await StartServer(loginsPerMinute: 1));

        Assert.Equal(HttpStatusCode.OK, await LogInFrom(first));
        Assert.Equal(limited ? HttpStatusCode.TooManyRequests : HttpStatusCode.OK, await LogInFrom(second));

        async Task<HttpStatusCode> LogInFrom(string address)
        {
            using var request = new HttpRequestMessage(HttpMethod.Post, Wire.DeviceLogin.Path);
            // A new secret for each login leaves the address as the only thing the two have in
            // common.
            request.Content = JsonContent.Create(new Wire.Device(Secrets.Create()));
            request.Headers.Add("X-Forwarded-For", address);
            return (await http.SendAsync(request)).StatusCode;
        }
    }

    [Fact]
    public async Task Wrong_passwords_from_another_address_leave_the_owner_free_to_log_in()
    {
        var url = await StartServer();
        using var backend = new HttpBackend(url);
        await Register(backend);
        using var http = Browser(url);

        for (var i = 0; i < SqliteBackend.PasswordAttempts; i++)
            Assert.Equal(
                HttpStatusCode.Unauthorized,
                (await LogInFrom(http, "192.0.2.66", "a wrong guess")).StatusCode
            );
        // Even the right password is refused once this address has used up its attempts, so the
        // refusal gives nothing away.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await LogInFrom(http, "192.0.2.66", Password)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await LogInFrom(http, "198.51.100.7", Password)).StatusCode);
    }

    [Fact]
    public async Task The_owners_address_is_still_trusted_after_a_restart()
    {
        const string home = "198.51.100.7";
        var url = await StartServer();
        using (var backend = new HttpBackend(url))
            await Register(backend);
        // This login makes the home address known to the account; registering went without the
        // header.
        using (var http = Browser(url))
            Assert.Equal(HttpStatusCode.OK, (await LogInFrom(http, home, Password)).StatusCode);

        // After the restart, whatever the server knows of the home address has to come from
        // Folder.
        await StopServer();
        using var again = Browser(await StartServer());

        // A crowd of strangers spends the e-mail's shared allowance, which the owner's home is spared.
        for (var i = 0; i < SqliteBackend.PasswordAttemptsPerEmail; i++)
        {
            var stranger = $"192.0.2.{i / SqliteBackend.PasswordAttempts}";
            Assert.Equal(HttpStatusCode.Unauthorized, (await LogInFrom(again, stranger, "a wrong guess")).StatusCode);
        }

        // An address not seen before is refused even with the right password, which shows that the
        // shared allowance is spent.
        Assert.Equal(HttpStatusCode.TooManyRequests, (await LogInFrom(again, "203.0.113.9", Password)).StatusCode);
        Assert.Equal(HttpStatusCode.OK, (await LogInFrom(again, home, Password)).StatusCode);
    }

    [Fact]
    public async Task A_wrong_password_is_checked_and_answered_alike_whether_or_not_the_address_has_an_account()
    {
        var url = await StartServer();
        using (var backend = new HttpBackend(url))
            await Register(backend);
        using var http = Browser(url);

        var answers = new List<(HttpStatusCode, string, int)>();
        foreach (var email in new[] { Email, "nobody@example.org" })
        {
            // The counter runs for the whole test, so only the difference belongs to this request.
            var checks = Passwords.Checks;
            var reply = await LogInFrom(http, "192.0.2.66", "a wrong guess", email);
            answers.Add((reply.StatusCode, await reply.Content.ReadAsStringAsync(), Passwords.Checks - checks));
        }

        // Pins the first answer to one check, because two answers without any check would also be
        // equal. Checking a hash takes noticeable time, so skipping it for an unknown address
        // would give that away.
        Assert.Equal((HttpStatusCode.Unauthorized, 1), (answers[0].Item1, answers[0].Item3));
        Assert.Equal(answers[0], answers[1]);
    }

    [Theory]
    [InlineData("reset", "application/x-www-form-urlencoded; charset=utf-7", 400, "could not be read")]
    [InlineData("reset", "application/json", 400, "could not be read")]
    [InlineData("v1/nothing", "application/json", 404, "no such request")]
    public async Task A_stray_request_is_told_what_is_wrong(string path, string type, int status, string reason)
    {
        using var http = Browser(await StartServer());

        // Parse is needed because the constructor does not accept a type with a charset parameter.
        using var body = new StringContent("token=a", MediaTypeHeaderValue.Parse(type));
        var reply = await http.PostAsync(path, body);

        Assert.Equal(status, (int)reply.StatusCode);
        Assert.Contains(reason, await reply.Content.ReadAsStringAsync());
    }

    [Fact]
    public async Task Recovery_links_never_lead_to_another_computer_in_plain_http()
    {
        // Built by hand, not through StartServer, because here the start itself must fail. The
        // public address is another computer's and lacks https, and with mail set up it would end
        // up in recovery links.
        var settings = new ServerSettings(Folder)
        {
            Url = "http://127.0.0.1:0",
            PublicUrl = new("http://brewery.invalid"),
            Smtp = new(new("smtp://127.0.0.1"), "brewery@example.org"),
        };

        await Assert.ThrowsAsync<InvalidOperationException>(() =>
            KilnmereServer.StartAsync(settings, new FakeTimeProvider())
        );
    }

    [Fact]
    public async Task The_grant_command_adds_to_a_players_reward_while_the_server_runs()
    {
        using var backend = new HttpBackend(await StartServer());
        var maud = await backend.LoginWithDeviceAsync(Secrets.Create());

        // Grant returns the command's exit code: 0 when the reward was added, 1 when it was
        // refused. Two grants of yeast add up, 30 + 12 = 42, and the refused ones leave no trace
        // in the data read below.
        Assert.Equal(0, Grant(maud.PlayerId, "yeast", "30"));
        Assert.Equal(0, Grant(maud.PlayerId, "yeast", "12"));
        Assert.Equal(0, Grant(maud.PlayerId, "tokens", "3"));
        Assert.Equal(1, Grant(maud.PlayerId, "tokens", "0"));
        Assert.Equal(1, Grant("nobody", "yeast", "1"));

        Assert.Equal(
            new Dictionary<string, string> { [RewardKeys.Yeast] = "42", [RewardKeys.Tokens] = "3" },
            await backend.ReadUserDataAsync(maud.Token)
        );

        // A claim of what the game saw earlier leaves what was granted since.
        Assert.Equal(12, await backend.ClaimRewardAsync(maud.Token, RewardKeys.Yeast, 30));
        // A claim returns what is left: 42 - 30 = 12. Claiming 30 again asks for more than the 12
        // that remain and is a conflict, while a key that is no reward is an invalid request.
        // Claiming the last 12 leaves 0.
        await AssertRefused(BackendError.Conflict, () => backend.ClaimRewardAsync(maud.Token, RewardKeys.Yeast, 30));
        await AssertRefused(BackendError.InvalidRequest, () => backend.ClaimRewardAsync(maud.Token, "save", 1));
        Assert.Equal(0, await backend.ClaimRewardAsync(maud.Token, RewardKeys.Yeast, 12));
    }

    [Fact]
    public async Task A_player_can_neither_write_a_gift_nor_wipe_one_that_waits()
    {
        using var backend = new HttpBackend(await StartServer());
        var maud = await backend.LoginWithDeviceAsync(Secrets.Create());
        Assert.Equal(0, Grant(maud.PlayerId, "tokens", "5"));

        // Covers both situations: tokens have a gift of 5 waiting, yeast has none.
        foreach (var key in new[] { RewardKeys.Yeast, RewardKeys.Tokens })
        {
            // A huge amount would be a gift to oneself; zero or an empty text would wipe the one
            // that waits.
            foreach (var value in new[] { "2147483647", "0", "" })
            {
                var refusal = await Assert.ThrowsAsync<BackendException>(() =>
                    backend.WriteUserDataAsync(maud.Token, key, value)
                );
                // The message is checked too, so that the refusal is known to be about gifts.
                Assert.Equal((BackendError.Forbidden, true), (refusal.Error, refusal.Message.Contains("gift")));
            }
        }

        Assert.Equal(
            new Dictionary<string, string> { [RewardKeys.Tokens] = "5" },
            await backend.ReadUserDataAsync(maud.Token)
        );
        Assert.Equal(0, await backend.ClaimRewardAsync(maud.Token, RewardKeys.Tokens, 5));
        // The refused writes created no yeast, so there is nothing to claim.
        await AssertRefused(BackendError.Conflict, () => backend.ClaimRewardAsync(maud.Token, RewardKeys.Yeast, 1));
    }

    private static async Task<HttpResponseMessage> LogInFrom(
        HttpClient http,
        string address,
        string password,
        string email = Email
    )
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Wire.EmailLogin.Path);
        request.Content = JsonContent.Create(new Wire.Credentials(email, password), options: Wire.Json);
        // The server counts attempts by the address in this header, so a test can play several
        // computers from one.
        request.Headers.Add("X-Forwarded-For", address);
        return await http.SendAsync(request);
    }

    private static async Task<HttpResponseMessage> AskForMailFrom(HttpClient http, string address, string email)
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, Wire.Recovery.Path);
        request.Content = JsonContent.Create(new Wire.Address(email), options: Wire.Json);
        request.Headers.Add("X-Forwarded-For", address);
        return await http.SendAsync(request);
    }

    /// <summary>
    /// Runs the real command inside the test process, on the data folder that the running server
    /// uses, and returns its exit code. Its output is dropped.
    /// </summary>
    private int Grant(params string[] words) =>
        ServerCommands
            .Create()
            .Parse(["grant", .. words, "--data-dir", Folder])
            .Invoke(new InvocationConfiguration { Output = TextWriter.Null, Error = TextWriter.Null });

    /// <summary>
    /// An account starts as a device login, and the e-mail and password are then added to it. The
    /// player id therefore stays the same when the player later logs in by e-mail.
    /// </summary>
    private static async Task<Session> Register(HttpBackend backend)
    {
        var session = await backend.LoginWithDeviceAsync(Secrets.Create());
        await backend.AddEmailAsync(session.Token, Email, Password);
        return session;
    }
}
