using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Kilnmere.Server;

/// <summary>
/// Lets in a bounded number of connections, and fewer from any one address, so that a flood of them can neither use up
/// the process's open files nor crowd out the other players. Refusals are logged as a count, a line every few seconds.
/// </summary>
/// <remarks>
/// When the total is reached, a newcomer from an address that holds fewer than the address holding the most is let in
/// in place of that address's oldest connection, so that a flood from many addresses cannot keep out a new player.
/// </remarks>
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
    private readonly Dictionary<IPAddress, Holder> bySender = [];

    // The addresses that hold each number of connections, so that the one holding the most is found at once.
    private readonly List<Holder>[] byCount;
    private int open;
    private int refused;
    private int evicted;
    private int unreported;

    public ConnectionGate(int total, int perAddress, TimeProvider time, ILogger log)
    {
        this.total = total;
        this.perAddress = perAddress;
        this.log = log;
        byCount = [.. Enumerable.Range(0, Math.Min(total, perAddress) + 1).Select(_ => new List<Holder>())];
        report = time.CreateTimer(_ => Report(), null, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    public async Task AdmitAsync(ConnectionContext connection, ConnectionDelegate next)
    {
        var address = (connection.RemoteEndPoint as IPEndPoint)?.Address;
        var sender = KilnmereServer.Sender(address is { IsIPv4MappedToIPv6: true } ? address.MapToIPv4() : address);
        var entry = new Entry(connection);
        if (!TryEnter(sender is null || Proxies.Contains(sender) ? null : sender, entry, out var displaced))
        {
            Count(ref refused);
            await connection.DisposeAsync();
            return;
        }

        if (displaced is not null)
            Count(ref evicted);
        try
        {
            // Its owner disposes it, once its requests have seen the abort.
            displaced?.Connection.Abort(
                new ConnectionAbortedException("Closed to let in an address that held fewer connections.")
            );
            await next(connection);
        }
        finally
        {
            Leave(entry);
        }
    }

    public void Dispose() => report.Dispose();

    /// <param name="sender">The address the connection counts against, or null for one bound only by the total.</param>
    /// <param name="displaced">The connection to close in its place, if the total is reached.</param>
    private bool TryEnter(IPAddress? sender, Entry entry, out Entry? displaced)
    {
        displaced = null;
        lock (gate)
        {
            var holder = sender is null ? null : bySender.GetValueOrDefault(sender);
            var fromSender = holder?.Connections.Count ?? 0;
            if (fromSender >= perAddress)
                return false;

            if (open >= total)
            {
                // Taking one from an address that holds only one more would just move the crowding.
                if (HoldingMost(atLeast: fromSender + 2) is not { } most)
                    return false;

                var oldest = most.Connections.First!.Value;
                Remove(oldest);
                oldest.Displaced = true;
                displaced = oldest;
            }

            open++;
            if (sender is not null)
            {
                holder ??= bySender[sender] = new Holder(sender);
                entry.Holder = holder;
                entry.Node = holder.Connections.AddLast(entry);
                Move(holder, fromSender, fromSender + 1);
            }
            return true;
        }
    }

    private void Leave(Entry entry)
    {
        lock (gate)
        {
            if (!entry.Displaced)
                Remove(entry);
        }
    }

    private Holder? HoldingMost(int atLeast)
    {
        for (var count = byCount.Length - 1; count >= atLeast; count--)
        {
            if (byCount[count] is [.., var most])
                return most;
        }
        return null;
    }

    private void Remove(Entry entry)
    {
        open--;
        if (entry.Holder is not { } holder)
            return;

        var fromSender = holder.Connections.Count;
        holder.Connections.Remove(entry.Node!);
        Move(holder, fromSender, fromSender - 1);
        if (fromSender == 1)
            bySender.Remove(holder.Sender);
    }

    private void Move(Holder holder, int from, int to)
    {
        if (from > 0)
        {
            var list = byCount[from];
            var last = list[^1];
            list[holder.Slot] = last;
            last.Slot = holder.Slot;
            list.RemoveAt(list.Count - 1);
        }
        if (to > 0)
        {
            holder.Slot = byCount[to].Count;
            byCount[to].Add(holder);
        }
    }

    private void Count(ref int counter)
    {
        Interlocked.Increment(ref counter);
        if (Interlocked.Increment(ref unreported) == 1)
            report.Change(ReportEvery, Timeout.InfiniteTimeSpan);
    }

    private void Report()
    {
        Interlocked.Exchange(ref unreported, 0);
        var (closed, displaced) = (Interlocked.Exchange(ref refused, 0), Interlocked.Exchange(ref evicted, 0));
        if (closed + displaced == 0)
            return;

        int stillOpen;
        lock (gate)
            stillOpen = open;
        log.LogWarning(
            "Refused {Count} connections and closed {Displaced} from the addresses that held the most in {Seconds} s; {Open} are open, of at most {Total}, and {PerAddress} from one address.",
            closed,
            displaced,
            ReportEvery.TotalSeconds,
            stillOpen,
            total,
            perAddress
        );
    }

    /// <summary>The connections of one address, oldest first.</summary>
    private sealed class Holder(IPAddress sender)
    {
        public IPAddress Sender { get; } = sender;

        public LinkedList<Entry> Connections { get; } = new();

        /// <summary>Where the address stands in the list of those that hold as many.</summary>
        public int Slot { get; set; }
    }

    private sealed class Entry(ConnectionContext connection)
    {
        public ConnectionContext Connection { get; } = connection;

        public Holder? Holder { get; set; }

        public LinkedListNode<Entry>? Node { get; set; }

        /// <summary>Closed to let in another, and no longer counted.</summary>
        public bool Displaced { get; set; }
    }
}
