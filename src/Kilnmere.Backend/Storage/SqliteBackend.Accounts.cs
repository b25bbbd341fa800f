using System.Security.Cryptography;
using Microsoft.AspNetCore.Identity;

namespace Kilnmere.Backend;

public sealed partial class SqliteBackend
{
    public const int PasswordAttempts = LoginThrottle.AttemptsPerAddress;
    public const int PasswordAttemptsPerEmail = LoginThrottle.AttemptsPerEmail;
    public static readonly TimeSpan PasswordAttemptWindow = LoginThrottle.AddressWindow;
    public static readonly TimeSpan PasswordAttemptEmailWindow = LoginThrottle.EmailWindow;
    public static readonly TimeSpan AddressTrustLifetime = TrustedAddresses.Lifetime;

    /// <summary>Where the logins of the game's own backend come from: the one computer it runs on.</summary>
    public const string ThisComputer = "this computer";

    private const int PlayerIdLength = 16;

    private readonly LoginThrottle passwordAttempts = new(time);
    private AttemptLimiter? newAccounts;

    /// <summary>How many accounts one address may create in an hour. The game's own backend serves one computer.</summary>
    public int NewAccountsPerHour { get; init; } = int.MaxValue;

    private readonly IPasswordHasher<string> hasher = passwords ?? new PasswordHasher<string>();

    /// <summary>What a wrong password is checked against when no account has the address: as slow as a real one.</summary>
    private string StandInHash => field ??= hasher.HashPassword("", Secrets.Create());

    public Task<Session> LoginWithDeviceAsync(string deviceId) => LoginWithDeviceAsync(deviceId, ThisComputer);

    /// <param name="source">The address the login came from; a new device counts against its accounts this hour.</param>
    public Task<Session> LoginWithDeviceAsync(string deviceId, string source)
    {
        Validate.DeviceId(deviceId);
        var hash = Secrets.Hash(deviceId);
        return Task.FromResult(
            database.Transact(db =>
                OpenSession(
                    db,
                    db.Text($"SELECT id FROM players WHERE device_hash = {hash}") ?? CreatePlayer(db, hash, source)
                )
            )
        );
    }

    public Task<Session> LoginWithEmailAsync(string email, string password) =>
        LoginWithEmailAsync(email, password, ThisComputer);

    /// <param name="source">The address the attempt came from; its tries are counted apart from other addresses'.</param>
    public Task<Session> LoginWithEmailAsync(string email, string password, string source)
    {
        email = Validate.Email(email);
        Validate.Password(password);
        var standIn = StandInHash;
        var (hash, trusted) = database.Transact(db =>
            (
                db.Text($"SELECT password_hash FROM players WHERE email = {email}"),
                TrustedAddresses.Has(db, email, source, Now)
            )
        );
        passwordAttempts.Spend(email, source, trusted);

        // Hashing is slow on purpose, so it is done between two transactions and holds up nobody else. An address
        // without an account is hashed all the same, or the quick refusal would tell who has one.
        var verified = hasher.VerifyHashedPassword(email, hash ?? standIn, password);
        if (hash is null || verified == PasswordVerificationResult.Failed)
            throw WrongPassword();

        passwordAttempts.Succeeded(email, source);
        return Task.FromResult(
            database.Transact(db =>
            {
                var player =
                    db.Text($"SELECT id FROM players WHERE password_hash = {hash} AND email = {email}")
                    ?? throw WrongPassword();
                TrustedAddresses.Add(db, player, source, Now);
                return OpenSession(db, player);
            })
        );
    }

    public Task AddEmailAsync(string token, string email, string password)
    {
        email = Validate.Email(email);
        Validate.Password(password);
        var hash = hasher.HashPassword(email, password);
        return AsPlayer(
            token,
            (db, player) =>
            {
                if (db.Text($"SELECT email FROM players WHERE id = {player}") is not null)
                    throw new BackendException(BackendError.Conflict, "This account already has an email address.");
                if (db.Text($"SELECT id FROM players WHERE email = {email}") is not null)
                    throw new BackendException(BackendError.Conflict, "That email address is already in use.");
                return db.Execute($"UPDATE players SET email = {email}, password_hash = {hash} WHERE id = {player}");
            }
        );
    }

    public Task<string> SetDisplayNameAsync(string token, string name)
    {
        name = Validate.DisplayName(name);
        return AsPlayer(
            token,
            (db, player) =>
            {
                if (db.Text($"SELECT id FROM players WHERE display_name = {name} AND id <> {player}") is not null)
                    throw new BackendException(BackendError.Conflict, "That name is already taken.");
                db.Execute($"UPDATE players SET display_name = {name} WHERE id = {player}");
                return name;
            }
        );
    }

    private string CreatePlayer(Transaction db, string deviceHash, string source)
    {
        LazyInitializer
            .EnsureInitialized(
                ref newAccounts,
                () =>
                    new(time, NewAccountsPerHour, TimeSpan.FromHours(1), "Too many new accounts. Try again in an hour.")
            )
            .Spend(source);
        var id = RandomNumberGenerator.GetHexString(PlayerIdLength);
        db.Execute($"INSERT INTO players (id, device_hash) VALUES ({id}, {deviceHash})");
        return id;
    }

    private static BackendException WrongPassword() =>
        new(BackendError.Unauthorized, "Wrong email address or password.");
}
