namespace Kilnmere.Engine;

/// <summary>How a label looks to begin with.</summary>
public sealed record TextStyle(float Size, Color Color, bool Bold = false, Color Outline = default);
