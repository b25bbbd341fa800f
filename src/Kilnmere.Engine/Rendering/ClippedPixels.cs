namespace Kilnmere.Engine;

/// <summary>Pixels that may be painted within one rectangle, such as a whole frame.</summary>
internal sealed class ClippedPixels : PixelTarget
{
    public SKRectI Clip { get; set; }

    protected override void Allow(SKRectI box, List<SKRectI> pieces)
    {
        var piece = SKRectI.Intersect(box, Clip);
        if (piece.Width > 0 && piece.Height > 0)
            pieces.Add(piece);
    }
}
