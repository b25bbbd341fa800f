namespace Kilnmere.Engine;

/// <summary>The game's fonts, and what the names and numbers in its rich text stand for.</summary>
public sealed record Typography(Font Regular, Font Bold, TextStyle Body, float SmallestSize)
{
    public static Typography Current { get; set; } = null!;

    public Func<string, Color?> NamedColor { get; init; } = static _ => null;

    public Func<int, Sprite?> InlineSprite { get; init; } = static _ => null;
}
