namespace Kilnmere.Backend;

/// <summary>The answer to a login.</summary>
public sealed record Session(string Token, string PlayerId, string? DisplayName)
{
    // The generated text would put the token into any log line that mentions a session.
    public override string ToString() => $"Session of {PlayerId}";
}
