using System.Collections.Concurrent;
using Microsoft.AspNetCore.Identity;
using Microsoft.Extensions.Logging;

namespace Kilnmere.Server.Tests;

/// <summary>Starts the real server on a free loopback port and keeps all that it logs.</summary>
public abstract class ServerFixture : IAsyncLifetime, ILoggerProvider, ILogger
{
    private KilnmereServer? server;

    protected string Folder { get; } = Directory.CreateTempSubdirectory("kilnmere-").FullName;

    protected ConcurrentQueue<string> ServerLog { get; } = [];

    /// <summary>Counts the passwords checked, right or wrong.</summary>
    protected CountingHasher Passwords { get; } = new();

    /// <summary>Starts the server, or starts it again on the same database after <see cref="StopServer"/>.</summary>
    protected async Task<Uri> StartServer(
        SmtpSettings? smtp = null,
        int loginsPerMinute = 100,
        Func<ServerSettings, ServerSettings>? with = null,
        TimeProvider? time = null
    )
    {
        var settings = new ServerSettings(Folder)
        {
            Url = "http://127.0.0.1:0",
            Smtp = smtp,
            LoginsPerMinute = loginsPerMinute,
        };
#pragma warning disable RS0030 // The server runs as it does for real: its limits count real minutes.
        server = await KilnmereServer.StartAsync(
            with?.Invoke(settings) ?? settings,
            time ?? TimeProvider.System,
            logging => logging.AddProvider(this),
            Passwords
        );
#pragma warning restore RS0030
        return server.Url;
    }

    protected async Task StopServer()
    {
        if (server is not null)
            await server.DisposeAsync();
        server = null;
    }

    /// <summary>
    /// A client that goes straight to the server on this computer, as the game's own does, past any proxy that the
    /// machine's settings name for the web.
    /// </summary>
    protected static HttpClient Browser(Uri address) =>
        new(new SocketsHttpHandler { UseProxy = false }, disposeHandler: true) { BaseAddress = address };

    protected static async Task AssertRefused(BackendError expected, Func<Task> request) =>
        Assert.Equal(expected, (await Assert.ThrowsAsync<BackendException>(request)).Error);

    Task IAsyncLifetime.InitializeAsync() => Task.CompletedTask;

    async Task IAsyncLifetime.DisposeAsync()
    {
        await StopServer();
        Directory.Delete(Folder, recursive: true);
    }

    ILogger ILoggerProvider.CreateLogger(string categoryName) => this;

    bool ILogger.IsEnabled(LogLevel logLevel) => true;

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    void ILogger.Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => ServerLog.Enqueue(formatter(state, exception) + exception);

    void IDisposable.Dispose() => GC.SuppressFinalize(this);

    protected sealed class CountingHasher : PasswordHasher<string>
    {
        private int checks;

        public int Checks => checks;

        public override PasswordVerificationResult VerifyHashedPassword(
            string user,
            string hashedPassword,
            string providedPassword
        )
        {
            Interlocked.Increment(ref checks);
            return base.VerifyHashedPassword(user, hashedPassword, providedPassword);
        }
    }
}
