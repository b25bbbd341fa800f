using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Kilnmere.Server;

/// <summary>
/// Lets in a bounded number of connections, and fewer from any one address, so that a flood of them can neither use up
/// the process's open files nor crowd out the other players. Refusals are logged as a count, a line every few seconds.
/// </summary>
internal sealed class ConnectionGate : IDisposable
{
    public static readonly TimeSpan ReportEvery = TimeSpan.FromSeconds(5);

    // A proxy on this computer connects from here for all its players, and keeps to a bound of its own.
    private static readonly IPAddress[] Proxies = [IPAddress.Loopback, IPAddress.IPv6Loopback];

    private readonly int total;
    private readonly int perAddress;
    private readonly ILogger log;
    private readonly ITimer report;
    private readonly Lock gate = new();
    private readonly Dictionary<IPAddress, int> bySender = [];
    private int open;
    private int refused;

    public ConnectionGate(int total, int perAddress, TimeProvider time, ILogger log)
    {
        this.total = total;
        this.perAddress = perAddress;
        this.log = log;
        report = time.CreateTimer(_ => Report(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public async Task AdmitAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address;
        var sender = KilnmereServer.Sender(address is { IsIPv4MappedToIPv6: true } ? address.MapToIPv4() : address);
        if (!TryEnter(sender))
        {
            Refuse();
            await connection.DisposeAsync();
            return;
        }

        try
        {
            await next(connection);
        }
        finally
        {
            Leave(sender);
        }
    }

    public void Dispose() => report.Dispose();

    private bool TryEnter(IPAddress? sender)
    {
        var counted = sender is not null && !Proxies.Contains(sender);
        lock (gate)
        {
            var fromSender = counted ? bySender.GetValueOrDefault(sender!) : 0;
            if (open >= total || fromSender >= perAddress)
                return false;

            open++;
            if (counted)
                bySender[sender!] = fromSender + 1;
            return true;
        }
    }

    private void Leave(IPAddress? sender)
    {
        lock (gate)
        {
            open--;
            if (sender is null || !bySender.TryGetValue(sender, out var fromSender))
                return;
            if (fromSender > 1)
                bySender[sender] = fromSender - 1;
            else
                bySender.Remove(sender);
        }
    }

    private void Refuse()
    {
        if (Interlocked.Increment(ref refused) == 1)
            report.Change(ReportEvery, Timeout.InfiniteTimeSpan);
    }

    private void Report()
    {
        var count = Interlocked.Exchange(ref refused, 0);
        if (count == 0)
            return;

        int stillOpen;
        lock (gate)
            stillOpen = open;
        log.LogWarning(
            "Refused {Count} connections in {Seconds} s; {Open} are open, of at most {Total}, and {PerAddress} from one address.",
            count,
            ReportEvery.TotalSeconds,
            stillOpen,
            total,
            perAddress
        );
    }
}
