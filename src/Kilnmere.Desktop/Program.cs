/*
 * Parses the arguments and runs the game, exiting with 2 for a bad command line and 1 for a
 * LaunchException.
 */
using System.CommandLine;
using Kilnmere.Desktop;

var result = new PlayCommand().Parse(args);
if (result.Errors is [var error, ..])
{
    Refusal.Tell($"{error.Message.Replace("\n\t", " ")} (See --help.)");
    return 2;
}

try
{
    // The default handler would catch the LaunchException before the catch below could.
    return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (LaunchException exception)
{
    Refusal.Tell(exception.Message);
    return 1;
}
