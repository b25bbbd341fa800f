/*
 * Paints a price gauge in layers: an ink track, a red bar inside it, green over the left half, a
 * gold middle band, and last a round handle at Value. One mapping places both the band edges and
 * the handle, so the two agree.
 */
using SkiaSharp;

namespace Kilnmere.Game.Production;

/// <summary>Where a price stands between its floor and its ceiling, over the cheap, fair and dear bands.</summary>
public sealed class MarketGauge : Graphic
{
    public float Value { get; set; }

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        var radius = size.Y / 2;
        var track = new SKRect(0, size.Y * 0.2f, size.X, size.Y * 0.8f);
        canvas.FillBox(track, radius, Theme.Ink);
        track.Inflate(-2, -2);

        // Keeps the whole handle inside the bar: at 200 by 18 the radius is 9, so 0 maps to 9, 0.5
        // to 100 and 1 to 191.
        float At(float position) => float.Lerp(radius, size.X - radius, position);
        canvas.FillBox(track, radius, Theme.Red);
        canvas.FillBox(track with { Right = size.X / 2 }, radius, Theme.Green);
        canvas.FillBox(
            track with
            {
                Left = At(GrainManager.CheapBelow),
                Right = At(GrainManager.DearFrom),
            },
            0,
            Theme.Gold
        );

        var handle = new SKPoint(At(Value), radius);
        canvas.Skia.DrawCircle(handle, radius, canvas.Fill(Theme.Ink));
        canvas.Skia.DrawCircle(handle, radius - 2, canvas.Fill(Theme.Cream));
        canvas.Skia.DrawCircle(handle, radius * 0.55f, canvas.Fill(GrainManager.GetMarketColor(Value).Darken(0.12f)));
    }
}
