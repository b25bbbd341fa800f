namespace Kilnmere.Backend;

/// <summary>Delivers the link with which a player sets a new password.</summary>
public interface IRecoveryMailer
{
    /// <exception cref="BackendException">The mail was not accepted for delivery.</exception>
    Task SendAsync(string email, string recoveryToken);
}
