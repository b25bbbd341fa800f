using System.CommandLine;
using System.Globalization;

namespace Kilnmere.Siege;

/// <summary>Fills one account as far as the server lets it, then reads it back many times at once.</summary>
internal sealed class ReadsCommand : Command
{
    public ReadsCommand()
        : base("reads", "Reads one large account many times at once and follows the server's memory.")
    {
        var server = SiegeOptions.Server();
        var pid = SiegeOptions.Pid();
        var reads = new Option<int>("--reads") { DefaultValueFactory = _ => 100 };
        var length = new Option<int>("--length")
        {
            Description = "The length of each value written",
            // Every key the account may have, filled as far as its bound on what it holds allows.
            DefaultValueFactory = _ => Limits.MaxStoredPerPlayer / Limits.MaxKeysPerPlayer - Limits.MaxKeyLength,
        };
        var token = new Option<string?>("--token")
        {
            Description = "Reads the account that this session stands for, as it is, rather than a new one",
        };
        Add(server);
        Add(token);
        Add(pid);
        Add(reads);
        Add(length);
        SetAction(
            (parsed, _) =>
                RunAsync(
                    parsed.GetRequiredValue(server),
                    new ServerProcess(parsed.GetValue(pid)),
                    parsed.GetValue(reads),
                    parsed.GetValue(length),
                    parsed.GetValue(token)
                )
        );
    }

    private static async Task<int> RunAsync(Uri server, ServerProcess process, int reads, int length, string? token)
    {
        using var owner = Players.Client(server, Players.Address(30, 0));
        var stored = 0L;
        var value = new string('v', length);
        var filling = token is null;
        token ??= await Players.LogInAsync(owner) ?? throw new InvalidOperationException("The login failed.");
        for (var key = 0; filling && key < Limits.MaxKeysPerPlayer; key++)
        {
            var (status, _, _) = await Players.PostAsync(
                owner,
                Wire.WriteUserData.Path,
                new Wire.Entry($"slot{key}", value),
                token
            );
            if (status != 200)
                break;
            stored += length;
        }

        var before = process.ResidentMegabytes;
        var statuses = new int[reads];
        var readers = Enumerable
            .Range(0, reads)
            .Select(index => Players.Client(server, Players.Address(31, index)))
            .ToList();
        var all = Task.WhenAll(
            readers.Select(
                async (http, index) =>
                    statuses[index] = (
                        await Players.PostAsync(http, Wire.ReadUserData.Path, new Wire.Nothing(), token)
                    ).Status
            )
        );
        while (!all.IsCompleted)
        {
            process.Sample();
            await Task.WhenAny(all, Task.Delay(20));
        }
        await all;
        readers.ForEach(http => http.Dispose());
        process.Sample();

        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"""
                stored {stored:N0} characters in the account of {token}
                {reads} reads at once: {string.Join(
                    ", ",
                    statuses.CountBy(status => status).Select(pair => $"{pair.Value} of status {pair.Key}")
                )}
                server {before:F0} MB resident before, at most {process.PeakMegabytes:F0} MB during, {process.HighWaterMegabytes:F0} MB its peak since it started
                """
            )
        );
        return 0;
    }
}
