/*
 * Runs the subcommand named in the arguments and exits with its result, or prints a
 * PlaytestException's message and exits with 1.
 */
using System.CommandLine;
using Kilnmere.Testing;

var root = new RootCommand("Plays Kilnmere without a window.")
{
    new ScriptCommand(),
    new TourCommand(),
    new BenchCommand(),
    new PlayCommand(),
    new MonkeyCommand(),
    new KillCommand(),
};
try
{
    // The library's own handler is off, so that exceptions reach the catch below.
    return root.Parse(args).Invoke(new() { EnableDefaultExceptionHandler = false });
}
catch (PlaytestException exception)
{
    Console.Error.WriteLine(exception.Message);
    return 1;
}
