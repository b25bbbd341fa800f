using SkiaSharp;

namespace Kilnmere.Game.Production;

/// <summary>A tank as it looks now, with its batch rising and darkening behind the porthole.</summary>
public sealed class TankPicture : Image
{
    public static readonly Vector2 ArtSize = new(120, 200);

    /// <summary>The middle of the floor between its feet.</summary>
    public static readonly Vector2 Foot = new(0.5f, 0.08f);

    private const float GlassRadius = 12;

    private static readonly SKPoint GlassCenter = new(56, 113);
    private static readonly Sprite Glass = Art.Get("tanks/porthole-glass");
    private static readonly Sprite GoldTrim = Art.Get("tanks/gold-trim");

    public TankPicture(FermentationTank? tank, float scale)
    {
        Tank = tank;
        Size = ArtSize * scale;
    }

    public FermentationTank? Tank { get; set; }

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        if (Tank is not { Skin: { } skin } tank)
            return;

        Sprite = skin;
        base.Draw(canvas, size);
        if (tank.HasGoldTrim)
            canvas.DrawSprite(GoldTrim, new(0, 0, size.X, size.Y), Color, steady: false);

        var scale = size.X / ArtSize.X;
        var glass = SKRect.Create(
            (GlassCenter.X - GlassRadius) * scale,
            (GlassCenter.Y - GlassRadius) * scale,
            2 * GlassRadius * scale,
            2 * GlassRadius * scale
        );
        var level = 0.8f * tank.LiquidLevel;
        var fermented = tank.GetProgress(TankStatus.Fermenting);
        DrawLiquid(canvas, glass, level * (1 + 0.15f * fermented), Color.White);
        DrawLiquid(
            canvas,
            glass,
            level * (1 - 0.1f * fermented),
            Color.Lerp(Theme.Water, Theme.Amber, Math.Min(2 * fermented, 1))
        );
        canvas.DrawSprite(Glass, SKRect.Inflate(glass, scale, scale), Color, steady: false);
    }

    private static void DrawLiquid(Canvas canvas, SKRect glass, float level, Color color)
    {
        var halfSweep = float.RadiansToDegrees(MathF.Acos(1 - 2 * level));
        canvas.Skia.DrawArc(glass, 90 - halfSweep, 2 * halfSweep, useCenter: false, canvas.Fill(color));
    }
}
