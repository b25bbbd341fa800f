using System.Net;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.RateLimiting;

namespace Kilnmere.Server;

/// <summary>
/// Bounds the reads of saves, which hand back a whole account: each address has so many a minute, and only a few are
/// answered at once, so that the memory they hold stays small however many players ask.
/// </summary>
internal sealed class ReadLimit(int perMinute) : IRateLimiterPolicy<IPAddress?>, IDisposable
{
    public const string Policy = "reads";

    private const int AtOnce = 16;
    private const int Waiting = 256;

    private readonly ConcurrencyLimiter answering = new(
        new ConcurrencyLimiterOptions
        {
            PermitLimit = AtOnce,
            QueueLimit = Waiting,
            QueueProcessingOrder = QueueProcessingOrder.OldestFirst,
        }
    );

    public Func<OnRejectedContext, CancellationToken, ValueTask> OnRejected { get; } =
        (rejected, cancellation) =>
            new ValueTask(
                rejected.Lease.TryGetMetadata(MetadataName.RetryAfter, out _)
                    ? Api.Refuse(BackendError.TooManyAttempts, "Too many reads of the saves. Try again in a minute.")
                        .ExecuteAsync(rejected.HttpContext)
                    : Api.Refuse(BackendError.Unavailable, "The server is busy. Try again in a moment.")
                        .ExecuteAsync(rejected.HttpContext)
            );

    public RateLimitPartition<IPAddress?> GetPartition(HttpContext context) =>
        RateLimitPartition.Get(
            KilnmereServer.Sender(context.Connection.RemoteIpAddress),
            _ =>
                RateLimiter.CreateChained(
                    new FixedWindowRateLimiter(
                        new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }
                    ),
                    answering
                )
        );

    public void Dispose() => answering.Dispose();
}
