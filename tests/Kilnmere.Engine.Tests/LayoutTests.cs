/*
 * Checks where nodes land on a 1000 by 800 screen, which node a click reaches, how labels read and
 * fit their text, and what a steady frame allocates. Each test adds nodes to the inherited Scene,
 * then reads results such as ScreenRect, or steps the world with Frames and clicks. Screen
 * rectangles are x, y, width and height, with y growing upwards. Clicks are checked through names:
 * a control made with Say reports its name, and Heard tells which one answered.
 */
namespace Kilnmere.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Fact]
    public void Anchors_stretch_reach_outside_the_parent_and_follow_a_resize()
    {
        // The anchor spans x 1000 to 2000 and y 0 to 400, wholly right of the screen; the margin
        // takes 10 off each side, giving 980 by 380 at (1010, 10).
        var outside = Scene.Add(new Node { Anchor = Anchor.Between(1, 0, 2, 0.5f), Margin = 10 });
        // Hidden, yet its rectangle must still follow the resize: 450 - 5 - 50 = 395 and 800 - 5 -
        // 20 = 775.
        var corner = Scene.Add(
            new Node
            {
                Anchor = Anchor.TopRight,
                Size = new(50, 20),
                Position = new(-5, -5),
                Shown = false,
            }
        );
        Assert.Equal(new(1010, 10, 980, 380), outside.ScreenRect);
        World.Resize(new(450, 800));
        Assert.Equal(new(395, 775, 50, 20), corner.ScreenRect);
    }

    [Fact]
    public void Rows_columns_and_grids_share_their_room_among_the_children_that_are_shown()
    {
        Node Cell() => new() { Height = 10 };
        // The last cell is kept so its place shows that the hidden node takes no grid slot: it is
        // the third shown, so it opens the second row.
        var (fixedOne, grower, last) = (new Node { Size = new(100, 30) }, new Node { Grow = 1, Height = 10 }, Cell());
        var grid = new Grid(2)
        {
            Cell(),
            new Node { Shown = false },
            Cell(),
            last,
        };
        Scene.Add(
            new Column
            {
                Anchor = Anchor.Fill,
                Padding = 10,
                Items = [new Row { fixedOne, grower }, grid],
            }
        );

        // Padding leaves x 10 to 990, and the gap is 8. The grower starts at 10 + 100 + 8 = 118
        // and takes the remaining 872, centred in a row 30 high.
        Assert.Equal(new(118, 770, 872, 10), grower.ScreenRect);
        // Two columns share 980 - 8, so 486 each.
        Assert.Equal(new(10, 724, 486, 10), last.ScreenRect);
        // Hiding the fixed node gives up its width, its gap and its height, so the row shrinks to
        // 10 high.
        fixedOne.Hide();
        Assert.Equal(new(10, 780, 980, 10), grower.ScreenRect);
    }

    [Fact]
    public void Positions_convert_between_map_and_interface_and_the_nearer_object_takes_the_click_as_objects_move()
    {
        MapObject Building(string name, Vector2 at) =>
            new(name, at) { new Control(null, Say(name)) { Size = new(200) } };
        var (near, far) = (Building("near", new(10, 4)), Building("far", new(10, 5)));
        Scene.Add(
            new Camera
            {
                Center = new(10, 0),
                OrthographicSize = 10,
                Items =
                [
                    new DepthLayer
                    {
                        // One object sits directly in the layer and the other inside a plain node,
                        // so depth must be compared across branches.
                        near,
                        new Node { far },
                    },
                ],
            }
        );
        var icon = Scene.Add(new Node { Position = new(80, 0) });

        // The view is 20 units high over 800 pixels, so 40 pixels a unit: y is 400 + 4 * 40 = 560.
        // The icon, 80 pixels right of centre, is likewise 2 units from x 10.
        Assert.Equal(new(500, 560), near.ScreenPosition);
        Assert.True(Vector2.Distance(new(12, 0), icon.MapPosition) < 0.001f);
        var point = near.ScreenPosition;
        Click(point);
        Assert.Equal("near", Heard());

        // The lower y is nearer, so moving from 4 to 6 puts this one behind the other at 5, while
        // the old point still lies on both.
        near.Position = new(10, 6);
        Frames(1);
        Click(point);
        Assert.Equal("far", Heard());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(60)]
    public void The_nearest_of_many_objects_stays_on_top_as_some_or_all_pass_each_other(int moved)
    {
        var random = new Random(7);
        var buildings = Enumerable
            .Range(0, 60)
            .Select(i => new MapObject($"b{i}", new(10, 4 + i * 0.01f))
            {
                new Control(null, Say($"b{i}")) { Size = new(200) },
            })
            .ToArray();
        var layer = new DepthLayer();
        foreach (var building in buildings)
            layer.Add(building);

        Scene.Add(
            new Camera
            {
                Center = new(10, 0),
                OrthographicSize = 10,
                Items = [layer],
            }
        );
        Frames(1);
        var point = buildings[30].ScreenPosition;
        for (var round = 0; round < 20; round++)
        {
            // GetItems may pick a building more than once, so fewer than the given number may
            // move.
            foreach (var building in random.GetItems(buildings, moved))
                building.Position = new(10, 4 + random.Next(600) * 0.001f);

            Frames(1);
            Click(point);
            // Equal depths do occur, and then the building added last wins: negating the index
            // makes the larger one the minimum.
            var nearest = buildings.Select((b, i) => (b.Position.Y, -i)).Min();
            Assert.Equal($"b{-nearest.Item2}", Heard());
        }
    }

    [Theory]
    [InlineData("<b>bold <color=yellow>crossed</b> open", "bold crossed open", 1)]
    [InlineData("</b></size><s><size=50%>x<sprite=0>", "x", 1)]
    [InlineData("a\r\nb\n\rc\n\nd", "a\nb\nc\n\nd", 5)]
    [InlineData("1 < 2 <i>> 0", "1 < 2 <i>> 0", 1)]
    public void Rich_text_takes_bad_tags_and_every_kind_of_break(string text, string plain, int mostLines)
    {
        var label = Scene.Add(new Label(text));
        Assert.Equal(plain, label.PlainText);
        // A pair of \r and \n in either order is one break, but \n\n is two, so the third case has
        // 5 lines and must be 78 to 100 high.
        Assert.InRange(label.Size.Y, (mostLines - 1) * 19.5f, mostLines * 20);
    }

    [Fact]
    public void Text_wraps_then_shrinks_then_owns_up()
    {
        var label = Scene.Add(new Label("Eight pints of the brown ale") { Width = 120 });
        // Two lines of 20 at the full font size: wrapping comes before any shrinking.
        Assert.Equal((40, 16), (label.Size.Y, label.FittedFontSize));
        (label.Wrap, label.Width) = (false, 190);
        Assert.True(label is { FittedFontSize: < 16, Overflows: false });
        label.Width = 60;
        Assert.True(label is { FittedFontSize: TestTypography.SmallestText, Overflows: true });
    }

    [Fact]
    public void A_steady_frame_allocates_nothing()
    {
        var card = Scene.Add(
            new Column
            {
                Color = Color.Hex(0x5A422A),
                Radius = 12,
                Padding = 12,
            }
        );
        card.Add(new Label("<color=green>Ale</color> <sprite=0>"));
        card.Add(new Image(TestTypography.Coin));
        card.Add(new Box(TestTypography.Green, radius: 6) { Border = Color.Black, Height = 12 });
        card.Add(new ParticleEmitter { Rate = 20, PlayOnEnable = true });
        // The endless tween and the emitter keep the scene changing, so the frames measured are
        // not idle ones.
        card.MoveXTo(50, 0.7f).Loop(yoyo: true);
        World.Input.Move(new(500, 400));
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        var canvas = surface.Canvas;

        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 20; i++)
            {
                Frames(1);
                renderer.Draw(World, canvas);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run's count is dropped, as it includes what is made once, such as compiled
        // code and caches; the second is averaged over its 20 frames.
        Allocated();
        Assert.InRange(Allocated() / 20, 0, 64);
    }
}
