/*
 * Holds the shared look as static values that build on one another: plain colours first, then text
 * styles made from them, then button styles, and last the Typography, which takes Body and the
 * fonts. Static fields are initialised from top to bottom, so a value must stand above whatever
 * uses it. Other classes read these fields directly, as ButtonStyle does for its outline and text
 * and IconAlert for its badge.
 */
namespace Kilnmere.Game.UI;

/// <summary>The colours, type and sizes of the interface.</summary>
public static class Theme
{
    /// <summary>
    /// ButtonStyle.Draw insets the face by this on every side and takes it off the corner radius,
    /// so a wider outline leaves a smaller face.
    /// </summary>
    public const float OutlineWidth = 2.5f;
    public const float PanelWidth = 450;
    public const float PanelRadius = 22;
    public const float CardRadius = 14;
    public const float ButtonRadius = 13;
    public const float ButtonHeight = 46;
    public const float SmallestText = 13;

    /// <summary>The dark brown of every outline.</summary>
    public static readonly Color Ink = Color.Hex(0x2E1D0B);

    public static readonly Color Panel = Color.Hex(0x43301E);
    public static readonly Color Card = Color.Hex(0x5A422A);
    public static readonly Color Header = Color.Hex(0xA77533);

    /// <summary>The hollow of a bar or a field.</summary>
    public static readonly Color Well = Color.Hex(0x2B1B0D);

    public static readonly Color Shade = Color.Black.WithAlpha(0.45f);
    public static readonly Color Cream = Color.Hex(0xFFF6DF);
    public static readonly Color Muted = Color.Hex(0xD9C39C);
    public static readonly Color Gold = Color.Hex(0xF9D23C);
    public static readonly Color Amber = Color.Hex(0xF9A729);
    public static readonly Color Green = Color.Hex(0x5FBB68);
    public static readonly Color Red = Color.Hex(0xD75B4D);
    public static readonly Color Blue = Color.Hex(0x5B8FD6);
    public static readonly Color Water = Color.Hex(0x91DCEA);
    public static readonly Color Purple = Color.Hex(0x9B7BD4);
    public static readonly Color Pink = Color.Hex(0xFC719E);
    public static readonly Color Tan = Color.Hex(0xC9A061);
    public static readonly Color Grain = Color.Hex(0xC88E16);
    public static readonly Color Alert = Color.Hex(0xEB3340);

    /// <summary>Green and red that read well as text on a panel.</summary>
    public static readonly Color Good = Color.Hex(0x9BEA8A);
    public static readonly Color Bad = Color.Hex(0xFF8F80);

    /// <summary>
    /// Needs Cream and Ink above it; placed higher, it would copy colours that are still at their
    /// default value.
    /// </summary>
    public static readonly TextStyle Title = new(26, Cream, Bold: true, Ink);
    public static readonly TextStyle Heading = new(20, Cream, Bold: true);
    public static readonly TextStyle Strong = new(16, Cream, Bold: true);
    public static readonly TextStyle Body = new(16, Cream);
    public static readonly TextStyle Caption = new(14, Muted);

    /// <summary>For text on a bar, a button or the map.</summary>
    public static readonly TextStyle Outlined = new(16, Color.White, Bold: true, Ink);

    public static readonly ButtonStyle Primary = new(Green);
    public static readonly ButtonStyle Secondary = new(Blue);
    public static readonly ButtonStyle Neutral = new(Tan);
    public static readonly ButtonStyle Danger = new(Red);

    /// <summary>For what costs yeast.</summary>
    public static readonly ButtonStyle Premium = new(Purple);

    public static readonly ButtonStyle Reward = new(Amber);
    /// <summary>
    /// DarkText makes ButtonStyle.Text pick plain Ink instead of the white Outlined style, which
    /// would stand out poorly on cream.
    /// </summary>
    public static readonly ButtonStyle Light = new(Cream, DarkText: true);
    public static readonly ButtonStyle Disabled = new(Color.Hex(0x6F5E4B));

    /// <summary>
    /// The fonts are opened during static initialisation, so a missing one makes Art.Open throw,
    /// and later uses of Theme's static fields fail with a TypeInitializationException.
    /// </summary>
    public static readonly Typography Typography = new(
        new(Art.Open("Fonts/Fredoka-Medium.ttf")),
        new(Art.Open("Fonts/Fredoka-SemiBold.ttf")),
        Body,
        SmallestText
    )
    {
        // Matched in lower case, so "Red" and "red" both give Bad, the red meant for text, and not
        // Theme.Red. An unlisted name gives null.
        NamedColor = static name =>
            name.ToLowerInvariant() switch
            {
                "white" => Color.White,
                "black" => Color.Black,
                "green" => Good,
                "red" => Bad,
                "yellow" => Gold,
                "orange" => Amber,
                "blue" or "lightblue" => Water,
                "purple" => Purple.Lighten(0.3f),
                "grey" => Muted,
                _ => null,
            },
        InlineSprite = static index =>
            index switch
            {
                0 => Icons.Cash,
                1 => Icons.Yeast,
                3 => Icons.HopCredit,
                5 => Icons.Can,
                _ => null,
            },
    };
}
