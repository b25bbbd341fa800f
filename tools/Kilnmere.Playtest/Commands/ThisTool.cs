using System.Diagnostics;

namespace Kilnmere.Testing;

/// <summary>Starts this tool again in a process of its own, whether it runs as its own program or through the dotnet host.</summary>
internal static class ThisTool
{
    public static ProcessStartInfo Launch(IEnumerable<string> arguments)
    {
        var program = Environment.ProcessPath!;
        // Through the host, the host's path is the process's; the tool's assembly must be named to it first.
        var hosted = Path.GetFileNameWithoutExtension(program) == "dotnet";
        return new(program, hosted ? [typeof(ThisTool).Assembly.Location, .. arguments] : arguments);
    }
}
