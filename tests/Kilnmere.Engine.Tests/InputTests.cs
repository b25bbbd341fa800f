/*
 * Tests pointer, touch and keyboard input by feeding World.Input directly and reading back the
 * words that controls add to the event list. Controls are added to the filling scene and sit about
 * its middle, so points are given as offsets from there. The y axis points up. Frames are ticked
 * where a result depends on time passing, as with scrolling and hovering.
 */
namespace Kilnmere.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private static readonly Vector2 middle = new(500, 400);

    [Fact]
    public void A_click_needs_an_uncovered_enabled_control_under_both_press_and_release()
    {
        var button = Scene.Add(new Control("Go", Say("click")) { Size = new(100) });
        // Added after the button, the node covers it and takes the first click. The second click
        // finds the button disabled, and in the third the release lands elsewhere, so none of them
        // may count.
        var cover = Scene.Add(new Node { Size = new(100), BlocksPointer = true });
        Click(middle);
        cover.Hide();
        button.Interactable = false;
        Click(middle);
        button.Interactable = true;
        World.Input.Press();
        World.Input.Move(Vector2.Zero);
        World.Input.Release();
        Assert.Empty(events);

        Click(middle);
        Assert.Equal("click", Heard());
    }

    [Fact]
    public void A_list_takes_the_drag_and_the_wheel_from_its_rows_and_clips_their_clicks()
    {
        // Ten rows of 100 make 1000 in a view of 200. The view spans y from 300 to 500, so the
        // first click, at 250, falls where the third row would lie if it were not clipped.
        var rows = Enumerable.Range(0, 10).Select(i => new Control(null, Say($"row{i}")) { Height = 100 });
        var list = new ScrollView { Spacing = 0, Items = rows };
        Scene.Add(new Node { Size = new(200), Items = [list] });
        Click(middle - new Vector2(0, 150));
        World.Input.Move(middle);
        World.Input.Press();
        // Dragging up by 150 scrolls by as much, and the release over a row must not click it.
        World.Input.Move(middle + new Vector2(0, 150));
        World.Input.Release();
        Assert.Equal((150, ""), (list.Offset, Heard()));

        World.Input.Move(middle);
        World.Input.Scroll(-100);
        // The list has used up the wheel, so the game reads zero. At the far end the last row
        // fills the lower half of the view, where the next click lands.
        Assert.Equal(0, Input.Scroll);
        Frames(5);
        Click(middle - new Vector2(0, 50));
        Assert.Equal((1, "row9"), (list.Value, Heard()));

        // Away from the list nothing takes the wheel, and its value is left for the game to read.
        World.Input.Move(Vector2.One);
        World.Input.Scroll(2);
        Assert.Equal(2, Input.Scroll);
    }

    [Fact]
    public void A_tap_clicks_a_second_finger_turns_the_touch_into_a_pinch_and_a_third_is_ignored()
    {
        var map = Scene.Add(new Node { Size = new(1000, 800) });
        map.Pointer.Pinched = spread => events.Add($"pinch{spread}");
        var button = map.Add(new Control("Go", Say("click")) { Size = new(100) });
        var input = World.Input;
        input.TouchDown(7, middle);
        input.TouchUp(7);
        Assert.Equal("click", Heard());

        input.TouchDown(1, middle);
        input.TouchDown(2, middle + new Vector2(100, 0));
        input.TouchDown(3, middle + new Vector2(0, 100));
        // The first two fingers start 100 apart and end 130 apart, which gives the 30. Once the
        // second has lifted, the pinch is over: neither the remaining finger nor a new one beside
        // it may resume it, and no click may follow.
        input.TouchMove(2, middle + new Vector2(130, 0));
        input.TouchMove(3, middle + new Vector2(0, 300));
        input.TouchUp(2);
        input.TouchMove(1, middle + new Vector2(-50, 0));
        input.TouchDown(2, middle + new Vector2(100, 0));
        input.TouchMove(2, middle + new Vector2(300, 0));
        input.TouchUp(1);
        input.TouchUp(2);
        input.TouchUp(3);
        Assert.Equal("pinch30", Heard());
        Frames(1);
        Assert.Null(Input.Hovered);

        // With a handler of its own, the button gets the pinch instead of the map behind it.
        // Cancelling ends the touches, so the later lift of the first finger must not click.
        button.Pointer.Pinched = spread => events.Add($"button{spread}");
        input.CancelTouches();
        input.TouchDown(1, middle);
        input.TouchDown(2, middle + new Vector2(10, 0));
        input.TouchMove(2, middle + new Vector2(20, 0));
        input.CancelTouches();
        input.TouchUp(1);
        Assert.Equal("button10", Heard());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_resting_pointer_hovers_what_moves_under_it_and_lets_go_of_what_leaves_the_scene(bool drawing)
    {
        using var surface = SKSurface.Create(new SKImageInfo(1000, 800));
        using var renderer = new Renderer();
        var button = Scene.Add(new Control("Go") { Size = new(100) });
        button.Pointer.Entered += Say("in");
        button.Pointer.Exited += Say("out");
        // The pointer rests at (800, 400), while the button reaches only to x = 550. Moving the
        // button by 300 brings it under the pointer without any pointer event.
        World.Input.Move(middle + new Vector2(300, 0));
        Steps(3);
        Assert.Equal("", Heard());

        button.X = 300;
        Steps(3);
        Assert.Equal((true, "in"), (button.Hovered, Heard()));

        // The last frame drawn still shows the button; the next look, two frames on, must not find it there.
        button.Hide();
        Frames(2);
        Assert.Equal((false, "out"), (button.Hovered, Heard()));

        void Steps(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Frames(1);
                // Hovering must work the same whether the world is drawn between ticks or not.
                if (drawing)
                    renderer.Draw(World, surface.Canvas, keepsPixels: true);
            }
        }
    }

    [Fact]
    public void A_toggle_group_keeps_exactly_one_on()
    {
        var group = new ToggleGroup();
        var first = new Toggle("a", on => events.Add($"a{on}")) { Group = group };
        var second = new Toggle("b", on => events.Add($"b{on}")) { Group = group };
        first.Click();
        // A second click on the toggle that is on changes nothing and reports nothing. Clicking
        // the other turns the first off before it turns itself on.
        first.Click();
        second.Click();
        Assert.Equal("aTrue aFalse bTrue", Heard());
    }

    [Fact]
    public void A_field_edits_selects_and_pastes_and_never_reads_tags_or_leaks_a_secret()
    {
        var field = Scene.Add(new Field("Name") { Width = 300, MaxLength = 8 });
        var input = World.Input;
        Click(middle);
        // Backspace takes the whole emoji, and the cut takes the selected a, which leaves <b> and
        // puts the a on the clipboard. The paste at the start drops the line break and stops at
        // the maximum length: 8 less the 3 already there lets in abcde.
        input.Type("<b>a🍺");
        input.PressKey(Key.Backspace);
        input.PressKey(Key.Left, shift: true);
        input.PressKey(Key.Cut);
        input.PressKey(Key.Home);
        platform.Clipboard += "\nbcdefgh";
        input.PressKey(Key.Paste);
        Assert.Equal("abcde<b>", field.Text);
        Assert.Contains(field.FindAll<Label>(), label => label.PlainText == "abcde<b>");

        var password = Scene.Add(
            new Field("Password")
            {
                Width = 300,
                Secret = true,
                Text = "hunter2",
            }
        );
        // Tab moves the focus from the first field to the password. Copy must then leave the
        // secret off the clipboard, and the labels that show it must not contain it either.
        input.PressKey(Key.Tab);
        input.PressKey(Key.Copy);
        Assert.True(password.Focused);
        Assert.DoesNotContain(
            "hunter2",
            platform.Clipboard + string.Concat(password.FindAll<Label>().Select(label => label.Text))
        );
    }

    /// <summary>The bare field, drawn as nothing.</summary>
    private sealed class Field : TextInput
    {
        public Field(string name)
            : base(name, "", new(18, Color.White), Color.White.WithAlpha(0.5f))
        {
            Height = 44;
            Padding = new(12, 4);
        }

        protected internal override void Draw(Canvas canvas, Vector2 size) { }
    }
}
