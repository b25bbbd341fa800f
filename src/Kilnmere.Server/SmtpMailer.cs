/*
 * Delivers one plain-text recovery mail per call over SMTP. SendAsync composes the message,
 * connects, logs in when the server URI names a user, sends and disconnects, with one deadline
 * shared by all the network steps. Failures that IsMailFailure recognises reach the caller as a
 * BackendException with Unavailable; other exceptions pass through unchanged.
 */
using System.Net.Sockets;
using MailKit;
using MailKit.Net.Smtp;
using MailKit.Security;
using MimeKit;

namespace Kilnmere.Server;

/// <summary>Sends recovery links through an SMTP server.</summary>
internal sealed class SmtpMailer(SmtpSettings settings, Func<string, Uri> linkFor) : IRecoveryMailer
{
    // The player is not kept waiting for the mail, but a mail server that never answers must not hold a send forever.
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The scheme is tested first, so smtps on a loopback host still gets TLS from the first byte.
    /// StartTls demands the upgrade: a server that does not offer it makes the connect fail with
    /// NotSupportedException, which IsMailFailure covers.
    /// </summary>
    private SecureSocketOptions Security =>
        settings.Server.Scheme == "smtps" ? SecureSocketOptions.SslOnConnect
        : settings.Server.IsLoopback ? SecureSocketOptions.None
        : SecureSocketOptions.StartTls;

    public async Task SendAsync(string email, string recoveryToken)
    {
        try
        {
            // Composing inside the try lets an address that MailboxAddress cannot parse end as the
            // same BackendException.
            using var message = Compose(email, linkFor(recoveryToken));
            using var deadline = new CancellationTokenSource(Timeout);
            using var client = new SmtpClient();
            // Uri.Port is -1 when the URI gives no port and its scheme has no known default, and
            // Math.Max below turns that into 0.
            var server = settings.Server;

            // Port 0 picks the usual port for the kind of security.
            await client.ConnectAsync(server.IdnHost, Math.Max(server.Port, 0), Security, deadline.Token);
            if (server.UserInfo.Length > 0)
                await client.AuthenticateAsync(
                    Uri.UnescapeDataString(server.UserInfo),
                    settings.Password ?? "",
                    deadline.Token
                );
            await client.SendAsync(message, deadline.Token);
            await client.DisconnectAsync(quit: true, deadline.Token);
        }
        catch (Exception e) when (IsMailFailure(e))
        {
            throw new BackendException(BackendError.Unavailable, "The mail could not be sent.", e);
        }
    }

    /// <summary>
    /// OperationCanceledException is how an expired deadline shows up here.
    /// </summary>
    private static bool IsMailFailure(Exception e) =>
        e
            is SocketException
                or IOException
                or OperationCanceledException
                or CommandException
                or ProtocolException
                or SslHandshakeException
                or AuthenticationException
                or ServiceNotAuthenticatedException
                or NotSupportedException
                or ParseException;

    private MimeMessage Compose(string email, Uri link) =>
        new()
        {
            From = { new MailboxAddress("Kilnmere", settings.From) },
            To = { MailboxAddress.Parse(email) },
            Subject = "Set a new Kilnmere password",
            Body = new TextPart("plain")
            {
                Text = $"""
                    Someone asked for a new password for your Kilnmere account. Set one here:

                    {link.AbsoluteUri}

                    The link works once, within {SqliteBackend.RecoveryLifetime.TotalMinutes} minutes.
                    If it was not you who asked, ignore this mail: your password stays as it is.
                    """,
            },
        };
}
