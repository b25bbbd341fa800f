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
    private long stampedVersion = -1;
    private Rect? changed;

    public SiloPicture(float scale) => Size = ArtSize * scale;

    /// <summary>From 0 to 1. Drawn to the device pixel, so a stock that creeps is repainted only when it crosses one.</summary>
    public float Level { get; set; }

    public void Show(GrainUnit silo, int buildingType)
    {
        Sprite = Art.Get($"silos/{Buildings[buildingType]}").Recolor((Roof, silo.Ingredient.Color));
        contents = silo.isHopTank ? Theme.Good : Theme.Gold;
        Repaint();
    }

    // The scale of the last drawing stands until the place changes, and a change of place repaints anyway.
    protected override long? Stamp()
    {
        // While the stock alone moves, only the sight glass changes.
        changed = Version == stampedVersion ? Glass : null;
        stampedVersion = Version;
        return (Version << 24) + Filled(Frame.Size, pixelScale);
    }

    protected override Rect? ChangedPart => changed;

    /// <summary>The sight glass and a pixel or two about it, about the node and y up.</summary>
    private Rect Glass
    {
        get
        {
            var scale = Frame.Width / ArtSize.X;
            var (left, bottom) = (Frame.Min.X + SightGlass.Left * scale, Frame.Max.Y - SightGlass.Bottom * scale);
            return new Rect(left - 2, bottom - 2, SightGlass.Width * scale + 4, SightGlass.Height * scale + 4);
        }
    }

    /// <summary>The rows of device pixels of the sight glass that the stock fills.</summary>
    private int Filled(Vector2 size, float pixels) => (int)MathF.Round(Math.Clamp(Level, 0, 1) * Rows(size, pixels));

    private static int Rows(Vector2 size, float pixels) =>
        Math.Max((int)MathF.Round(SightGlass.Height * size.X / ArtSize.X * pixels), 1);

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        pixelScale = canvas.PixelScale.Y;
        base.Draw(canvas, size);
        var scale = size.X / ArtSize.X;
        var top = SightGlass.Bottom - SightGlass.Height * Filled(size, pixelScale) / Rows(size, pixelScale);
        canvas.FillBox(
            new(SightGlass.Left * scale, top * scale, SightGlass.Right * scale, SightGlass.Bottom * scale),
            5 * scale,
            contents
        );
    }
}
