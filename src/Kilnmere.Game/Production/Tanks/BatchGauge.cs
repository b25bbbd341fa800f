/*
 * Paints the tank's liquid level as a bar and lays the fermented share over it in the beer's
 * colour, with rising bubbles while fermentation is under way. Without a Tank nothing is drawn.
 */
using SkiaSharp;

namespace Kilnmere.Game.Production;

/// <summary>The batch in the tank panel: water comes in, turns to beer, and drains as it is bottled.</summary>
public sealed class BatchGauge : Graphic
{
    private const int FoamBubbles = 7;

    private static readonly Color Transfer = Theme.Gold.Darken(0.25f);

    public FermentationTank? Tank { get; set; }

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        if (Tank is not { } tank)
            return;

        var box = new SKRect(0, 0, size.X, size.Y);
        Bar.Draw(canvas, box, tank.LiquidLevel, Theme.Blue, tank.IsOff ? Transfer : Theme.Well);

        // Beer cannot reach past the liquid: with fermentation at 1 and the level down to 0.4, it
        // covers 0.4 of the bar.
        var beer = Math.Min(tank.GetProgress(TankStatus.Fermenting), tank.LiquidLevel);
        box.Inflate(-2, -2);
        box.Right = box.Left + box.Width * beer;
        // A sliver narrower than it is high loses a quarter of the difference at top and bottom: 8
        // wide and 20 high becomes 14 high.
        box.Inflate(0, -Math.Max(box.Height - box.Width, 0) / 4);
        canvas.FillBox(box, box.Height, tank.BeerColor);
        if (tank.status == TankStatus.Fermenting && beer is > 0.1f and < 0.99f)
            DrawFoam(canvas, box, tank.BeerColor.Lighten(0.7f));
    }

    private static void DrawFoam(Canvas canvas, SKRect beer, Color color)
    {
        for (var i = 0; i < FoamBubbles; i++)
        {
            var age = (float)((Time.Now * 0.9 + i * 0.37) % 1);
            var center = new SKPoint(beer.Right - 6 - i * 5 % 16, float.Lerp(beer.Bottom - 4, beer.Top + 4, age));
            canvas.Skia.DrawCircle(center, 1.5f + 2 * age, canvas.Fill(color.WithAlpha(1 - age * age)));
        }
    }
}
