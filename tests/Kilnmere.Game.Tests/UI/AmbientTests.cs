/*
 * Checks the moving scenery: tanks, chimney lights, windows, pipes, letters, a force field, a flag
 * and the headquarters clock. Most tests put one component on a node of its own on the stage, let
 * game time pass in chosen steps and read the node's scale, colour or position. Timing decides
 * these results, so the waits are set to fall on a peak or between two changes, and altering one
 * shifts what the later asserts see.
 */
namespace Kilnmere.Game.Tests;

public sealed class AmbientTests : IDisposable
{
    /// <summary>
    /// Each wait that uses this step is a whole number of frames, such as 33 for 0.66 seconds, so
    /// the scale is read at a known moment.
    /// </summary>
    private static readonly TimeSpan pulseStep = TimeSpan.FromMilliseconds(20);

    private readonly Playtest game = Playtest.AfterTutorial().WithoutTutorials();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_tank_takes_a_quarter_second_to_swell_and_finishes_its_breath_when_stopped()
    {
        var pulse = Mount(new TankPulse());
        pulse.StartExpand(0);
        game.Wait(0.1.Seconds(), pulseStep);
        // 0.1 of the 0.25 seconds is 40 percent of the way from 1 to 1.25.
        Assert.Equal(1.1, pulse.Node.UniformScale, 0.001);

        pulse.StartPulse();
        game.Wait(1.Seconds(), pulseStep);
        pulse.StopPulse();
        game.Wait(0.98.Seconds(), pulseStep);
        // Nearly two seconds into the breath the tank is at its tallest and narrowest. It gets
        // there although it was stopped halfway, and only then settles back to 1.25 both ways.
        Assert.Equal(new(1, 1.5f), pulse.Node.Scale);
        game.Wait(3.Seconds(), pulseStep);
        Assert.Equal(new(1.25f), pulse.Node.Scale);
    }

    [Fact]
    public void A_spill_bonus_quickens_the_breath_until_it_ends()
    {
        var pulse = Mount(new TankPulse());
        pulse.SpeedUpPulse();
        pulse.StartPulse();
        game.Wait(0.66.Seconds(), pulseStep);
        // The peak comes after 0.66 seconds instead of about two, three times as fast.
        Assert.Equal(1.5, pulse.Node.Scale.Y, 0.02);

        pulse.ResetPulseSpeed();
        game.Wait(1.Seconds(), pulseStep);
        // At normal speed, one second is half of the way down from 1.5 to 1.25.
        Assert.Equal(1.375, pulse.Node.Scale.Y, 0.02);
    }

    [Fact]
    public void Chimney_lights_climb_in_pairs_go_dark_together_and_start_over_when_shown_again()
    {
        Node[] left = [new(), new(), new(), new(), new()],
            right = [new(), new(), new(), new(), new()];
        var stacks = Mount(new Smokestacks(left, right));
        var lit = new List<int>();
        // One second of offset puts each reading in the middle of a two-second step and not on its
        // edge.
        game.Wait(1.Seconds());
        for (var i = 0; i < 8; i++, game.Wait(2.Seconds()))
            lit.Add(left.Concat(right).Count(light => light.Shown));

        Assert.Equal([2, 4, 6, 8, 10, 0, 2, 4], lit);
        stacks.Node.Hide();
        stacks.Node.Show();
        // Carrying on from before would show more than one light on this side, so a single one
        // proves that the climb began again.
        Assert.Single(left, light => light.Shown);
    }

    [Fact]
    public void Windows_never_drift_to_the_colour_they_have_and_keep_it_when_there_is_no_other()
    {
        var (windows, lonely) = (new Image { Color = Color.Red }, new Image { Color = Color.Green });
        Mount(new FlickeringWindows(windows) { tweenDuration = 1, colors = [Color.Red, Color.Blue] });
        Mount(new FlickeringWindows(lonely) { tweenDuration = 1, colors = [Color.Red] });

        for (var turn = 0; turn < 6; turn++)
        {
            game.Wait(1.Seconds());
            // Red is the starting colour, so the first drift goes to blue and the red channel
            // reads 0, 1, 0 and so on. The tolerance allows for a drift not quite at its end.
            Assert.Equal(turn % 2, windows.Color.R, 0.25);
        }

        Assert.Equal(Color.Green, lonely.Color);
    }

    [Fact]
    public void Windows_drifting_between_near_colours_change_only_a_few_times_a_second_in_the_steps_a_picture_shows()
    {
        var windows = new Image { Color = Color.Hex(0xFFE39A) };
        Mount(new FlickeringWindows(windows) { colors = [Color.Hex(0xFFE39A), Color.Hex(0xFF9A4D)] });
        var seen = new List<Color>();
        for (var frame = 0; frame < 20 * 6; frame++)
        {
            game.Wait(0.05.Seconds());
            seen.Add(windows.Color);
        }

        var changes = seen.Zip(seen.Skip(1)).Count(pair => pair.First != pair.Second);
        // Of the 120 readings, at most 24 may bring a change, four a second. At least two show
        // that the colour does move.
        Assert.InRange(changes, 2, 6 * 4);
        // A colour already on a step comes back from Stepped unchanged, so equality means that no
        // shade in between was drawn.
        Assert.All(seen, color => Assert.Equal(color, FlickeringWindows.Stepped(color)));
        // Six seconds of the thirty-second drift: a fifth of the way to the deep orange.
        Assert.InRange(seen[^1].G * 255, 0xE3 - (0xE3 - 0x9A) / 5f - 8, 0xE3 - (0xE3 - 0x9A) / 5f + 8);
    }

    [Fact]
    public void Glowing_pipes_take_the_tints_steps_and_change_only_when_they_look_different()
    {
        var pipes = Mount(new Pipes { alwaysFlowing = true });
        var seen = new List<Color>();
        for (var frame = 0; frame < 20 * 4; frame++)
        {
            game.Wait(0.05.Seconds());
            seen.Add(pipes.Node.Tint);
        }

        Assert.All(seen, color => Assert.Equal(color, FlickeringWindows.Stepped(color)));
        // Yellow's blue falls through some thirty steps in each two-second fade, fewer than the frames drawn.
        var changes = seen.Zip(seen.Skip(1)).Count(pair => pair.First != pair.Second);
        Assert.InRange(changes, 50, 70);
        // Both ends of the fade must be seen, so the steps may not cut it short.
        Assert.Contains(FlickeringWindows.Stepped(Color.Yellow), seen);
        Assert.Contains(Color.White, seen);
    }

    [Fact]
    public void Letters_drop_one_by_one_after_seventeen_seconds_and_come_back()
    {
        Node[] letters = [new() { Y = 30 }, new() { Y = 40 }];
        Mount(new ArchiveLetterMovement(letters));

        game.Wait(18.3.Seconds());
        // A letter drops by 22. The first has gone from 30 to 8 while the second still waits;
        // seven seconds later the first is back and the second is down from 40 to 18.
        Assert.Equal([8, 40], letters.Select(letter => letter.Y));
        game.Wait(7.Seconds());
        Assert.Equal([30, 18], letters.Select(letter => letter.Y));
    }

    [Fact]
    public void A_force_field_flickers_three_to_six_times_in_a_row()
    {
        var shield = game.Controller.stage.Sky.Add(new FermentationTankForceField());
        Assert.False(shield.tankOutline.Shown);
        shield.StartForceFieldRoutine();
        game.WaitUntil(() => shield.tankOutline.Color.A == 0, 181.Seconds());

        // The wait above already used up the first fall to dark, so the count starts at one. After
        // that each fall in alpha between two frames is one more flicker.
        var flickers = 1;
        for (var frame = 0; frame < 45; frame++)
        {
            var before = shield.tankOutline.Color.A;
            game.Frame();
            flickers += shield.tankOutline.Color.A < before ? 1 : 0;
        }

        Assert.InRange(flickers, 3, 6);
        Assert.True(shield.tankOutline is { Shown: true, Color.A: 1 });
    }

    [Fact]
    public void An_unknown_flag_leaves_the_old_one_flying()
    {
        var pole = new FlagPole();
        pole.ChangeFlag((int)BeerList.BeerStyles.Stout);
        // -1 and the count lie just outside the two ends of the list, and neither may throw or
        // change the sprite.
        pole.ChangeFlag(-1);
        pole.ChangeFlag(TheGrid.sprites.flags.Count);

        Assert.Equal("flags/stout", pole.wavySprite.Sprite.Name);
    }

    [Fact]
    public void The_headquarters_clock_runs_with_the_seconds()
    {
        var clock = game.Controller.stage.FindAll<HQClock>().Single();
        game.WaitUntil(() => game.Controller.masterClock.daySeconds == 59);
        // One more frame lets the hands take up the second that was just reached.
        game.Frame();

        // The hour hand turns one degree a second and the minute hand twelve times as far, 59 * 12
        // = 708. Clockwise is negative.
        Assert.Equal((-59, -708), (clock.hourHand.Rotation, clock.minuteHand.Rotation));
    }

    /// <summary>
    /// Gives the component a fresh node on the stage, since it needs one there to be moved by the
    /// game's frames, and returns it for the test to drive.
    /// </summary>
    private T Mount<T>(T component)
        where T : Component => game.Controller.stage.Sky.Add(new Node()).Add(component);
}
