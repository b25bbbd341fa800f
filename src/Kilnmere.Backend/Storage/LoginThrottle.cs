namespace Kilnmere.Backend;

/// <summary>Slows down password guessing without letting a stranger lock the owner out of their account.</summary>
/// <remarks>
/// Each address has a few tries at an e-mail address, so guessing from one place stays slow. All addresses together
/// have a larger allowance per e-mail, above what one address can spend in its window, which stops a guesser who
/// spreads over many. An address that has logged in to the account lately is spared that shared allowance: a crowd
/// of strangers cannot keep the owner out from where the owner plays.
/// </remarks>
internal sealed class LoginThrottle(TimeProvider time)
{
    public const int AttemptsPerAddress = 5;
    public static readonly TimeSpan AddressWindow = TimeSpan.FromMinutes(5);

    // Within this window one address can spend at most 19 tries, so it takes several to reach the cap.
    public const int AttemptsPerEmail = 30;
    public static readonly TimeSpan EmailWindow = TimeSpan.FromMinutes(15);

    public static readonly TimeSpan TrustLifetime = TimeSpan.FromDays(30);

    private readonly AttemptLimiter perAddress = new(time, AttemptsPerAddress, AddressWindow);
    private readonly AttemptLimiter perEmail = new(time, AttemptsPerEmail, EmailWindow);
    private readonly Lock gate = new();
    private readonly Dictionary<(string Email, string Source), DateTimeOffset> trusted = [];
    private DateTimeOffset nextSweep;

    /// <summary>Counts an attempt, or refuses it when its address or its e-mail address has used its allowance.</summary>
    public void Spend(string email, string source)
    {
        perAddress.Spend(Pair(email, source));
        if (!IsTrusted(email, source))
            perEmail.Spend(email);
    }

    /// <summary>A login that succeeded clears its address's count and spares that address the shared allowance.</summary>
    public void Succeeded(string email, string source)
    {
        perAddress.Forgive(Pair(email, source));
        lock (gate)
            trusted[(email, source)] = time.GetUtcNow() + TrustLifetime;
    }

    /// <summary>A new password makes the guesses at the old one count for nothing, from every address.</summary>
    public void Forgive(string email)
    {
        perEmail.Forgive(email);
        perAddress.ForgiveAll(key => key.EndsWith($"\n{email}", StringComparison.Ordinal));
    }

    // An e-mail address holds no line break, so the pair cannot be read two ways.
    private static string Pair(string email, string source) => $"{source}\n{email}";

    private bool IsTrusted(string email, string source)
    {
        lock (gate)
        {
            var now = time.GetUtcNow();
            if (now >= nextSweep)
            {
                nextSweep = now + EmailWindow;
                foreach (var (pair, ends) in trusted)
                {
                    if (ends <= now)
                        trusted.Remove(pair);
                }
            }

            return trusted.TryGetValue((email, source), out var until) && until > now;
        }
    }
}
