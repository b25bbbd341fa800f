namespace Kilnmere.Backend;

/// <summary>Bounds the recovery mail that strangers can have sent to one e-mail address.</summary>
/// <remarks>
/// Each address may ask a few times for each e-mail address, so a stranger cannot use up the owner's mails. All
/// addresses together have a slower allowance per e-mail address, which bounds the mail a crowd can bring down on one
/// mailbox; an address that logged in to the account lately is spared it, as it is at the login.
/// </remarks>
internal sealed class RecoveryThrottle(TimeProvider time)
{
    public const int MailsPerAddress = 3;
    public static readonly TimeSpan AddressWindow = TimeSpan.FromMinutes(15);

    public const int MailsPerEmail = 10;
    public static readonly TimeSpan EmailWindow = TimeSpan.FromDays(1);

    private readonly AttemptLimiter perAddress = new(time, MailsPerAddress, AddressWindow);
    private readonly AttemptLimiter perEmail = new(
        time,
        MailsPerEmail,
        EmailWindow,
        "Too many mails have been asked for this address today. Try again tomorrow."
    );

    /// <param name="trusted">Whether the address has logged in to the account lately.</param>
    public void Spend(string email, string source, bool trusted)
    {
        // An e-mail address holds no line break, so the pair cannot be read two ways.
        perAddress.Spend($"{source}\n{email}");
        if (!trusted)
            perEmail.Spend(email);
    }
}
