namespace Kilnmere.Engine;

/// <summary>Pixels that may be painted within one rectangle, such as a whole frame.</summary>
internal sealed class ClippedPixels : PixelTarget
{
    public SKRectI Clip { get; set; }

    public override void Pieces(SKRectI box, List<SKRectI> pieces)
    {
        var piece = new SKRectI(
            Math.Max(Math.Max(box.Left, Clip.Left), 0),
            Math.Max(Math.Max(box.Top, Clip.Top), 0),
            Math.Min(Math.Min(box.Right, Clip.Right), Pixmap.Width),
            Math.Min(Math.Min(box.Bottom, Clip.Bottom), Pixmap.Height)
        );
        if (piece.Left < piece.Right && piece.Top < piece.Bottom)
            pieces.Add(piece);
    }
}
