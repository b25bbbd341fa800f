/*
 * Runs the given command line and returns its exit code.
 */
using Kilnmere.Server;

return await ServerCommands.Create().Parse(args).InvokeAsync();
