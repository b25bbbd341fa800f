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

    public SiloPicture(float scale) => Size = ArtSize * scale;

    /// <summary>From 0 to 1.</summary>
    public float Level
    {
        get;
        set
        {
            if (field != value)
                Repaint();

            field = value;
        }
    }

    public void Show(GrainUnit silo, int buildingType)
    {
        Sprite = Art.Get($"silos/{Buildings[buildingType]}").Recolor((Roof, silo.Ingredient.Color));
        contents = silo.isHopTank ? Theme.Good : Theme.Gold;
        Repaint();
    }

    protected override long? Stamp() => Version;

    protected override void Draw(Canvas canvas, Vector2 size)
    {
        base.Draw(canvas, size);
        var scale = size.X / ArtSize.X;
        var top = SightGlass.Bottom - SightGlass.Height * Level;
        canvas.FillBox(
            new(SightGlass.Left * scale, top * scale, SightGlass.Right * scale, SightGlass.Bottom * scale),
            5 * scale,
            contents
        );
    }
}
