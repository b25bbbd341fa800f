namespace Kilnmere.Game.Progression;

/// <summary>A straight street: its centre line, and how far it runs along cell x or cell y.</summary>
public sealed record Street(bool AlongX, float Line, float From, float To)
{
    public const float HalfWidth = 3.3f;

    private const float PieceLength = 4;

    public Vector2 At(float along, float across = 0) => AlongX ? new(along, Line + across) : new(Line + across, along);

    public bool Contains(Vector2 spot, float margin)
    {
        var (along, across) = AlongX ? (spot.X, spot.Y) : (spot.Y, spot.X);
        var reach = HalfWidth + margin;
        return Math.Abs(across - Line) < reach && along > From - reach && along < To + reach;
    }

    /// <summary>One kind of ground art, laid from end to end and a little beyond, so that corners close.</summary>
    public IEnumerable<Scenery> Lay(string art, float overshoot = 0)
    {
        var tile = Piece(art);
        var (first, last) = (From - overshoot + PieceLength / 2, To + overshoot - PieceLength / 2);
        for (var along = first; along < last + PieceLength; along += PieceLength)
            yield return new(tile, At(Math.Min(along, last)));
    }

    public Tile Piece(string art) => Scenery.Flat($"ground/{art}-{(AlongX ? 'x' : 'y')}");
}
