/*
 * Tries the building blocks of the interface one by one: navigation and panels, buttons, lists,
 * texts, decorations and pictures. Some tests use the widgets the game already has; others put a
 * new one on the overlay through Show, so that it lives in the running game, and then work it with
 * clicks, holds, drags and waits. Time moves when the test lets it, which is why the states
 * between two waits can be checked exactly.
 */
namespace Kilnmere.Game.Tests;

public sealed class WidgetTests : IDisposable
{
    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    private Navigation Navigation => game.Controller.navigation;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Colours_are_found_by_name_and_names_by_colour()
    {
        // The lookup overlooks case and spaces at the ends; an unknown name gives black and no
        // exception.
        Assert.Equal("A77533", ColorDictionary.GetHexString(" Brewery GOLD "));
        Assert.Equal(Color.Black, ColorDictionary.GetColor("no such colour"));
        Assert.Equal("cloudy blue", ColorDictionary.FindColor(Color.Hex(0xACC2DA)));
        // Rarity 10 still has a colour of its own, while 11 falls back to white.
        Assert.Equal(
            (Color.White, new Color(1, 0.84f, 0)),
            (ColorDictionary.GetRarityColor(11), ColorDictionary.GetRarityColor(10))
        );
    }

    [Fact]
    public void One_panel_is_open_at_a_time_and_the_bar_follows_it()
    {
        game.Click("Navigation/Beer");
        game.Click("Navigation/Guild");
        // Single throws when no panel or more than one is shown, so it checks the rule in the
        // test's name as well.
        Assert.Equal("guild", game.Controller.stage.Panels.Single(panel => panel.Shown).Location);
        Assert.True(Navigation is { beerButton.IsOn: false, boostButton.IsOn: true });
        // A second click on the button of the open panel closes it.
        game.Click("Navigation/Guild");
        Assert.DoesNotContain(game.Controller.stage.Panels, panel => panel.Shown);
        Assert.False(Navigation.boostButton.IsOn);
    }

    [Theory]
    [InlineData(1280, false)]
    [InlineData(1280, true)]
    [InlineData(450, false)]
    public void A_panel_stands_beside_the_map_on_the_players_side_or_takes_a_narrow_window_and_a_popup_is_centred(
        float width,
        bool leftHanded
    )
    {
        game.Resize(width, 800);
        game.Controller.stage.LeftHanded = leftHanded;
        game.Click("Navigation/Beer");
        game.Wait(1.Seconds());
        var panel = game.Controller.stage.Panels.Single(panel => panel.Shown).ScreenRect;
        // At 1280 the panel must keep within one half, 640 wide, and come within 30 of the outer
        // edge: the right one for left-handed players, the left one for others. At 450 it fills
        // the window but for 10 at most.
        if (width < 600)
            Assert.InRange(panel.Width, width - 10, width);
        else if (leftHanded)
            Assert.True(panel.Min.X > width / 2 && panel.Max.X > width - 30, $"{panel}");
        else
            Assert.True(panel.Min.X < 30 && panel.Max.X < width / 2, $"{panel}");

        Navigation.confirmationPanel.EnablePanel("Sure?", () => { });
        game.Wait(1.Seconds());
        // The popup's frame is found upwards from its button, and its middle must be the window's,
        // whichever side the panel takes.
        var popup = game.Find("Confirmation panel/Yes").FindInParents<PanelFrame>()!.ScreenRect;
        Assert.Equal(width / 2, popup.Center.X, tolerance: 2);
    }

    [Theory]
    [InlineData(450)]
    [InlineData(1280)]
    public void The_longest_caption_keeps_clear_of_its_button_while_another_has_grown(float width)
    {
        game.Resize(width, 800);
        game.Click("Navigation/Beer");
        game.Wait(2.Seconds());
        var caption = Navigation.talentButton.FindAll<Label>().First();
        // This is the scale at which the label appears on the screen. A caption measuring 50 at a
        // scale of 1.5 takes 75, which must fit the button. The lower bound of 60 catches a
        // caption that was shrunk or left empty.
        var stretch = caption.ScreenRect.Width / caption.Size.X;
        Assert.InRange(caption.Measure(float.PositiveInfinity).X * stretch, 60, Navigation.talentButton.Size.X);
    }

    [Fact]
    public void Holding_an_arrow_of_the_guide_leafs_to_its_end()
    {
        Navigation.SwitchNavigation("Guide");
        game.Hold("Guide panel/Next", 1.2.Seconds());
        Assert.Equal("Selling the brewery", game.Text("Guide panel/Heading"));
    }

    [Fact]
    public void A_confirmation_runs_only_its_latest_action_and_only_on_yes()
    {
        var ran = "";
        Navigation.confirmationPanel.EnablePanel("First?", () => ran += "first");
        game.Click("Confirmation panel/No");
        Navigation.confirmationPanel.EnablePanel("Second?", () => ran += "second");
        // The second question is replaced while still unanswered, so its action must be dropped
        // just like the one answered with no.
        Navigation.confirmationPanel.EnablePanel("Third?", () => ran += "third");
        game.Click("Confirmation panel/Yes");
        Assert.Equal(("third", false), (ran, game.IsShown("Confirmation panel")));
    }

    [Theory]
    [InlineData(0, 0, "0 / 0 0%", 0)]
    [InlineData(1, 4, "1 / 4 25%", 0.25f)]
    [InlineData(150, 100, "150 / 100 100%", 1)]
    public void A_progress_bar_stays_between_empty_and_full(double done, double goal, string text, float fill)
    {
        var bar = Show(new ProgressBar(Theme.Gold) { Name = "Probe" });
        bar.UpdateProgressBar(done, goal);
        Assert.Equal((text, fill), (game.Text("Probe"), bar.progressFill.Fill));
    }

    [Fact]
    public void A_form_link_carries_its_values_escaped()
    {
        game.Click(Show(new URLButton("Form", "https://example.org/form", appendUserID: true)));
        game.Click(Show(new URLButton("Nowhere", "", appendUserID: true)));
        // Single also proves that the link without an address opened nothing.
        Assert.Contains(game.Controller.backend.backendID, Assert.Single(game.Platform.OpenedUrls).Query);
        // The characters that would break up the query are escaped: & becomes %26, = becomes %3D
        // and a space %20.
        Assert.Equal("x?prefill_userID=a%26b%3Dc%20d&prefill_device=Desktop", URLButton.Prefilled("x", "a&b=c d"));
    }

    [Theory]
    [InlineData(0.4, 1, "click")]
    [InlineData(1.1, 5, "long")]
    public void Holding_repeats_a_button_and_makes_a_long_press(double seconds, int clicks, string kind)
    {
        var (count, heard) = (0, "");
        var button = Show(
            new Button("More", () => count++)
            {
                new ButtonHoldDown(),
                new CheckButtonHoldDown(() => heard += "click", () => heard += "long"),
            }
        );
        game.Hold(button, seconds.Seconds());
        // The extra second would show a repeat that went on after the release.
        game.Wait(1.Seconds());
        Assert.Equal((clicks, kind), (count, heard));
    }

    [Fact]
    public void A_list_ignores_taps_until_a_moment_after_its_last_drag_even_while_the_game_stands_still()
    {
        var handler = new ScrollViewHandler();
        var list = Show(
            new ScrollView
            {
                Width = 300,
                Height = 300,
                Items = [handler, new Box(Theme.Blue) { Height = 2000 }],
            }
        );
        var (top, bottom) = (list.ScreenPosition - new Vector2(0, 100), list.ScreenPosition + new Vector2(0, 100));
        // With the game's time stopped, the pause after a drag can end only if it is measured by
        // real frames and not by game time.
        Time.Scale = 0;
        game.Drag(top, bottom);
        game.Drag(bottom, top);
        Assert.True(handler.isDragging);
        game.Wait(0.3.Seconds());
        Assert.False(handler.isDragging);
    }

    [Fact]
    public void The_typewriter_goes_word_by_word_and_never_leaves_anyone_waiting()
    {
        const string story = "One <b>two</b> three. Four";
        var typewriter = new UITextTypeWriter { runOnEnable = true };
        var label = Show(new Label(story) { typewriter });
        game.Wait(0.4.Seconds());
        // The text halts after the sentence, before "Four", with its tags whole.
        Assert.Equal("One <b>two</b> three.", label.Text);

        // Hiding must end the wait for a click, or whoever waits for it would hang. Showing the
        // label starts the text afresh, and one click then completes it and leaves it waiting for
        // the second.
        label.Hide();
        Assert.False(typewriter.waitingForClick);
        label.Show();
        game.ClickAt(Vector2.One);
        game.Wait(0.1.Seconds());
        Assert.Equal((story, false, true), (label.Text, typewriter.waitingForClick, typewriter.waitingForSecondClick));
        // Spaces are tokens of their own, and a < that opens no tag is treated as a word.
        Assert.Equal(["a", " ", "<", "", " ", "b"], UITextTypeWriter.Tokens("a < b"));
    }

    [Fact]
    public void Decorations_put_things_back_as_they_were()
    {
        var (wiggle, shake) = (new ButtonWiggle(), new ScreenShake { shakeInterval = 0 });
        var box = Show(
            new Box(Theme.Blue)
            {
                Rotation = 30,
                X = 7,
                Items = [wiggle, shake, new ColorFlash3(Color.Red, Color.Green)],
            }
        );
        // The box is hidden in the middle of its flashing, and must have its own colour back
        // although the effect never got to finish.
        game.Wait(0.5.Seconds());
        box.Hide();
        game.Wait(1.Seconds());
        Assert.Equal((30, Theme.Blue), (box.Rotation, box.Color));

        box.Show();
        wiggle.StartWiggle();
        shake.TriggerShake();
        game.Wait(0.1.Seconds());
        // Both effects have to be seen at work first; otherwise the check for the old values below
        // would pass even if nothing had moved.
        Assert.True(box is { Rotation: > 30, X: not 7 });
        game.Wait(6.Seconds());
        Assert.Equal((30, 7, false), (box.Rotation, box.X, shake.shakeRoutineRunning));
    }

    [Fact]
    public void Floating_texts_come_from_a_pool_that_grows_only_when_asked()
    {
        void Float(bool grow) =>
            TheGrid.effects.DoFloatingText(default, "+1", Color.White, Color.Black, null, null, createNewPopup: grow);
        int Flying() => game.World.Root.FindAll<TextPopup>().Count(popup => popup.Active);

        for (var i = 0; i < 151; i++)
            Float(grow: false);

        // No time passes in the loop, so no text ends in between: the pool gives out 150, and the
        // 151st request adds none.
        Assert.Equal(150, Flying());
        Float(grow: true);
        Assert.Equal(151, Flying());
        TheGrid.effects.CleanAllFloatingTextPopups();
        Assert.Equal(0, Flying());
    }

    [Fact]
    public void A_counting_text_drops_values_that_come_while_it_counts()
    {
        var text = Show(new TweenText());
        // The first value appears at once. The second counts for a second, and the 99 that arrives
        // meanwhile is dropped, not queued.
        text.UpdateText(10, "", " cans", 1);
        Assert.Equal("10 cans", text.Text);
        text.UpdateText(20, "", " cans", 1);
        text.UpdateText(99, "", " cans", 1);
        game.Wait(2.Seconds());
        Assert.Equal("20 cans", text.Text);
    }

    [Fact]
    public void Every_picture_can_be_drawn_and_is_not_blank()
    {
        using var bitmap = new SKBitmap(48, 48);
        using var canvas = new SKCanvas(bitmap);
        Assert.All(
            Art.Names,
            name =>
            {
                // Clearing sets the bytes to zero, so a byte other than zero proves that this
                // picture painted something and is not left from the one before.
                canvas.Clear();
                Art.Get(name).Render(canvas, new(0, 0, 48, 48));
                Assert.True(bitmap.GetPixelSpan().ContainsAnyExcept((byte)0), name);
            }
        );
    }

    /// <summary>
    /// Puts the node on the overlay of the running game and hands it back with its own type.
    /// </summary>
    private T Show<T>(T node)
        where T : Node => game.Controller.stage.Overlay.Add(node);
}
