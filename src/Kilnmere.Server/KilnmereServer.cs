using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Identity;
using Microsoft.AspNetCore.RateLimiting;
using IPNetwork = System.Net.IPNetwork;

namespace Kilnmere.Server;

/// <summary>The backend, shared over HTTP.</summary>
public sealed class KilnmereServer : IAsyncDisposable
{
    internal const string LoginPolicy = "logins";

    private const int SubscriberPrefixLength = 64;

    private readonly SqliteBackend backend;
    private readonly WebApplication app;

    private KilnmereServer(
        ServerSettings settings,
        TimeProvider time,
        Action<ILoggingBuilder>? logging,
        IPasswordHasher<string>? passwords
    )
    {
        if (settings.Smtp is not null && !Wire.IsPrivate(settings.PublicUrl ?? new(settings.Url)))
            throw new InvalidOperationException("Recovery links for other computers need an https public address.");

        // Links never take their address from a request, whose Host header is the sender's to choose.
        var mailer = settings.Smtp is { } smtp
            ? new SmtpMailer(smtp, token => ResetPage.LinkFor(settings.PublicUrl ?? Url, token))
            : null;
        Directory.CreateDirectory(settings.DataFolder);
        backend = new SqliteBackend(settings.DatabasePath, time, mailer, passwords);

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(settings.Url);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Limits.MaxRequestBytes);
        builder.Services.AddRoutingCore();
        builder.Services.AddRateLimiter(limiter => LimitLogins(limiter, settings.LoginsPerMinute));

        // The framework's request lines would put recovery links into the log.
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        logging?.Invoke(builder.Logging);

        app = builder.Build();

        // The player who asked is told the same whether or not the mail went, so only the log says it did not.
        var log = app.Services.GetRequiredService<ILogger<KilnmereServer>>();
        backend.MailFailed += failure => log.LogWarning("A recovery mail could not be sent. {Report}", failure.Report);

        // Believed only from a proxy on this computer, behind which all players would otherwise share one allowance.
        app.UseForwardedHeaders(new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor });
        app.UseRateLimiter();
        app.MapApi(backend);
        app.MapResetPage(backend);
    }

    /// <summary>The address being listened on, with the port that was picked if the settings asked for port 0.</summary>
    public Uri Url => new(app.Urls.First());

    /// <param name="passwords">Hashes the passwords, in place of the usual hasher: a test counts its work.</param>
    public static async Task<KilnmereServer> StartAsync(
        ServerSettings settings,
        TimeProvider time,
        Action<ILoggingBuilder>? logging = null,
        IPasswordHasher<string>? passwords = null
    )
    {
        var server = new KilnmereServer(settings, time, logging, passwords);
        try
        {
            await server.app.StartAsync();
            return server;
        }
        catch
        {
            await server.DisposeAsync();
            throw;
        }
    }

    public Task WaitForShutdownAsync(CancellationToken cancellation) => app.WaitForShutdownAsync(cancellation);

    public async ValueTask DisposeAsync()
    {
        await app.DisposeAsync();
        backend.Dispose();
    }

    /// <summary>Who sent a request, as far as limits are concerned.</summary>
    internal static string SenderOf(HttpContext context) =>
        Sender(context.Connection.RemoteIpAddress)?.ToString() ?? "an unknown address";

    // One IPv6 subscriber has a whole network of addresses to choose from.
    private static IPAddress? Sender(IPAddress? address) =>
        address is { AddressFamily: AddressFamily.InterNetworkV6, IsIPv4MappedToIPv6: false }
            ? new IPNetwork(address, SubscriberPrefixLength).BaseAddress
            : address;

    private static void LimitLogins(RateLimiterOptions limiter, int perMinute)
    {
        var allowance = new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) };
        limiter.AddPolicy(
            LoginPolicy,
            context =>
                RateLimitPartition.GetFixedWindowLimiter(Sender(context.Connection.RemoteIpAddress), _ => allowance)
        );
        limiter.OnRejected = (rejected, _) =>
            new ValueTask(
                Api.Refuse(BackendError.TooManyAttempts, "Too many attempts. Try again in a minute.")
                    .ExecuteAsync(rejected.HttpContext)
            );
    }
}
