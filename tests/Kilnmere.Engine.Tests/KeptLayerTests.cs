namespace Kilnmere.Engine.Tests;

public sealed class KeptLayerTests : EngineTest
{
    /// <summary>
    /// Whatever changes under the box that moves every frame, the repaint over the kept layer is the whole drawing.
    /// The boxes are square-cornered: where a clip's bounds cut a curve, Skia smooths it a little differently in any
    /// repaint, kept layer or not.
    /// </summary>
    [Fact]
    public void Changes_under_what_moves_are_repainted_as_the_whole_drawing_has_them()
    {
        var ground = Scene.Add(
            new CountedSquare(new Color(0.4f, 0.35f, 0.3f)) { Position = new(40, 40), Size = new(900, 700) }
        );
        var under = Scene.Add(new Box(new Color(0.2f, 0.5f, 0.3f)) { Position = new(180, 180), Size = new(260, 200) });
        var mover = Scene.Add(
            new Box(new Color(0.9f, 0.6f, 0.1f, 0.7f)) { Position = new(200, 200), Size = new(120, 80) }
        );
        Scene.Add(new Label("Tank 1") { Position = new(210, 230), Size = new(200, 40) });
        Box? added = null;
        Action[] steps =
        [
            () => { },
            () => { },
            () => under.Color = new Color(0.3f, 0.2f, 0.8f),
            () => { },
            () =>
                added = Scene.Add(
                    new Box(new Color(1, 1, 1, 0.5f))
                    {
                        Position = new(150, 260),
                        Size = new(90, 60),
                        Index = 1,
                    }
                ),
            () => { },
            () => under.Index = 3,
            () => { },
            () => under.Shown = false,
            () => { },
            () => added!.Shown = false,
            () => ground.Alpha = 0.6f,
            () => mover.Position = new(600, 420),
            () => { },
            () => under.Shown = true,
            () => { },
        ];

        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var step = 0; step < steps.Length; step++)
        {
            steps[step]();
            mover.Position += new Vector2(1.3f, 0.7f);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
            var off = OffFromWhole(kept);
            Assert.True(off == 0, $"Step {step}: {off} channels differ from the whole drawing.");
        }
    }

    /// <summary>
    /// Boxes, rounded or not, and steam in branches whose place, tint, alpha, clip, rounded clip and order change at
    /// random, with graphics resized, raised, hidden and replaced: every frame over the kept layer is the whole drawing.
    /// Skia rounds a smoothed edge a level or two otherwise where a drawing is clipped; a stale pixel is off by far more.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Changes_at_random_in_nested_branches_are_repainted_as_the_whole_drawing_has_them(int seed)
    {
        var random = new Random(seed);
        Scene.Add(new Box(new Color(0.4f, 0.35f, 0.3f)) { Position = new(40, 40), Size = new(900, 700) });
        var parents = Enumerable
            .Range(0, 4)
            .Select(_ => Scene.Add(new Node { Position = Place(), Size = Size() * 2 }))
            .ToList();
        var boxes = Enumerable.Range(0, 30).Select(_ => NewBox(Parent())).ToList();
        for (var i = 0; i < 5; i++)
        {
            var steam = Parent().Add(Steam());
            (steam.Position, steam.Index) = (Place() / 2, random.Next(10));
            steam.Play();
        }

        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var step = 0; step < 120; step++)
        {
            for (var change = random.Next(4); change > 0; change--)
                Change(boxes[random.Next(boxes.Count)], parents[random.Next(parents.Count)]);

            boxes[0].Position += new Vector2(1.3f, 0.7f);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
            var off = OffFromWhole(kept, levels: 2);
            Assert.True(off == 0, $"Step {step}: {off} channels differ from the whole drawing.");
        }

        void Change(Box box, Node parent)
        {
            switch (random.Next(12))
            {
                case 0:
                    box.Position += new Vector2(random.Next(-20, 20), random.Next(-20, 20));
                    break;
                case 1:
                    box.Color = Any();
                    break;
                case 2:
                    box.Index = random.Next(10);
                    break;
                case 3:
                    box.Shown = !box.Shown;
                    break;
                case 4:
                    parent.Tint = Any();
                    break;
                case 5:
                    parent.Clip = !parent.Clip;
                    break;
                case 6:
                    parent.Alpha = (float)random.NextDouble();
                    break;
                case 7:
                    parent.Position += new Vector2(random.Next(-20, 20), random.Next(-20, 20));
                    break;
                case 8:
                    parent.Index = random.Next(5);
                    break;
                case 9:
                    box.Destroy();
                    boxes.Remove(box);
                    boxes.Add(NewBox(parent));
                    break;
                case 10:
                    box.Size = Size();
                    break;
                default:
                    if (random.Next(2) == 0)
                        box.Radius = random.Next(30);
                    else
                        parent.ClipRadius = random.Next(20);
                    break;
            }
        }

        Box NewBox(Node parent) =>
            parent.Add(
                new Box(Any(), random.Next(3) == 0 ? random.Next(30) : 0) { Position = Place() / 3, Size = Size() }
            );

        Node Parent() => random.Next(3) == 0 ? Scene : parents[random.Next(parents.Count)];

        Color Any() =>
            new(
                (float)random.NextDouble(),
                (float)random.NextDouble(),
                (float)random.NextDouble(),
                random.Next(3) == 0 ? 1 : (float)random.NextDouble()
            );

        Vector2 Place() => new(random.Next(-50, 950), random.Next(-50, 750));

        Vector2 Size() => new(random.Next(5, 300), random.Next(5, 300));
    }

    [Fact]
    public void While_only_a_box_moves_what_lies_under_it_is_not_drawn_again()
    {
        var ground = Scene.Add(
            new CountedSquare(new Color(0.4f, 0.35f, 0.3f)) { Position = new(40, 40), Size = new(900, 700) }
        );
        var mover = Scene.Add(new Box(new Color(0.9f, 0.6f, 0.1f)) { Position = new(200, 200), Size = new(120, 80) });
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var frame = 0; frame < 3; frame++)
        {
            mover.Position += new Vector2(1.3f, 0.7f);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        var drawn = ground.Drawn;
        for (var frame = 0; frame < 10; frame++)
        {
            mover.Position += new Vector2(1.3f, 0.7f);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        Assert.Equal(drawn, ground.Drawn);
    }

    [Fact]
    public void A_snapshot_of_the_target_keeps_its_frame_while_the_next_is_copied_in()
    {
        var mover = Scene.Add(new Box(new Color(0.9f, 0.6f, 0.1f)) { Position = new(200, 200), Size = new(120, 80) });
        Scene.Add(new Box(new Color(0.2f, 0.5f, 0.3f, 0.5f)) { Position = new(150, 150), Size = new(300, 200) });
        using var kept = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        for (var frame = 0; frame < 3; frame++)
        {
            mover.Position += new Vector2(5, 0);
            Frames(1);
            renderer.Draw(World, kept.Canvas, keepsPixels: true);
        }

        using var snapshot = kept.Snapshot();
        var before = Pixels(snapshot);
        mover.Position += new Vector2(40, 20);
        Frames(1);
        renderer.Draw(World, kept.Canvas, keepsPixels: true);

        Assert.Equal(before, Pixels(snapshot));
        Assert.Equal(0, OffFromWhole(kept));
    }

    /// <summary>
    /// The pixels that a graphic may paint itself are those of the cells it is drawn in: in the layer, those whose kept
    /// part it takes on; on the target, those past their first change; none of the others.
    /// </summary>
    [Fact]
    public void A_graphic_paints_its_own_pixels_only_in_the_cells_that_it_is_drawn_in()
    {
        // Four cells in a row: the ground under all, a box over the first two, a stream over the last two, a label
        // over the first.
        const int side = DirtyCells.Side;
        var device = new SKRectI(0, 0, 4 * side, side);
        SKRectI[] boxes = [Cells(0, 3), Cells(0, 1), Cells(2, 3), Cells(0, 0)];
        long[] serials = [1, 2, 3, 4];
        using var bitmap = new SKBitmap(new SKImageInfo(4 * side, side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var pixels = bitmap.PeekPixels();
        var cells = new DirtyCells();
        using var kept = new KeptLayer();

        // The box and the stream change: the layer takes the ground everywhere.
        Frame((1, Cells(0, 1)), (2, Cells(2, 3)));
        for (var order = 0; order < boxes.Length; order++)
            kept.Next(order, boxes[order]);

        kept.End();
        // Now the box holds still, and the label and the stream change: over the first cell the layer is taken on
        // from the box up to the label, so the box is drawn into the layer there and nowhere else.
        Frame((3, Cells(0, 0)), (2, Cells(2, 3)));

        kept.Next(0, boxes[0]);
        kept.Next(1, boxes[1]);
        Assert.Equal([Cells(0, 0)], Pieces(layer: true, order: 1));
        Assert.Empty(Pieces(layer: false, order: 1));
        kept.Next(2, boxes[2]);
        Assert.Equal([Cells(2, 3)], Pieces(layer: false, order: 2));
        Assert.Empty(Pieces(layer: true, order: 2));
        kept.Next(3, boxes[3]);
        Assert.Equal([Cells(0, 0)], Pieces(layer: false, order: 3));
        kept.End();

        // Pixels with the channels in the other order are neither copied nor painted, and what was kept is let go:
        // the next frame takes the ground into the layer again.
        using var other = new SKBitmap(new SKImageInfo(4 * side, side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var otherPixels = other.PeekPixels();
        Assert.False(kept.Begin(otherPixels, cells, boxes, serials));
        Frame((3, Cells(0, 0)));
        Assert.True(kept.Next(0, boxes[0]).InLayer);
        kept.End();

        SKRectI Cells(int first, int last) => new(first * side, 0, (last + 1) * side, side);

        void Frame(params (int Order, SKRectI Box)[] changes)
        {
            cells.Reset(device);
            foreach (var (order, box) in changes)
                cells.Add(box, order);

            Assert.True(kept.Begin(pixels, cells, boxes, serials));
        }

        List<SKRectI> Pieces(bool layer, int order)
        {
            var pieces = new List<SKRectI>();
            kept.Paintable(layer, device).Pieces(boxes[order], pieces);
            return pieces;
        }
    }

    private static byte[] Pixels(SKImage image)
    {
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
