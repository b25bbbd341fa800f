using SkiaSharp;

namespace Kilnmere.Game.Production;

/// <summary>
/// The fill, ferment and bottle bars at a tank's feet, each drawn from copies at every fill, so that a neighbour's
/// repaint and a fill that moves cost a few copies.
/// </summary>
public sealed class PhaseBars(FermentationTank tank) : Graphic, IDisposable
{
    private readonly FillPieces[] bars = [new(), new(), new()];
    private float pixelScale = 1;
    private Look stamped;
    private long looks;

    public void Dispose()
    {
        foreach (var bar in bars)
            bar.Dispose();
    }

    // The scale of the last drawing stands until the place changes, and a change of place repaints anyway.
    protected override long? Stamp()
    {
        var look = LookOf(pixelScale);
        if (look != stamped)
            (stamped, looks) = (look, looks + 1);

        return looks;
    }

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        pixelScale = canvas.PixelScale.X;
        var width = BarWidth(size);
        for (var i = 0; i < FermentationTank.Phases.Count; i++)
        {
            var phase = FermentationTank.Phases[i];
            bars[i]
                .Draw(
                    canvas,
                    SKRect.Create(i * width, 0, width + 1, size.Y),
                    tank.GetProgress(phase),
                    TankArt.PhaseColor(phase, tank),
                    Theme.Card
                );
        }
    }

    private static float BarWidth(Vector2 size) => size.X / FermentationTank.Phases.Count;

    private Look LookOf(float scale)
    {
        var bar = new Vector2(BarWidth(Frame.Size) + 1, Frame.Height);
        return new(
            Bar.Filled(bar, scale, tank.GetProgress(FermentationTank.Phases[0])).Filled,
            Bar.Filled(bar, scale, tank.GetProgress(FermentationTank.Phases[1])).Filled,
            Bar.Filled(bar, scale, tank.GetProgress(FermentationTank.Phases[2])).Filled,
            TankArt.PhaseColor(FermentationTank.Phases[0], tank),
            TankArt.PhaseColor(FermentationTank.Phases[1], tank),
            TankArt.PhaseColor(FermentationTank.Phases[2], tank)
        );
    }

    /// <summary>What the bars show: each one's filled steps, and their colours.</summary>
    private readonly record struct Look(int Fill0, int Fill1, int Fill2, Color Color0, Color Color1, Color Color2);
}
