/*
 * Spreads a number of random actions over consecutive seeds, each played by a Monkey of its own,
 * and prints a line for each seed and a total. One Coverage is handed to every Monkey, so the last
 * line speaks for the whole run.
 */
using System.CommandLine;

namespace Kilnmere.Testing;

internal sealed class MonkeyCommand : Command
{
    /// <summary>The actions that a seed gets before the next one starts a game of its own.</summary>
    private const int ActionsPerSeed = 1000;

    public MonkeyCommand()
        : base("monkey", "Plays at random and reports whatever breaks. Run it in Release.")
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 0 };
        var actions = new Option<int>("--actions")
        {
            Description = $"How many in all; every {ActionsPerSeed} go to the next seed.",
            DefaultValueFactory = _ => 100_000,
        };
        var shots = new Option<string>("--shots") { Description = "A folder for a picture of where each seed ended." };
        Add(seed);
        Add(actions);
        Add(shots);
        SetAction(result => Run(result.GetValue(seed), result.GetValue(actions), result.GetValue(shots)));
    }

    private static int Run(int firstSeed, int actions, string? shots)
    {
        var coverage = new Coverage();
        var (done, failures) = (0, 0);
        // From seed 5 with 2500 actions, seeds 5, 6 and 7 get 1000, 1000 and 500; zero actions
        // start no game.
        for (var (seed, left) = (firstSeed, actions); left > 0; seed++, left -= ActionsPerSeed)
        {
            using var monkey = new Monkey(seed, coverage);
            try
            {
                monkey.Play(Math.Min(left, ActionsPerSeed));
                Console.WriteLine($"{monkey}: clean, at {Progress.Of(monkey.Game.Data)}");
            }
            catch (PlaytestException failure)
            {
                // A PlaytestException ends only its own seed, and the next still plays; other
                // exceptions end the run.
                failures++;
                Console.WriteLine(failure.Message);
            }

            // After the catch, so that a seed that failed gets its picture too.
            if (shots is not null)
                monkey.Game.Shot(Path.Combine(shots, $"seed-{seed}.png"));

            done += monkey.ActionsDone;
        }

        Console.WriteLine($"{done} actions, {failures} failures. {coverage}");
        // The exit code, which lets a calling script notice a failure.
        return failures == 0 ? 0 : 1;
    }
}
