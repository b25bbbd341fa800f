using System.CommandLine;

namespace Kilnmere.Testing;

internal sealed class BenchCommand : Command
{
    public BenchCommand()
        : base("bench", "Measures a full brewery and prints a name and a value to a line. Run it in Release.")
    {
        var firstFrame = new Option<string>("--first-frame") { Hidden = true };
        Add(firstFrame);
        SetAction(result =>
        {
            if (result.GetValue(firstFrame) is { } dataFolder)
            {
                Benchmark.ShowFirstFrame(dataFolder);
                return;
            }

            using var benchmark = new Benchmark();
            foreach (var (name, value) in benchmark.Run())
                Console.WriteLine($"{name} {value.Fixed(2)}");
        });
    }
}
