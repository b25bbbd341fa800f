/*
 * Gives tests a ready typography built from fonts embedded in their assembly, with lookups that
 * know a single name and a single sprite.
 */
namespace Kilnmere.Engine.Tests;

/// <summary>What the engine's tests write with: two weights of one font, a few colour names and one inline sprite.</summary>
public static class TestTypography
{
    public const float SmallestText = 13;

    public static readonly Color Green = Color.Hex(0x7BC74D);

    public static readonly Sprite Coin = new(
        "coin",
        static () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 32 32"><circle cx="16" cy="16" r="14" fill="#F2B233" stroke="#2E1D0B" stroke-width="2"/></svg>"""
    );

    public static readonly Typography Typography = new(
        new(Open("Fredoka-Medium.ttf")),
        new(Open("Fredoka-SemiBold.ttf")),
        new(16, Color.White),
        SmallestText
    )
    {
        // Any name but "green", and any index but 0, yields null.
        NamedColor = static name => name == "green" ? Green : null,
        InlineSprite = static index => index == 0 ? Coin : null,
    };

    /// <summary>
    /// The font is looked up by bare file name; a missing one throws here, naming it, instead of
    /// passing null on.
    /// </summary>
    private static Stream Open(string name) =>
        typeof(TestTypography).Assembly.GetManifestResourceStream(name)
        ?? throw new FileNotFoundException($"The tests carry no font {name}.");
}
