/*
 * Floats a text and icon up from a node's place on the map through the shared effects, for one
 * second and not inverted unless the caller says otherwise.
 */
namespace Kilnmere.Game.Production;

/// <summary>The texts that float up from tanks, silos and spills.</summary>
internal static class FloatingText
{
    public static void FloatText(
        this Node from,
        string text,
        Color color,
        Sprite icon,
        float seconds = 1,
        bool inverted = false
    ) =>
        TheGrid.effects.DoFloatingText(
            from.MapPosition,
            text,
            color,
            Color.Black,
            from,
            icon,
            inverted: inverted,
            duration: seconds
        );
}
