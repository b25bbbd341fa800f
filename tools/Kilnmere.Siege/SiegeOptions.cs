using System.CommandLine;

namespace Kilnmere.Siege;

internal static class SiegeOptions
{
    public static Option<Uri> Server() =>
        new("--server")
        {
            Description = "The server's address, on this computer",
            DefaultValueFactory = _ => new("http://127.0.0.1:5870/"),
            CustomParser = result => new(result.Tokens[0].Value),
        };

    public static Option<int?> Pid() =>
        new("--pid") { Description = "The server's process, to follow its memory and open files" };

    public static Option<int> Seconds(int seconds) =>
        new("--seconds") { Description = "How long the run lasts", DefaultValueFactory = _ => seconds };
}
