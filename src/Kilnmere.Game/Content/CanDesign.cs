/*
 * Composes a can's picture as the record is constructed, stacking the recoloured label, the shell
 * and the emblem.
 */
namespace Kilnmere.Game.Content;

/// <summary>A can's picture: an emblem on a two-colour label.</summary>
public sealed record CanDesign(string Emblem, CanLabel Label, int Ground, int Accent)
{
    public const float Width = 64;
    public const float Height = 96;

    /// <summary>
    /// Set during construction only: a with copy keeps the old picture, even with new colours.
    /// </summary>
    public Sprite Sprite { get; } =
        Sprite.Stack(
            Width,
            Height,
            (Paint(Label, Ground, Accent), 0, 0, Width, Height),
            (Art.Get("cans/shell"), 0, 0, Width, Height),
            (Art.Get($"cans/emblems/{Emblem}"), 9, 29, 46, 46)
        );

    /// <summary>
    /// Magenta in the label art becomes the ground, cyan the accent.
    /// </summary>
    private static Sprite Paint(CanLabel label, int ground, int accent) =>
        Art.Get($"cans/label-{label.ToString().ToLowerInvariant()}")
            .Recolor(("#FF00FF", Color.Hex(ground)), ("#00FFFF", Color.Hex(accent)));
}
