namespace Kilnmere.Engine;

/// <summary>Debug lines, which can be switched off, and warnings and errors, which cannot.</summary>
public static class Log
{
    public static bool Enabled { get; set; }

    public static void Debug(string message)
    {
        if (Enabled)
            Write(message);
    }

    public static void Warning(string message) => Write($"Warning: {message}");

    public static void Error(string message) => Write($"Error: {message}");

    public static void Error(Exception exception) => Error(exception.ToString());

    private static void Write(string line) => World.Current.Options.Log.WriteLine(line);
}
