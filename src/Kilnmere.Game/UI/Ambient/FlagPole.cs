/*
 * Draws a waving flag on a pole and swaps its picture by index in the shared flag list, which must
 * hold at least one flag when a pole is made.
 */
namespace Kilnmere.Game.UI;

/// <summary>A pole that flies the flag of a beer style.</summary>
public sealed class FlagPole : MapObject
{
    public readonly WavySprite wavySprite = new(TheGrid.sprites.flags[0])
    {
        Size = new(66, 44),
        Pivot = new(0, 1),
        Position = new(1, 138),
    };

    public FlagPole(Vector2 position = default)
        : base(position: position) => Add([wavySprite, MapArt.Picture("flags/pole")]);

    /// <summary>
    /// An index outside the list keeps the present flag and logs a warning instead of throwing.
    /// </summary>
    public void ChangeFlag(int flagInt)
    {
        var flags = TheGrid.sprites.flags;
        if (flagInt >= 0 && flagInt < flags.Count)
            wavySprite.Sprite = flags[flagInt];
        else
            Log.Warning("One or more objects required for changing the flag texture are null.");
    }
}
