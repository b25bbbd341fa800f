using System.CommandLine;
using Kilnmere.Siege;

var root = new RootCommand("Puts a running Kilnmere server under load on this computer, for a minute or two at most.")
{
    new FloodCommand(),
    new LoadCommand(),
    new ReadsCommand(),
};
return await root.Parse(args).InvokeAsync();
