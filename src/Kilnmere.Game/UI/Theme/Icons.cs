/*
 * Gives names in code to pictures that Art caches. The fields are filled through Art.Get when the
 * class is initialised; it makes a Sprite with a delegate that reads the file, or returns the one
 * already cached under that key. Code that calls Art.Get with one of these strings therefore
 * shares the same Sprite object. The string is the path below Art/ without .svg, and nothing here
 * checks that the file exists.
 */
namespace Kilnmere.Game.UI;

/// <summary>The pictures that every screen shares.</summary>
public static class Icons
{
    /// <summary>
    /// The string is the lookup key and is compared with case, so renaming a picture means changing
    /// it here too; the field's own name plays no part.
    /// </summary>
    public static readonly Sprite AlphaYeast = Art.Get("icons/alpha-yeast");
    public static readonly Sprite ArrowDown = Art.Get("icons/arrow-down");
    public static readonly Sprite ArrowLeft = Art.Get("icons/arrow-left");
    public static readonly Sprite ArrowRight = Art.Get("icons/arrow-right");
    public static readonly Sprite ArrowUp = Art.Get("icons/arrow-up");
    public static readonly Sprite Book = Art.Get("icons/book");
    public static readonly Sprite Can = Art.Get("icons/can");
    public static readonly Sprite Cash = Art.Get("icons/cash");
    public static readonly Sprite Chart = Art.Get("icons/chart");
    public static readonly Sprite Check = Art.Get("icons/check");
    public static readonly Sprite Clipboard = Art.Get("icons/clipboard");
    public static readonly Sprite Clock = Art.Get("icons/clock");
    public static readonly Sprite Close = Art.Get("icons/close");
    public static readonly Sprite Cloud = Art.Get("icons/cloud");
    public static readonly Sprite Cross = Art.Get("icons/cross");
    public static readonly Sprite Crown = Art.Get("icons/crown");
    public static readonly Sprite Factory = Art.Get("icons/factory");
    public static readonly Sprite Flask = Art.Get("icons/flask");
    public static readonly Sprite Gear = Art.Get("icons/gear");
    public static readonly Sprite Gift = Art.Get("icons/gift");
    public static readonly Sprite Grain = Art.Get("icons/grain");
    public static readonly Sprite Hop = Art.Get("icons/hop");
    public static readonly Sprite HopCredit = Art.Get("icons/hop-credit");
    public static readonly Sprite Info = Art.Get("icons/info");
    public static readonly Sprite Inspiration = Art.Get("icons/inspiration");
    public static readonly Sprite Lock = Art.Get("icons/lock");
    public static readonly Sprite Medal = Art.Get("icons/medal");
    public static readonly Sprite Minus = Art.Get("icons/minus");
    public static readonly Sprite Mug = Art.Get("icons/mug");
    public static readonly Sprite Music = Art.Get("icons/music");
    public static readonly Sprite Pencil = Art.Get("icons/pencil");
    public static readonly Sprite Plus = Art.Get("icons/plus");
    public static readonly Sprite Speaker = Art.Get("icons/speaker");
    public static readonly Sprite Star = Art.Get("icons/star");
    public static readonly Sprite Trophy = Art.Get("icons/trophy");
    public static readonly Sprite Warning = Art.Get("icons/warning");
    public static readonly Sprite Yeast = Art.Get("icons/yeast");
    /// <summary>
    /// These two come from the effects folder, so Art.Preload called with "icons/" alone does not
    /// read them ahead.
    /// </summary>
    public static readonly Sprite Glow = Art.Get("effects/glow");
    public static readonly Sprite Sparkle = Art.Get("effects/sparkle");
}
