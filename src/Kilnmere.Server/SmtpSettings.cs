namespace Kilnmere.Server;

/// <summary>The mail server that takes recovery mail, as <c>smtp://user@host:port</c> or <c>smtps://…</c>.</summary>
public sealed class SmtpSettings(Uri server, string from, string? password = null)
{
    public Uri Server { get; } = server;

    public string From { get; } = from;

    public string? Password { get; } = password;
}
