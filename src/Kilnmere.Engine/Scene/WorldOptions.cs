namespace Kilnmere.Engine;

/// <summary>Everything that a world takes from outside.</summary>
public sealed record WorldOptions(string DataFolder, TimeProvider Clock, Random Random, IPlatform Platform)
{
    public Vector2 ScreenSize { get; init; } = new(1280, 800);

    public TextWriter Log { get; init; } = TextWriter.Null;

    /// <summary>
    /// Holds the calling thread for a span of time (<see cref="Engine.Clock.Hold"/>). Unset, it waits on a timer of
    /// <see cref="Clock"/>; a clock that moves only when told must be told here.
    /// </summary>
    public Action<TimeSpan>? Hold { get; init; }

    /// <summary>Lets an exception in a callback escape the frame, so that it fails a test.</summary>
    public bool FailOnError { get; init; }

    /// <summary>Replaces the files the engine keeps, the preferences among them; a trial may stop it partway.</summary>
    public FileWriter WriteFile { get; init; } = AtomicFile.Write;
}

/// <summary>Replaces a file whole, or leaves it as it was.</summary>
public delegate void FileWriter(string path, ReadOnlySpan<byte> content);
