namespace Kilnmere.Engine;

/// <summary>A place along an axis. Start is the left or the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Fills the axis; a child with a fixed size is centred.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    /// <summary>How much of the free space goes before something with this alignment.</summary>
    public static float Lead(this Align align) =>
        align switch
        {
            Align.Start => 0,
            Align.End => 1,
            _ => 0.5f,
        };
}
