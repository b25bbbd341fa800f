namespace Kilnmere.Backend;

/// <summary>Slows down password guessing without letting a stranger lock the owner out of their account.</summary>
/// <remarks>
/// Each address has a few tries at an e-mail address, so guessing from one place stays slow. All addresses together
/// have a larger allowance per e-mail, above what one address can spend in its window, which stops a guesser who
/// spreads over many. An address that has logged in to the account lately (<see cref="TrustedAddresses"/>) is spared
/// that shared allowance: a crowd of strangers cannot keep the owner out from where the owner plays.
/// </remarks>
internal sealed class LoginThrottle(TimeProvider time)
{
    public const int AttemptsPerAddress = 5;
    public static readonly TimeSpan AddressWindow = TimeSpan.FromMinutes(5);

    // Within this window one address can spend at most 19 tries, so it takes several to reach the cap.
    public const int AttemptsPerEmail = 30;
    public static readonly TimeSpan EmailWindow = TimeSpan.FromMinutes(15);

    private readonly AttemptLimiter perAddress = new(time, AttemptsPerAddress, AddressWindow);
    private readonly AttemptLimiter perEmail = new(time, AttemptsPerEmail, EmailWindow);

    /// <summary>Counts an attempt, or refuses it when its address or its e-mail address has used its allowance.</summary>
    /// <param name="trusted">Whether the address has logged in to the account lately.</param>
    public void Spend(string email, string source, bool trusted)
    {
        perAddress.Spend(Pair(email, source));
        if (!trusted)
            perEmail.Spend(email);
    }

    /// <summary>A login that succeeded clears its address's count.</summary>
    public void Succeeded(string email, string source) => perAddress.Forgive(Pair(email, source));

    /// <summary>A new password makes the guesses at the old one count for nothing, from every address.</summary>
    public void Forgive(string email)
    {
        perEmail.Forgive(email);
        perAddress.ForgiveAll(key => key.EndsWith($"\n{email}", StringComparison.Ordinal));
    }

    // An e-mail address holds no line break, so the pair cannot be read two ways.
    private static string Pair(string email, string source) => $"{source}\n{email}";
}
