namespace Kilnmere.Backend;

public sealed partial class SqliteBackend
{
    public static readonly TimeSpan RecoveryLifetime = TimeSpan.FromHours(1);

    private readonly AttemptLimiter recoveryMails = new(time, attempts: 3, TimeSpan.FromMinutes(15));

    public async Task SendRecoveryMailAsync(string email)
    {
        email = Validate.Email(email);
        if (mailer is null)
            throw new BackendException(BackendError.Unavailable, "No mail server is set up, so no mail can be sent.");

        recoveryMails.Spend(email);
        var token = Secrets.Create();
        database.Transact(db =>
        {
            var player =
                db.Text($"SELECT id FROM players WHERE email = {email}")
                ?? throw new BackendException(BackendError.NotFound, "No account has that email address.");
            db.Execute($"DELETE FROM recoveries WHERE expires_at <= {Now}");
            return db.Execute(
                $"INSERT INTO recoveries VALUES ({Secrets.Hash(token)}, {player}, {After(RecoveryLifetime)})"
            );
        });
        await mailer.SendAsync(email, token);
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

    private string RecoveryAddress(Transaction db, string recoveryToken) =>
        db.Text(
            $"""
            SELECT email FROM recoveries JOIN players ON id = player_id
            WHERE token_hash = {Secrets.Hash(recoveryToken)} AND expires_at > {Now}
            """
        ) ?? throw new BackendException(BackendError.NotFound, "This link has expired or has already been used.");
}
