using SkiaSharp;

namespace Kilnmere.Game.Production;

/// <summary>The fill, ferment and bottle bars at a tank's feet.</summary>
public sealed class PhaseBars(FermentationTank tank) : Graphic
{
    protected override void Draw(Canvas canvas, Vector2 size)
    {
        var width = size.X / FermentationTank.Phases.Count;
        for (var i = 0; i < FermentationTank.Phases.Count; i++)
        {
            var phase = FermentationTank.Phases[i];
            Bar.Draw(
                canvas,
                SKRect.Create(i * width, 0, width + 1, size.Y),
                tank.GetProgress(phase),
                TankArt.PhaseColor(phase, tank),
                Theme.Card
            );
        }
    }
}
