namespace Kilnmere.Game.Content;

/// <summary>The pattern printed behind a can's emblem.</summary>
public enum CanLabel
{
    Band,
    Disc,
    Stripes,
    Rays,
    Waves,
    Diamonds,
    Dots,
    Chevron,
    Sash,
    Stars,
    Hills,
    Spots,
}
