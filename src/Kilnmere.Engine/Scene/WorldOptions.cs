namespace Kilnmere.Engine;

/// <summary>Everything that a world takes from outside.</summary>
public sealed record WorldOptions(string DataFolder, TimeProvider Clock, Random Random, IPlatform Platform)
{
    public Vector2 ScreenSize { get; init; } = new(1280, 800);

    public TextWriter Log { get; init; } = TextWriter.Null;

    /// <summary>Lets an exception in a callback escape the frame, so that it fails a test.</summary>
    public bool FailOnError { get; init; }

    /// <summary>Replaces the files the engine keeps, the preferences among them; a trial may stop it partway.</summary>
    public FileWriter WriteFile { get; init; } = AtomicFile.Write;
}

/// <summary>Replaces a file whole, or leaves it as it was.</summary>
public delegate void FileWriter(string path, ReadOnlySpan<byte> content);
