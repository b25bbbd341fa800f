namespace Kilnmere.Engine;

/// <summary>A piece of still scenery. The sprite's origin goes on the spot where the tile is put.</summary>
public readonly record struct Tile(Sprite Sprite)
{
    /// <summary>Lies on the ground, under the light and under all that stands.</summary>
    public bool Flat { get; init; }

    /// <summary>Is copied from one raster, to the nearest pixel: for what repeats often and joins nothing.</summary>
    public bool Stamped { get; init; }

    public float Scale { get; init; } = 1;
}
