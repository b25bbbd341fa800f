using SkiaSharp;

namespace Kilnmere.Game.Production;

/// <summary>A silo in its current building, with its stock in the sight glass.</summary>
public sealed class SiloPicture : Image
{
    public static readonly Vector2 ArtSize = new(140, 220);

    /// <summary>The middle of the floor it stands on.</summary>
    public static readonly Vector2 Foot = new(0.5f, 0.09f);

    private const string Roof = "#C4473A";

    /// <summary>One building for each silo expansion, the first for none.</summary>
    private static readonly string[] Buildings = ["wooden", "steel", "brick", "elevator", "gilded"];

    private static readonly SKRect SightGlass = new(53, 109, 63, 183);

    private Color contents;
    private float pixelScale = 1;

    public SiloPicture(float scale) => Size = ArtSize * scale;

    /// <summary>From 0 to 1. Shown to the device pixel, so a level that creeps repaints only when it crosses one.</summary>
    public float Level { get; set; }

    public void Show(GrainUnit silo, int buildingType)
    {
        Sprite = Art.Get($"silos/{Buildings[buildingType]}").Recolor((Roof, silo.Ingredient.Color));
        contents = silo.isHopTank ? Theme.Good : Theme.Gold;
        Repaint();
    }

    // The scale of the last drawing stands until the place changes, and a change of place repaints anyway.
    protected override long? Stamp() => (Version << 24) + Filled(Frame.Size, pixelScale).Filled;

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        base.Draw(canvas, size);
        pixelScale = canvas.PixelScale.Y;
        var scale = size.X / ArtSize.X;
        var (filled, steps) = Filled(size, pixelScale);
        var top = SightGlass.Bottom - SightGlass.Height * filled / steps;
        canvas.FillBox(
            new(SightGlass.Left * scale, top * scale, SightGlass.Right * scale, SightGlass.Bottom * scale),
            5 * scale,
            contents
        );
    }

    /// <summary>The steps, each at most a device pixel, that the sight glass fills in, and how many of them are full.</summary>
    private (int Filled, int Steps) Filled(Vector2 size, float scale)
    {
        var steps = Math.Max((int)MathF.Ceiling(SightGlass.Height * size.X / ArtSize.X * scale - 1e-3f), 1);
        // A little grain still shows, and only a full silo reaches the top.
        var filled =
            Level <= 0 ? 0
            : Level >= 1 ? steps
            : Math.Clamp((int)MathF.Round(Level * steps), 1, Math.Max(steps - 1, 1));
        return (filled, steps);
    }
}
