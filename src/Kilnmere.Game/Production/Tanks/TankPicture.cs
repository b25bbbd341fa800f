using SkiaSharp;

namespace Kilnmere.Game.Production;

/// <summary>
/// A tank as it looks now, with its batch rising and darkening behind the porthole. The body is held as a snapshot, and
/// the porthole drawn over it afresh, so that a batch that moves, as it does in nearly every frame while it brews, never
/// takes the body again.
/// </summary>
public sealed class TankPicture : Image, IDisposable
{
    public static readonly Vector2 ArtSize = new(120, 200);

    /// <summary>The middle of the floor between its feet.</summary>
    public static readonly Vector2 Foot = new(0.5f, 0.08f);

    private const float GlassRadius = 12;

    private static readonly SKPoint GlassCenter = new(56, 113);
    private static readonly Sprite Glass = Art.Get("tanks/porthole-glass");
    private static readonly Sprite GoldTrim = Art.Get("tanks/gold-trim");

    /// <summary>The batch's level moves in steps of half a pixel of the porthole, so the picture is redrawn no oftener.</summary>
    private const float StepsPerPixel = 2;

    private const float ColourSteps = 32;

    private readonly Snapshot<Body> body = new(SnapshotPolicy.Picture);
    private readonly Action<Canvas, Vector2> drawBody;
    private Look shown;
    private Look stamped;
    private long looks;
    private long stampedVersion;
    private Rect? changed;
    private float levelSteps = 1;

    public TankPicture(FermentationTank? tank, float scale)
    {
        Tank = tank;
        Size = ArtSize * scale;
        drawBody = DrawBody;
    }

    public FermentationTank? Tank { get; set; }

    public void Dispose() => body.Dispose();

    protected override long? Stamp()
    {
        changed = null;
        if (Tank is { Skin: { } skin } tank)
        {
            // The level's steps follow the size on the screen, which holds while the place does.
            var look = LookOf(tank, skin, levelSteps);
            if (look != stamped)
            {
                var batchAlone = look with { Level = stamped.Level, Fermented = stamped.Fermented } == stamped;
                changed = batchAlone && Version == stampedVersion ? Porthole : null;
                (stamped, looks) = (look, looks + 1);
            }
        }

        stampedVersion = Version;
        return Version + looks;
    }

    /// <summary>While only the batch moves, only the porthole changes.</summary>
    protected override Rect? ChangedPart => changed;

    /// <summary>The porthole and its rim, about the node and y up.</summary>
    private Rect Porthole
    {
        get
        {
            var scale = Frame.Width / ArtSize.X;
            var reach = (GlassRadius + 2) * scale;
            var center = new Vector2(Frame.Min.X + GlassCenter.X * scale, Frame.Max.Y - GlassCenter.Y * scale);
            return new(center - new Vector2(reach), new(2 * reach));
        }
    }

    protected override void Kept() => body.Kept();

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        if (Tank is not { Skin: { } skin } tank)
            return;

        levelSteps = MathF.Max(
            MathF.Round(2 * GlassRadius * size.X / ArtSize.X * canvas.PixelScale.Y * StepsPerPixel),
            1
        );
        shown = LookOf(tank, skin, levelSteps);
        body.Draw(canvas, size, new(shown.Skin, shown.GoldTrim, shown.Tint), drawBody);
        DrawPorthole(canvas, size);
    }

    private Look LookOf(FermentationTank tank, Sprite skin, float steps)
    {
        var fermented = MathF.Round(tank.GetProgress(TankStatus.Fermenting) * ColourSteps) / ColourSteps;
        var level = MathF.Round(0.8f * tank.LiquidLevel * steps) / steps;
        return new(skin, tank.HasGoldTrim, level, fermented, Color);
    }

    private void DrawBody(Canvas canvas, Vector2 size)
    {
        Sprite = shown.Skin;
        base.Draw(canvas, size);
        if (shown.GoldTrim)
            canvas.DrawSprite(GoldTrim, new(0, 0, size.X, size.Y), Color, steady: false);
    }

    private void DrawPorthole(Canvas canvas, Vector2 size)
    {
        var scale = size.X / ArtSize.X;
        var glass = SKRect.Create(
            (GlassCenter.X - GlassRadius) * scale,
            (GlassCenter.Y - GlassRadius) * scale,
            2 * GlassRadius * scale,
            2 * GlassRadius * scale
        );
        var (level, fermented) = (shown.Level, shown.Fermented);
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

    /// <summary>All that the picture shows; while it holds, the picture's cells are kept.</summary>
    private readonly record struct Look(Sprite Skin, bool GoldTrim, float Level, float Fermented, Color Tint);

    /// <summary>What the body's snapshot shows; while it holds, the snapshot is reused.</summary>
    private readonly record struct Body(Sprite Skin, bool GoldTrim, Color Tint);
}
