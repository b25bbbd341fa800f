namespace Kilnmere.Backend;

public sealed partial class SqliteBackend
{
    public static readonly TimeSpan RecoveryLifetime = TimeSpan.FromHours(1);
    public const int RecoveryMailsPerAddress = RecoveryThrottle.MailsPerAddress;
    public const int RecoveryMailsPerEmail = RecoveryThrottle.MailsPerEmail;
    public static readonly TimeSpan RecoveryMailEmailWindow = RecoveryThrottle.EmailWindow;

    private readonly RecoveryThrottle recoveryMails = new(time);

    /// <summary>Told of each recovery mail that could not be sent, since the player who asked for it is not.</summary>
    public event Action<BackendException>? MailFailed;

    public Task SendRecoveryMailAsync(string email) => SendRecoveryMailAsync(email, ThisComputer);

    /// <param name="source">The address the request came from; its mails are counted apart from other addresses'.</param>
    public Task SendRecoveryMailAsync(string email, string source)
    {
        email = Validate.Email(email);
        if (mailer is null)
            throw new BackendException(BackendError.Unavailable, "No mail server is set up, so no mail can be sent.");

        var (player, trusted) = database.Transact(db =>
            (db.Text($"SELECT id FROM players WHERE email = {email}"), TrustedAddresses.Has(db, email, source, Now))
        );
        recoveryMails.Spend(email, source, trusted);

        // Whatever more is done for an account is done after the answer, which would otherwise tell by its time, or by
        // a failure of the mail server, that the address has one.
        if (player is not null)
            _ = Task.Run(() => IssueAsync(mailer, player, email));
        return Task.CompletedTask;
    }

    /// <summary>Returns the address that a recovery link was sent to, or refuses a link that no longer works.</summary>
    public string CheckRecoveryToken(string recoveryToken) =>
        database.Transact(db => RecoveryAddress(db, recoveryToken));

    /// <summary>Sets a new password, uses up the account's recovery links and logs it out everywhere.</summary>
    public void ResetPassword(string recoveryToken, string password)
    {
        var email = CheckRecoveryToken(recoveryToken);
        Validate.Password(password);
        var hash = hasher.HashPassword(email, password);
        database.Transact(db =>
        {
            // Asked again because the link may have been used while the password was being hashed.
            var player = db.Text($"SELECT id FROM players WHERE email = {RecoveryAddress(db, recoveryToken)}")!;
            db.Execute($"DELETE FROM recoveries WHERE player_id = {player}");
            db.Execute($"DELETE FROM sessions WHERE player_id = {player}");
            return db.Execute($"UPDATE players SET password_hash = {hash} WHERE id = {player}");
        });
        passwordAttempts.Forgive(email);
    }

    private async Task IssueAsync(IRecoveryMailer mailer, string player, string email)
    {
        try
        {
            var token = Secrets.Create();
            database.Transact(db =>
            {
                db.Execute($"DELETE FROM recoveries WHERE expires_at <= {Now}");
                return db.Execute(
                    $"INSERT INTO recoveries VALUES ({Secrets.Hash(token)}, {player}, {After(RecoveryLifetime)})"
                );
            });
            await mailer.SendAsync(email, token);
        }
        catch (BackendException failure)
        {
            MailFailed?.Invoke(failure);
        }
    }

    private string RecoveryAddress(Transaction db, string recoveryToken) =>
        db.Text(
            $"""
            SELECT email FROM recoveries JOIN players ON id = player_id
            WHERE token_hash = {Secrets.Hash(recoveryToken)} AND expires_at > {Now}
            """
        ) ?? throw new BackendException(BackendError.NotFound, "This link has expired or has already been used.");
}
