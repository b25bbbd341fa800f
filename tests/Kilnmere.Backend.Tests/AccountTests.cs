/*
 * Exercises logins, registration, guessing limits, sessions, recovery and display names against a
 * real SQLite file. Each test runs on the backend, folder and fake clock that BackendFixture makes
 * for it, so lifetimes and windows are crossed with Time.Advance instead of waiting. Register sets
 * up the usual player with Email and Password, and CrowdGuesses uses up the guesses an e-mail
 * allows. Tests that need a second backend open it on the same database file.
 */
using System.Text;
using Microsoft.Data.Sqlite;

namespace Kilnmere.Backend.Tests;

public sealed class AccountTests : BackendFixture
{
    private const string Email = "maud@example.org";
    private const string Password = "barley wine";

    [Fact]
    public async Task A_device_and_its_email_reach_one_account_and_no_secret_is_stored_in_the_clear()
    {
        var device = Secrets.Create();
        var first = await Backend.LoginWithDeviceAsync(device);
        // The quote and dashes would break an SQL statement joined from strings, and the outer
        // blanks show trimming: the name is read back below as "Maud'); --".
        await Backend.SetDisplayNameAsync(first.Token, "  Maud'); --  ");
        await Backend.AddEmailAsync(first.Token, " Maud@Example.org", Password);
        await Backend.SendRecoveryMailAsync(Email);
        // The token is awaited because mail goes out after the request has been answered.
        var link = (await MailedTokens(1))[0];

        Assert.Equal(first.PlayerId, (await Backend.LoginWithDeviceAsync(device)).PlayerId);
        Assert.NotEqual(first.PlayerId, (await NewPlayer()).PlayerId);
        var byEmail = await Backend.LoginWithEmailAsync(Email, Password);
        Assert.Equal((first.PlayerId, "Maud'); --"), (byEmail.PlayerId, byEmail.DisplayName));

        // Closed before its files are read. The fixture disposes the same backend again after the
        // test, so Dispose has to bear a second call.
        Backend.Dispose();
        // Latin-1 maps each byte to one character, so plain ASCII text can be found anywhere in a
        // binary file without decoding errors.
        var stored = string.Concat(Directory.GetFiles(Folder).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        // Finding the e-mail proves that the search works; without it, the missing secrets below
        // would prove nothing.
        Assert.Contains(Email, stored);
        Assert.All([Password, device, first.Token, link], secret => Assert.DoesNotContain(secret, stored));
    }

    /// <summary>
    /// The first three rows are not bare addresses: one has no @, one carries a display name, one a
    /// line break that could start another mail header. The fourth fails on its five-character
    /// password, and the last differs from the registered address only in case.
    /// </summary>
    [Theory]
    [InlineData("no address", Password, BackendError.InvalidRequest)]
    [InlineData("Ned <ned@example.org>", Password, BackendError.InvalidRequest)]
    [InlineData("ned@example.org\r\nBcc: all@example.org", Password, BackendError.InvalidRequest)]
    [InlineData("ned@example.org", "short", BackendError.InvalidRequest)]
    [InlineData("MAUD@example.org", Password, BackendError.Conflict)]
    public async Task A_bad_registration_leaves_the_account_free_to_register(
        string email,
        string password,
        BackendError error
    )
    {
        await Register();
        var ned = await NewPlayer();

        await AssertRefused(error, () => Backend.AddEmailAsync(ned.Token, email, password));

        // Succeeds only if the refusal above stored nothing for this player. Six characters are
        // enough for a password, where five were refused.
        await Backend.AddEmailAsync(ned.Token, "ned@example.org", "sixsix");
        // This address is free, so the conflict comes from the account already having an e-mail.
        await AssertRefused(
            BackendError.Conflict,
            () => Backend.AddEmailAsync(ned.Token, "other@example.org", Password)
        );
    }

    [Fact]
    public async Task Guessing_locks_an_address_for_a_while()
    {
        await Register();
        for (var i = 0; i < SqliteBackend.PasswordAttempts; i++)
            await AssertRefused(BackendError.Unauthorized, () => Backend.LoginWithEmailAsync(Email, "a wrong guess"));

        // Even the right password is refused now, which tells a lock from one more failed guess.
        await AssertRefused(BackendError.TooManyAttempts, () => Backend.LoginWithEmailAsync(Email, Password));

        // Advancing by exactly the window is enough to lift the lock.
        Time.Advance(SqliteBackend.PasswordAttemptWindow);
        await Backend.LoginWithEmailAsync(Email, Password);
    }

    [Fact]
    public async Task A_stranger_guessing_from_elsewhere_never_locks_the_owner_out()
    {
        await Register();
        // This successful login makes "home" a trusted address for the e-mail, which the checks
        // after the crowd's guesses depend on.
        await Backend.LoginWithEmailAsync(Email, Password, "home");

        await Guess("stranger", SqliteBackend.PasswordAttempts);
        await AssertRefused(
            BackendError.TooManyAttempts,
            () => Backend.LoginWithEmailAsync(Email, Password, "stranger")
        );
        await Backend.LoginWithEmailAsync(Email, Password, "home");
        // An address not seen before still gets in, because the stranger spent only his own
        // allowance and not the one the whole e-mail has.
        await Backend.LoginWithEmailAsync(Email, Password, "new laptop");

        // Spread over many addresses, the guessing runs into the e-mail's own cap, which spares only the owner's home.
        var guesses = 0;
        // Integer division moves to a new address after every PasswordAttempts guesses, so no
        // crowd address reaches its own limit first: were it 10, guesses 0 to 9 would come from
        // "crowd 0" and guess 10 from "crowd 1". If the e-mail had no cap, the loop would end one
        // above PasswordAttemptsPerEmail and fail the range check.
        while (
            guesses <= SqliteBackend.PasswordAttemptsPerEmail
            && await GuessOnce($"crowd {guesses / SqliteBackend.PasswordAttempts}") == BackendError.Unauthorized
        )
            guesses++;
        // A range and not an exact count, because the stranger has already guessed at the same
        // e-mail.
        Assert.InRange(guesses, SqliteBackend.PasswordAttemptsPerEmail / 2, SqliteBackend.PasswordAttemptsPerEmail);
        await AssertRefused(BackendError.TooManyAttempts, () => Backend.LoginWithEmailAsync(Email, Password, "café"));
        await Backend.LoginWithEmailAsync(Email, Password, "home");

        // Once the e-mail's window has passed, both the new address and the stranger's own are let
        // in again.
        Time.Advance(SqliteBackend.PasswordAttemptEmailWindow);
        await Backend.LoginWithEmailAsync(Email, Password, "café");
        await Backend.LoginWithEmailAsync(Email, Password, "stranger");

        async Task Guess(string source, int times)
        {
            for (var i = 0; i < times; i++)
                Assert.Equal(BackendError.Unauthorized, await GuessOnce(source));
        }

        async Task<BackendError> GuessOnce(string source) =>
            (
                await Assert.ThrowsAsync<BackendException>(() =>
                    Backend.LoginWithEmailAsync(Email, "a wrong guess", source)
                )
            ).Error;
    }

    [Fact]
    public async Task An_address_trusted_at_a_login_is_trusted_for_thirty_days_even_by_a_database_of_the_first_version()
    {
        await Register();
        Backend.Dispose();
        await using (var file = new SqliteConnection($"Data Source={Path.Combine(Folder, SqliteBackend.FileName)}"))
        {
            file.Open();
            using var drop = file.CreateCommand();
            // Without this table the file looks like one made before addresses were trusted.
            // Opening it must put the table back, or the trust tested below could not be stored.
            drop.CommandText = "DROP TABLE trusted_addresses";
            drop.ExecuteNonQuery();
        }

        using var reopened = new SqliteBackend(Path.Combine(Folder, SqliteBackend.FileName), Time);
        await reopened.LoginWithEmailAsync(Email, Password, "home");
        // One minute short of the lifetime, so the trust from the first login still spares "home"
        // from the cap that the crowd reaches next.
        Time.Advance(SqliteBackend.AddressTrustLifetime - TimeSpan.FromMinutes(1));
        await CrowdGuesses(reopened);
        await reopened.LoginWithEmailAsync(Email, Password, "home");

        // That login renewed the trust, which lapses once a whole lifetime passes without another.
        Time.Advance(SqliteBackend.AddressTrustLifetime);
        // CrowdGuesses expects its full allowance again, so the time advanced above must also
        // outlast the guessing windows of the first round.
        await CrowdGuesses(reopened);
        await AssertRefused(BackendError.TooManyAttempts, () => reopened.LoginWithEmailAsync(Email, Password, "home"));
    }

    [Fact]
    public async Task A_token_lives_while_it_is_used_and_expires_when_it_is_not()
    {
        var player = await NewPlayer();
        // Each read renews the session. Three steps of 0.9 lifetimes add up to 2.7, well past an
        // expiry counted from the login alone; only a whole lifetime without use ends it.
        for (var i = 0; i < 3; i++)
        {
            Time.Advance(SqliteBackend.SessionLifetime * 0.9);
            await Backend.ReadUserDataAsync(player.Token);
        }

        Time.Advance(SqliteBackend.SessionLifetime);
        await AssertRefused(BackendError.Unauthorized, () => Backend.ReadUserDataAsync(player.Token));
    }

    [Fact]
    public async Task Recovery_ends_old_sessions_and_other_links()
    {
        var player = await Register();
        await Backend.SendRecoveryMailAsync(Email);
        await Backend.SendRecoveryMailAsync(Email);
        var links = await MailedTokens(2);

        Backend.ResetPassword(links[1], "new password");

        // This link was never used, so it is the reset through the other one that ended it.
        Assert.Throws<BackendException>(() => Backend.ResetPassword(links[0], "a third one"));
        await AssertRefused(BackendError.Unauthorized, () => Backend.ReadUserDataAsync(player.Token));
        await AssertRefused(BackendError.Unauthorized, () => Backend.LoginWithEmailAsync(Email, Password));
        await Backend.LoginWithEmailAsync(Email, "new password");
    }

    [Fact]
    public async Task A_recovery_link_expires()
    {
        await Register();
        await Backend.SendRecoveryMailAsync(Email);
        var link = (await MailedTokens(1))[0];
        // A link whose age equals the lifetime exactly is already too old.
        Time.Advance(SqliteBackend.RecoveryLifetime);

        Assert.Throws<BackendException>(() => Backend.ResetPassword(link, "new password"));
    }

    [Fact]
    public async Task Mail_that_was_not_sent_is_never_reported_as_sent()
    {
        await Register();
        // Opened without a mailer on the same database, so the account exists and only the missing
        // mailer can cause the refusal.
        using var withoutMail = new SqliteBackend(Path.Combine(Folder, SqliteBackend.FileName), Time);

        await AssertRefused(BackendError.Unavailable, () => withoutMail.SendRecoveryMailAsync(Email));
    }

    [Fact]
    public async Task Recovery_mail_to_one_address_is_bounded_for_a_day_but_the_owners_home_is_spared()
    {
        await Register();
        await Backend.LoginWithEmailAsync(Email, Password, "home");
        // The division gives each crowd address at most RecoveryMailsPerAddress mails, so that the
        // e-mail's own limit is the one reached.
        for (var i = 0; i < SqliteBackend.RecoveryMailsPerEmail; i++)
            await Backend.SendRecoveryMailAsync(Email, $"crowd {i / SqliteBackend.RecoveryMailsPerAddress}");

        var refusal = await Assert.ThrowsAsync<BackendException>(() => Backend.SendRecoveryMailAsync(Email, "café"));
        // The message is checked too, since it has to tell the player when to try again.
        Assert.Equal((BackendError.TooManyAttempts, true), (refusal.Error, refusal.Message.Contains("tomorrow")));
        await Backend.SendRecoveryMailAsync(Email, "home");
        // Waits for the crowd's mails plus the one to "home", proving that the spared request was
        // really mailed and not just accepted.
        await MailedTokens(SqliteBackend.RecoveryMailsPerEmail + 1);

        Time.Advance(SqliteBackend.RecoveryMailEmailWindow);
        await Backend.SendRecoveryMailAsync(Email, "café");
    }

    /// <summary>
    /// "Maud" passes with four characters, while two are too few and 26 too many. The next three
    /// rows hide a line feed, a zero-width space and a line separator inside the name; the last
    /// clashes with "Maud" by case alone.
    /// </summary>
    [Theory]
    [InlineData("ab", BackendError.InvalidRequest)]
    [InlineData("a name of twenty-six signs", BackendError.InvalidRequest)]
    [InlineData("two\nlines", BackendError.InvalidRequest)]
    [InlineData("Ma\u200Bud", BackendError.InvalidRequest)]
    [InlineData("two\u2028lines", BackendError.InvalidRequest)]
    [InlineData("MAUD", BackendError.Conflict)]
    public async Task Bad_names_are_refused(string name, BackendError error)
    {
        await Backend.SetDisplayNameAsync((await NewPlayer()).Token, "Maud");
        var ned = await NewPlayer();

        await AssertRefused(error, () => Backend.SetDisplayNameAsync(ned.Token, name));
    }

    // Spends the e-mail's shared allowance from as many addresses as it takes, as a crowd of strangers would.
    private static async Task CrowdGuesses(SqliteBackend backend)
    {
        // Each guess must fail as Unauthorized, so the e-mail's allowance has to be unspent when
        // this is called. The right password from a fresh address then shows that the cap is
        // reached.
        for (var i = 0; i < SqliteBackend.PasswordAttemptsPerEmail; i++)
            await AssertRefused(
                BackendError.Unauthorized,
                () => backend.LoginWithEmailAsync(Email, "a wrong guess", $"crowd {i / SqliteBackend.PasswordAttempts}")
            );
        await AssertRefused(BackendError.TooManyAttempts, () => backend.LoginWithEmailAsync(Email, Password, "café"));
    }

    /// <summary>
    /// The e-mail is added to a device player, so the session returned is older than the e-mail and
    /// belongs to the same account.
    /// </summary>
    private async Task<Session> Register()
    {
        var player = await NewPlayer();
        await Backend.AddEmailAsync(player.Token, Email, Password);
        return player;
    }
}
