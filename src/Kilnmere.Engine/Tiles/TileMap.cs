namespace Kilnmere.Engine;

/// <summary>Endless ground with layers of still scenery and light on it, kept as pixels so that a frame only copies it.</summary>
/// <remarks>Flat tiles are painted in the order of their layers, then the lights, then standing tiles back to front.</remarks>
public sealed partial class TileMap : Graphic
{
    /// <summary>Brightness and lights change in steps, so that a slow fade does not repaint every frame.</summary>
    private const float Steps = 32;

    private static readonly SKSamplingOptions smooth = new(SKFilterMode.Linear);

    private readonly Matrix3x2 cellToWorld;
    private readonly List<TileLayer> layers = [];
    private Piece[] flat = [];
    private Piece[] standing = [];
    private readonly List<Light2D> lights = [];

    /// <summary>Each light's glow as painted, in the order of the lights.</summary>
    private (Sprite Shape, Glow Glow)[] glows = [];
    private bool tilesChanged;
    private Scenery? scenery;

    /// <summary>The world box, y down, that the tiles cover; beyond it lies bare ground.</summary>
    private SKRect bounds;

    public TileMap(Matrix3x2 cellToWorld)
    {
        this.cellToWorld = cellToWorld;
        Size = Vector2.Zero;
    }

    /// <summary>Multiplies the colours of the ground and all that is on it; it may exceed 1.</summary>
    public float Brightness
    {
        get;
        set
        {
            value = MathF.Round(value * Steps) / Steps;
            if (field != value)
                Invalidate();

            field = value;
        }
    } = 1;

    protected internal override float Overdraw => 10_000;

    public TileLayer AddLayer()
    {
        layers.Add(new(this));
        return layers[^1];
    }

    /// <summary>Has a light, wherever it hangs on the map, fall on this ground instead of drawing itself.</summary>
    public Light2D Receive(Light2D light)
    {
        light.OnGround = true;
        lights.Add(light);
        glows = [.. glows, (light.Shape, default)];
        scenery = null;
        return light;
    }

    internal void Invalidate()
    {
        tilesChanged = true;
        Repaint();
    }

    /// <summary>A sprite's box about its origin, in world units with y down.</summary>
    private static SKRect BoxOf(Sprite sprite, Vector2 world, Vector2 unitsPerPixel)
    {
        var corner = new Vector2(world.X, -world.Y) - sprite.Origin * unitsPerPixel;
        var size = sprite.Size * unitsPerPixel;
        return SKRect.Create(corner.X, corner.Y, size.X, size.Y);
    }

    /// <summary>All that the ground is painted from as it is now, which painters keep while the map changes.</summary>
    private Scenery CurrentScenery =>
        scenery is { } known && known.Ground == Color ? known : scenery = new(flat, standing, glows, Color, Brightness);

    private void TakeChanges()
    {
        if (tilesChanged)
        {
            tilesChanged = false;
            scenery = null;
            ListPieces();
            DropChunks();
        }

        var origin = MapPosition;
        for (var i = 0; i < lights.Count; i++)
        {
            var light = lights[i];
            var painted = glows[i].Glow;
            var glow = light.Active ? GlowOf(light, origin) : default;
            if (glow == painted)
                continue;

            // Painters at work keep the glows that they were given; otherwise they change in place.
            if (painter.Busy)
                (glows, scenery) = ([.. glows], null);

            glows[i] = (light.Shape, glow);
            DropChunks(painted.Box);
            DropChunks(glow.Box);
        }
    }

    private static Glow GlowOf(Light2D light, Vector2 origin)
    {
        var spot = Vector2.Round((light.MapPosition - origin) * Steps) / Steps;
        var color = light.Shine;
        return new(
            BoxOf(light.Shape, spot, light.UnitsPerPixel),
            color.WithAlpha(MathF.Round(color.A * Steps) / Steps)
        );
    }

    private void ListPieces()
    {
        // Arrays made anew, which painters at work keep while the map changes.
        var listed = new List<Piece>();
        foreach (var (tile, spot, _) in layers.Where(layer => layer.Shown).SelectMany(layer => layer.Tiles))
        {
            var world = Vector2.Transform(spot, cellToWorld);
            var box = BoxOf(tile.Sprite, world, new(tile.Scale / MapObject.PixelsPerUnit));
            listed.Add(new(tile, box, world));
        }

        flat = [.. listed.Where(piece => piece.Tile.Flat)];
        standing = [.. listed.Where(piece => !piece.Tile.Flat)];
        Array.Sort(standing, static (a, b) => (b.Foot.Y, b.Foot.X).CompareTo((a.Foot.Y, a.Foot.X)));
        bounds = SKRect.Empty;
        foreach (var piece in flat.Concat(standing))
            bounds = bounds.IsEmpty ? piece.Box : SKRect.Union(bounds, piece.Box);
    }

    private static void PaintPieces(SKCanvas canvas, Piece[] pieces, SKRect area, float scale)
    {
        foreach (var (tile, worldBox, _) in pieces)
        {
            if (!worldBox.IntersectsWith(area))
                continue;

            var box = Scaled(worldBox, scale);
            if (!tile.Stamped)
            {
                tile.Sprite.Render(canvas, box);
                continue;
            }

            var size = Vector2.Max(tile.Sprite.Size * (tile.Scale * scale / MapObject.PixelsPerUnit), Vector2.One);
            var stamp = RasterCache.Get(tile.Sprite, (int)size.X, (int)size.Y, exact: true);
            canvas.DrawImage(stamp, MathF.Floor(box.Left), MathF.Floor(box.Top), SKSamplingOptions.Default);
        }
    }

    private static void PaintGlow(SKCanvas canvas, Sprite shape, Glow glow, float scale)
    {
        using var tint = SKColorFilter.CreateBlendMode(glow.Color, SKBlendMode.Modulate);
        using var paint = new SKPaint { ColorFilter = tint };
        var raster = RasterCache.Get(shape, (int)shape.Size.X, (int)shape.Size.Y, exact: true);
        canvas.DrawImage(raster, Scaled(glow.Box, scale), smooth, paint);
    }

    private static void PaintBrightness(SKCanvas canvas, float brightness)
    {
        // Dodging divides by one minus the colour, which is the one blend that can multiply by more than 1.
        var (level, blend) =
            brightness > 1 ? (1 - 1 / brightness, SKBlendMode.ColorDodge) : (brightness, SKBlendMode.Modulate);
        canvas.DrawColor((SKColor)new Color(level, level, level), blend);
    }

    private static SKRect Scaled(SKRect box, float scale) =>
        new(box.Left * scale, box.Top * scale, box.Right * scale, box.Bottom * scale);

    private readonly record struct Piece(Tile Tile, SKRect Box, Vector2 Foot);

    private sealed record Scenery(
        Piece[] Flat,
        Piece[] Standing,
        (Sprite Shape, Glow Glow)[] Lights,
        Color Ground,
        float Brightness
    )
    {
        /// <summary>Paints part of the map onto a canvas whose unit is a pixel, at some pixels to the world unit.</summary>
        /// <remarks>Safe on several threads at once.</remarks>
        public void Paint(SKCanvas canvas, SKRect area, float scale)
        {
            canvas.Clear(Ground);
            PaintPieces(canvas, Flat, area, scale);
            foreach (var (shape, glow) in Lights)
            {
                if (glow.Color.A > 0 && glow.Box.IntersectsWith(area))
                    PaintGlow(canvas, shape, glow, scale);
            }

            PaintPieces(canvas, Standing, area, scale);
            if (Brightness != 1)
                PaintBrightness(canvas, Brightness);
        }
    }

    private readonly record struct Glow(SKRect Box, Color Color);
}
