using System.Net;
using System.Net.Sockets;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.HttpOverrides;
using Microsoft.AspNetCore.Identity;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.AspNetCore.Server.Kestrel.Transport.Sockets;
using IPNetwork = System.Net.IPNetwork;

namespace Kilnmere.Server;

/// <summary>The backend, shared over HTTP.</summary>
public sealed class KilnmereServer : IAsyncDisposable
{
    internal const string LoginPolicy = "logins";

    private const int SubscriberPrefixLength = 64;

    // Where the limit of open files cannot be read, or is far beyond what the memory of idle connections allows.
    private const int MostConnections = 20_000;

    // The most that Linux allows by default.
    private const int ListenBacklog = 4_096;

    // Long enough for a player on a slow line, short enough that a flood of silent or half-sent requests drains.
    private static readonly TimeSpan IdleTimeout = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan HeadersTimeout = TimeSpan.FromSeconds(10);

    private readonly SqliteBackend backend;
    private readonly WebApplication app;
    private readonly ConnectionGate connections;
    private readonly ReadLimit reads;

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
        backend = new SqliteBackend(settings.DatabasePath, time, mailer, passwords)
        {
            NewAccountsPerHour = settings.NewAccountsPerHour,
        };

        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls(settings.Url);
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.Limits.MaxRequestBodySize = Limits.MaxRequestBytes;
            kestrel.Limits.KeepAliveTimeout = IdleTimeout;
            kestrel.Limits.RequestHeadersTimeout = HeadersTimeout;
            // Connections arrive only once the server has started, when the gate below is in place.
            kestrel.ConfigureEndpointDefaults(listen =>
                listen.Use(next => connection => connections!.AdmitAsync(connection, next))
            );
        });
        // A flood fills the queue of connections not yet taken up; a deeper one keeps a player's from being dropped.
        builder.Services.Configure<SocketTransportOptions>(sockets => sockets.Backlog = ListenBacklog);
        builder.Services.AddRoutingCore();
        reads = new ReadLimit(settings.ReadsPerMinute);
        builder.Services.AddRateLimiter(limiter =>
        {
            LimitLogins(limiter, settings.LoginsPerMinute);
            limiter.AddPolicy(ReadLimit.Policy, reads);
        });

        // The framework's request lines would put recovery links into the log.
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        logging?.Invoke(builder.Logging);

        app = builder.Build();
        connections = new ConnectionGate(
            settings.MaxConnections ?? ConnectionCap(),
            settings.ConnectionsPerAddress,
            time,
            app.Services.GetRequiredService<ILogger<KilnmereServer>>()
        );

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
        connections.Dispose();
        reads.Dispose();
        backend.Dispose();
    }

    /// <summary>Who sent a request, as far as limits are concerned.</summary>
    internal static string SenderOf(HttpContext context) =>
        Sender(context.Connection.RemoteIpAddress)?.ToString() ?? "an unknown address";

    // The database, the log and the runtime need files of their own beside the connections.
    private static int ConnectionCap() =>
        OpenFiles.RaiseLimit() is { } files ? (int)Math.Min(files * 3 / 4, MostConnections) : MostConnections;

    // One IPv6 subscriber has a whole network of addresses to choose from.
    internal static IPAddress? Sender(IPAddress? address) =>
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
