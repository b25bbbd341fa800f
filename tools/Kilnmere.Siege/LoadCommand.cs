using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Kilnmere.Siege;

/// <summary>Many players at once, each saving, posting a score and looking at the board as fast as it is answered.</summary>
internal sealed class LoadCommand : Command
{
    // About what a late save holds.
    private const int SaveLength = 24_000;

    public LoadCommand()
        : base("load", "Plays many clients at once, each from its own address, and times their requests.")
    {
        var server = SiegeOptions.Server();
        var pid = SiegeOptions.Pid();
        var seconds = SiegeOptions.Seconds(60);
        var clients = new Option<int>("--clients") { DefaultValueFactory = _ => 200 };
        Add(server);
        Add(pid);
        Add(seconds);
        Add(clients);
        SetAction(
            (parsed, _) =>
                RunAsync(
                    parsed.GetRequiredValue(server),
                    new ServerProcess(parsed.GetValue(pid)),
                    parsed.GetValue(clients),
                    TimeSpan.FromSeconds(parsed.GetValue(seconds))
                )
        );
    }

    private static async Task<int> RunAsync(Uri server, ServerProcess process, int clients, TimeSpan duration)
    {
        var timings = new Timings();
        var errors = new ConcurrentDictionary<int, int>();
        var save = new string('s', SaveLength);
        using var end = new CancellationTokenSource(duration);
        var clock = Stopwatch.StartNew();
        var players = Enumerable.Range(0, clients).Select(index => PlayAsync(index)).ToList();
        while (!end.IsCancellationRequested)
        {
            process.Sample();
            await TimeSpan.FromMilliseconds(500).WaitAsync(end.Token);
        }
        await Task.WhenAll(players);
        var seconds = clock.Elapsed.TotalSeconds;

        var failures = errors.Values.Sum();
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"""
                {clients} clients, {timings.Count + failures} requests in {seconds:F1} s, {(timings.Count + failures)
                    / seconds:F0} a second
                errors {failures}{string.Concat(errors.Select(pair => $", {pair.Value} of status {pair.Key}"))}
                {timings}
                server {(process.IsAlive ? "up" : "GONE")}, at most {process.PeakMegabytes:F0} MB resident
                """
            )
        );
        return failures == 0 ? 0 : 1;

        async Task PlayAsync(int index)
        {
            using var http = Players.Client(server, Players.Address(20, index));
            var token = await Players.LogInAsync(http);
            if (token is null)
            {
                errors.AddOrUpdate(-1, 1, (_, count) => count + 1);
                return;
            }

            // The game saves and posts far more often than it reads its cloud slots back.
            for (var round = 0; !end.IsCancellationRequested; round++)
            {
                await Send(Wire.WriteUserData.Path, new Wire.Entry("AutoDeviceCloud", save));
                await Send(Wire.PostStatistic.Path, new Wire.Score("Beers Brewed", round));
                await Send(Wire.Top.Path, new Wire.BoardQuery("Beers Brewed", 10));
                if (round % 10 == 0)
                    await Send(Wire.ReadUserData.Path, new Wire.Nothing());
            }

            async Task Send(string path, object body)
            {
                var (status, took, _) = await Players.PostAsync(http, path, body, token);
                if (status == 200)
                    timings.Add(took);
                else
                    errors.AddOrUpdate(status, 1, (_, count) => count + 1);
            }
        }
    }
}
