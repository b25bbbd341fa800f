namespace Kilnmere.Engine;

/// <summary>Everything that a world takes from outside.</summary>
public sealed record WorldOptions(string DataFolder, TimeProvider Clock, Random Random, IPlatform Platform)
{
    public Vector2 ScreenSize { get; init; } = new(1280, 800);

    public TextWriter Log { get; init; } = TextWriter.Null;

    /// <summary>Lets an exception in a callback escape the frame, so that it fails a test.</summary>
    public bool FailOnError { get; init; }
}
