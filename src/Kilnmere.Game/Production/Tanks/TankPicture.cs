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

    /// <summary>The batch's shape behind the glass, of the glass's size, drawn in the batch's colour and cut at its level.</summary>
    private static readonly Sprite Liquid = new(
        "tanks/porthole-liquid",
        () =>
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 26 26"><circle cx="13" cy="13" r="12" fill="#FFFFFF"/></svg>"""
    );

    /// <summary>The batch's level moves in steps of a pixel of the porthole, as it is cut, so the picture is redrawn no oftener.</summary>
    private const float StepsPerPixel = 1;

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
            (GlassCenter.X - GlassRadius - 1) * scale,
            (GlassCenter.Y - GlassRadius - 1) * scale,
            2 * (GlassRadius + 1) * scale,
            2 * (GlassRadius + 1) * scale
        );
        var (level, fermented) = (shown.Level, shown.Fermented);
        var (foam, beer) = (level * (1 + 0.15f * fermented), level * (1 - 0.1f * fermented));
        var colour = Color.Lerp(Theme.Water, Theme.Amber, Math.Min(2 * fermented, 1));
        if (!Canvas.IsUpright(canvas.Transform))
        {
            DrawLiquid(canvas, glass, foam, Color.White);
            DrawLiquid(canvas, glass, beer, colour);
        }
        else
        {
            var (box, transform) = (PixelBox(canvas, glass), canvas.Transform);
            // Pixel for pixel, like the glass over it, from the same corner, so that the two stay concentric.
            canvas.Transform = Matrix3x2.Identity;
            // Each pixel once: the foam shows only above the beer.
            var (foamTop, beerTop) = (Row(box, foam), Row(box, beer));
            FillRows(canvas, box, foamTop, beerTop, Color.White);
            FillRows(canvas, box, beerTop, box.Bottom, colour);
            canvas.Transform = transform;
        }

        canvas.DrawSprite(Glass, glass, Color);
    }

    /// <summary>Where the canvas draws a sprite's box pixel for pixel, in device pixels.</summary>
    private static SKRectI PixelBox(Canvas canvas, SKRect box)
    {
        var pixels = canvas.PixelScale;
        var corner = Vector2.Round(Vector2.Transform(new(box.Left, box.Top), canvas.Transform));
        return SKRectI.Create(
            (int)corner.X,
            (int)corner.Y,
            (int)MathF.Round(box.Width * pixels.X),
            (int)MathF.Round(box.Height * pixels.Y)
        );
    }

    /// <summary>The row of device pixels from which the disc behind the glass is filled to a level.</summary>
    private static int Row(SKRectI box, float level)
    {
        // The disc spans all but one unit at each side of the glass's 26.
        var floor = box.Bottom - box.Height / (2 * (GlassRadius + 1));
        return (int)MathF.Round(floor - level * box.Height * GlassRadius / (GlassRadius + 1));
    }

    /// <summary>The disc behind the glass, filled between two rows of device pixels, under the identity.</summary>
    private static void FillRows(Canvas canvas, SKRectI box, int top, int bottom, Color color)
    {
        // Nothing at all of an empty one, not even the faint foot of the disc's edge.
        if (top >= Math.Min(bottom, Row(box, 0)))
            return;

        canvas.DrawSprite(
            Liquid,
            new SKRect(box.Left, box.Top, box.Right, box.Bottom),
            color,
            within: new SKRectI(box.Left, top, box.Right, bottom)
        );
    }

    private static void DrawLiquid(Canvas canvas, SKRect glass, float level, Color color)
    {
        var disc = SKRect.Inflate(
            glass,
            -glass.Width / (2 * (GlassRadius + 1)),
            -glass.Height / (2 * (GlassRadius + 1))
        );
        var halfSweep = float.RadiansToDegrees(MathF.Acos(1 - 2 * level));
        canvas.Skia.DrawArc(disc, 90 - halfSweep, 2 * halfSweep, useCenter: false, canvas.Fill(color));
    }

    /// <summary>All that the picture shows; while it holds, the picture's cells are kept.</summary>
    private readonly record struct Look(Sprite Skin, bool GoldTrim, float Level, float Fermented, Color Tint);

    /// <summary>What the body's snapshot shows; while it holds, the snapshot is reused.</summary>
    private readonly record struct Body(Sprite Skin, bool GoldTrim, Color Tint);
}
