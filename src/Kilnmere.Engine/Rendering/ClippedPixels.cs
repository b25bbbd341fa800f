namespace Kilnmere.Engine;

/// <summary>Pixels that may be painted anywhere within the clip, as in a frame drawn whole.</summary>
internal sealed class ClippedPixels : PixelTarget
{
    protected override void Allow(SKRectI box, List<SKRectI> pieces) => pieces.Add(box);
}
