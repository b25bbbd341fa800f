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
