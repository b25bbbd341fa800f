using System.Security.Cryptography;
using System.Text;

namespace Kilnmere.Backend;

/// <summary>Makes the random credentials: device ids, session tokens and recovery tokens.</summary>
public static class Secrets
{
    private const int HexDigits = 64;

    public static string Create() => RandomNumberGenerator.GetHexString(HexDigits, lowercase: true);

    /// <summary>What the database keeps of a secret. Too random to guess, it needs neither salt nor a slow hash.</summary>
    internal static string Hash(string secret) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(secret)));
}
